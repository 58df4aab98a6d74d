/*
 * Gathers fixed values for what the player sees and hears, such as name lengths, display times,
 * sort orders and text sizes. They are compiled in, so a change needs a new build.
 */
namespace Quillmoor.Game.GameData.Balancing;

public static partial class CoreBalancing
{
    public static int AvatarNameMinLength => 3;
    public static int AvatarNameMaxLength => 20;
    public static float TournamentUnlockStage => 40f;

    public static float CurrencyGainAnimationTime => 1f;
    public static float ContractNewAbilityNotificationSeconds => 3f;
    public static float ContractItemRewardWaitTime => 2f;
    public static float VipProgressBarSecondsToFill => 2f;
    public static float VipNotificationShowTime => 3.5f;
    public static float AchievementNotificationHideTime => 6f;
    public static float AvatarChangeChatboxDisplaySeconds => 5f;
    public static float DisplayedMessageOneShotTimeout => 5f;
    public static float DisplayedMessageSlowTimeout => 5f;
    public static float TransitionMessageTimeout => 2.5f;
    public static float ErrorPopupShowSeconds => 15f;
    public static float AudioFadeTime => 2.2f;
    public static float MinTimeBetweenGoldCollectSound => 0.17f;
    public static float DuplicatePhotoActiveTime => 2f;
    public static float DuplicatePhotoCooldownTime => 6f;

    /// <summary>
    /// The steps of ten leave room to place another entry between two of these without renumbering.
    /// </summary>
    public static int DailyRewardSortOrder => 10;
    public static int VipRewardSortOrder => 20;
    public static int LootBoxSortOrder => 30;

    /// <summary>
    /// The arrow makes a new value on each read, whereas the two resize settings below are built
    /// once and then shared by all readers.
    /// </summary>
    public static Color GrayImageColor => new(0.1f, 0.1f, 0.1f, 1f);
    public static ResizeParam ResizeParamBigTexts { get; } = new(0.5f, 1.33f, 2.25f);
    public static ResizeParam ResizeParamSmallTexts { get; } = new(0.5f, 1.25f, 2.25f);
}
