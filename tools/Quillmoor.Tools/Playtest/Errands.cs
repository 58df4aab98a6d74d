/*
 * Does the bot's rarer chores through the game's own pages and buttons. Most of them check first
 * whether there is anything to gain, and only then have the finger open a page, as opening one
 * costs play time. SpendTreats asks NextForTreats for the best buy, again after each purchase,
 * while Press serves the steps in the profile, which must succeed.
 */
using static Quillmoor.Tools.Playtest.GameView;

namespace Quillmoor.Tools.Playtest;

/// <summary>What a player does now and then, away from the ghosts: companions, chests, mocktails and achievements.</summary>
internal sealed class Errands(GameDriver game, Finger finger)
{
    /// <summary>A new companion is worth this many levels of an old one.</summary>
    private const int AdoptionWorth = 4;

    private readonly CompanionPageView companionPage = game.Get<CompanionPageView>();
    private readonly MocktailPageView mocktailPage = game.Get<MocktailPageView>();

    public void SpendTreats()
    {
        // The choice is made afresh each time, since a purchase changes prices and treats. A page
        // or button that cannot be reached ends the loop too, so it does not spin on a buy that
        // fails.
        while (NextForTreats() is { } button && finger.OpenPage(MenuType.Companions) && finger.Tap(button()))
            finger.ClearPopups();
    }

    public void OpenChests()
    {
        if (CurrentPlayer.GetRemainingFreeChestCooldown() == 0 && finger.OpenPage(MenuType.Shop))
            finger.Tap(game.Find($"{ItemChests.UncommonChest}/Buy"));

        var price = ItemCatalogue.GetItemChestBaseValues(ItemChests.EpicChest)!.Prices[0].Quantity;
        if (CurrentPlayer.PremiumCurrency >= price && finger.OpenPage(MenuType.Shop)
            && finger.Tap(game.Find($"{ItemChests.EpicChest}/Buy")))
        {
            game.Tap("RewardPopup/OpenPremium");
        }
    }

    public void DrinkIfHeldUp()
    {
        // Picks the mocktail with the highest level, which must be above zero; with none at all
        // the result is null, and the pattern below turns it down.
        var mocktail = PlayerInventory.GetAllMocktails().Values.MaxBy(stock => stock.Level);
        if (Progress.IsBossFightReady && mocktail is { Level: > 0 } && !PlayerSkills.IsActiveMocktailAmountLimitReached()
            && PlayerSkills.GetMocktailState(mocktail.Id, out _) == SkillState.None && finger.OpenPage(MenuType.Mocktails))
        {
            finger.Tap(Finger.Below(Finger.Below(mocktailPage, $"Mocktail{mocktail.Id}"), "Drink"));
        }
    }

    public void CollectAchievements()
    {
        finger.CloseBook();
        if (!finger.Tap(game.Get<InterfaceView>().ProfileButton))
            return;

        Press("ProfileMenu/AchievementsTab");
        finger.Rest();
        // Ends when no active Collect button is left or the one found cannot be tapped.
        while (finger.Tap(Finger.Below(game.Get<ProfileMenuAchievementsView>(), "Collect")))
            finger.ClearPopups();
        Press("ProfileMenu/Window/Close");
    }

    private void Press(string path)
    {
        // Gives a popup time to come up and then clears it, so that it does not lie over the
        // button.
        finger.Rest();
        finger.ClearPopups();
        game.Tap(path);
    }

    /// <summary>Finds the button once the page is open. Null while the treats do not pay for the best buy.</summary>
    private Func<SceneObject?>? NextForTreats()
    {
        var cheapest = PlayerInventory.GetAllCompanions().Values.Where(owned => owned.Level < owned.Attributes.MaxLevel).MinBy(PriceOf);
        // Without a companion left to raise, the price is infinite: adopting then only has to be
        // affordable, and the last return gives null.
        var levelPrice = cheapest is null ? double.PositiveInfinity : PriceOf(cheapest);
        var adoptionPrice = Math.Floor(PlayerCompanions.NextCompanionCost());
        // With a level at 50 and 300 treats, a companion for 180 is adopted, as it costs no more
        // than four levels; at 210 the level is bought instead.
        if (PlayerCompanions.NotAdoptedCompanions.Count > 0 && adoptionPrice <= Math.Min(Treats, AdoptionWorth * levelPrice))
            return () => Finger.Below(companionPage, "Adopt");

        return levelPrice <= Treats
            ? () => Finger.Below(Finger.Below(companionPage, $"Companion{cheapest!.Id}"), "LevelUp")
            : null;

        // The price of the next level, not of the one already owned.
        static double PriceOf(InventoryItemData owned) => owned.Attributes.GetItemLevelCost(owned.Level + 1).Roughly();
    }
}
