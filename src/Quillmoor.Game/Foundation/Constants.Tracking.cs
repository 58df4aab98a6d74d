/*
 * Names the analytics events in three groups told apart by their beginnings: QMprogress_ for
 * milestones reached, QMduration_ for menus, and one key for watched videos. The milestone keys
 * carry their number as text, so nothing here can be compared with a player's progress; the
 * calling code has to pair each number with its key. Renaming a key splits its figures, because
 * events already recorded stay under the old name.
 */
namespace Quillmoor.Game.Foundation;

// Analytics event keys.
public static partial class Constants
{
    public const string TRACKING_FIRST_CONTRACT = "QMprogress_firstContract";
    public const string TRACKING_FIRST_TRAP = "QMprogress_firstTrap";
    public const string TRACKING_FIRST_COMPANION = "QMprogress_firstCompanion";

    /// <summary>
    /// The steps are uneven, for instance 80 and then 200, so a key put together from an arbitrary
    /// number, such as contract100, would match none of these.
    /// </summary>
    public const string TRACKING_CONTRACT_20 = "QMprogress_contract20";
    public const string TRACKING_CONTRACT_40 = "QMprogress_contract40";
    public const string TRACKING_CONTRACT_80 = "QMprogress_contract80";
    public const string TRACKING_CONTRACT_200 = "QMprogress_contract200";
    public const string TRACKING_CONTRACT_500 = "QMprogress_contract500";
    public const string TRACKING_CONTRACT_1000 = "QMprogress_contract1000";
    public const string TRACKING_CONTRACT_1500 = "QMprogress_contract1500";
    public const string TRACKING_CONTRACT_2000 = "QMprogress_contract2000";
    public const string TRACKING_CONTRACT_3000 = "QMprogress_contract3000";
    public const string TRACKING_CONTRACT_4000 = "QMprogress_contract4000";

    /// <summary>
    /// Tens up to 50, then growing gaps up to 5000. A new milestone needs its number in both the
    /// name and the text, as nothing ties the two together.
    /// </summary>
    public const string TRACKING_STAGE_10 = "QMprogress_stage10";
    public const string TRACKING_STAGE_20 = "QMprogress_stage20";
    public const string TRACKING_STAGE_30 = "QMprogress_stage30";
    public const string TRACKING_STAGE_40 = "QMprogress_stage40";
    public const string TRACKING_STAGE_50 = "QMprogress_stage50";
    public const string TRACKING_STAGE_75 = "QMprogress_stage75";
    public const string TRACKING_STAGE_100 = "QMprogress_stage100";
    public const string TRACKING_STAGE_150 = "QMprogress_stage150";
    public const string TRACKING_STAGE_200 = "QMprogress_stage200";
    public const string TRACKING_STAGE_500 = "QMprogress_stage500";
    public const string TRACKING_STAGE_1000 = "QMprogress_stage1000";
    public const string TRACKING_STAGE_1500 = "QMprogress_stage1500";
    public const string TRACKING_STAGE_2000 = "QMprogress_stage2000";
    public const string TRACKING_STAGE_3000 = "QMprogress_stage3000";
    public const string TRACKING_STAGE_4000 = "QMprogress_stage4000";
    public const string TRACKING_STAGE_5000 = "QMprogress_stage5000";

    /// <summary>
    /// Each number is double the one before, 1 to 64, so the third prestige has no key and the
    /// fourth does.
    /// </summary>
    public const string TRACKING_PRESTIGE_1 = "QMprogress_prestige1";
    public const string TRACKING_PRESTIGE_2 = "QMprogress_prestige2";
    public const string TRACKING_PRESTIGE_4 = "QMprogress_prestige4";
    public const string TRACKING_PRESTIGE_8 = "QMprogress_prestige8";
    public const string TRACKING_PRESTIGE_16 = "QMprogress_prestige16";
    public const string TRACKING_PRESTIGE_32 = "QMprogress_prestige32";
    public const string TRACKING_PRESTIGE_64 = "QMprogress_prestige64";

    /// <summary>
    /// One key per menu, with the profile split into its five pages, so that the pages can be told
    /// apart in the figures.
    /// </summary>
    public const string TRACKING_MENU_CONTRACTS = "QMduration_contracts";
    public const string TRACKING_MENU_TRAPS = "QMduration_traps";
    public const string TRACKING_MENU_MOCKTAILS = "QMduration_mocktails";
    public const string TRACKING_MENU_COMPANIONS = "QMduration_companions";
    public const string TRACKING_MENU_GHOSTS = "QMduration_ghosts";
    public const string TRACKING_MENU_SHOP = "QMduration_shop";
    public const string TRACKING_MENU_PROFILE_ACHIEVEMENTS = "QMduration_profileAchievements";
    public const string TRACKING_MENU_PROFILE_STATISTICS = "QMduration_profileStatistics";
    public const string TRACKING_MENU_PROFILE_HIGHSCORES = "QMduration_profileHighscores";
    public const string TRACKING_MENU_PROFILE_SETTINGS = "QMduration_profileSettings";
    public const string TRACKING_MENU_PROFILE_CREDITS = "QMduration_profileCredits";

    /// <summary>
    /// Belongs to neither group above: its text starts with plain "QM_".
    /// </summary>
    public const string TRACKING_ADVERTISEMENT_PURPOSE = "QM_videoWatched";
}
