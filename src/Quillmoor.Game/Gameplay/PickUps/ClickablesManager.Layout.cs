/*
 * Builds the daily reward and loot box buttons in one square at the top left, both hidden until
 * there is something to collect. Their taps go to OnDailyRewardClick and OnLootboxClick.
 */
namespace Quillmoor.Game.Gameplay.PickUps;

public sealed partial class ClickablesManager
{
    /// <summary>
    /// The height kept free between the HUD and the buttons.
    /// </summary>
    private const float LeagueButtonRoom = 200;

    private readonly Button lootBoxButton;
    /// <summary>
    /// This mark and the next tell of boss loot alone. OnPendingRewardsChanged switches them, and
    /// gifts from the server leave them as they are.
    /// </summary>
    private readonly Image lootBoxMocktails;
    private readonly Image lootBoxTreats;
    private readonly Button dailyRewardObject;

    public ClickablesManager() => Attach(Kit.Group("PickUps",
            PickUp("DailyReward", OnDailyRewardClick, "Rewards/reward_DailyRewards", Palette.Ectoplasm).As(out dailyRewardObject),
            PickUp("LootBox", OnLootboxClick, "Rewards/reward_RareChest", Palette.Gold,
                Mark("Rewards/random_mocktail", Anchor.BottomLeft).As(out lootBoxMocktails),
                Mark("Rewards/prestige_large", Anchor.BottomRight).As(out lootBoxTreats)).As(out lootBoxButton))
        .Size(180).At(Anchor.TopLeft, 14, -ScreenPlan.HudBottom - LeagueButtonRoom).OnLayer(Layers.Hud));

    private static Button PickUp(string name, Action onClick, string picture, Color light, params IEnumerable<INode?> marks) =>
        Kit.PickUp(name, onClick, picture, light, [Sparkles.Around(light, 160), .. marks]).PopIn().Hidden();

    private static Image Mark(string picture, Vector2 corner) => Kit.Picture(picture).Size(72).At(corner).Hidden();
}
