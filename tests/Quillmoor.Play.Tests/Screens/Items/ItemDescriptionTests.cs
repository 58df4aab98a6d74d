/*
 * Covers two displays that describe items: the loot chances popup in the shop and the banner that
 * announces an unlocked ability. The chances are read from the labels as a player sees them and
 * added up. The banner tests raise real level-ups through PlayerInventory and use reflection to
 * count how often a banner is subscribed to the unlock event.
 */
using System.Globalization;
using System.Reflection;

namespace Quillmoor.Play.Tests.Screens.Items;

public sealed class ItemDescriptionTests : PlayTest
{
    private const long Agent = 1;

    private static ItemDataBaseValues Contract => ItemCatalogue.GetItemData(Agent)!;

    [Fact]
    public void TheShownChancesOfEveryChestAddUp()
    {
        Game.StartFight(items: Agent);
        Game.OpenPage(MenuType.Shop);
        var buttons = Game.FindAll("ShopPage/Info");
        Assert.True(buttons.Count >= 3);

        // Backwards too, so that a short list follows a long one into the reused rows.
        foreach (var button in buttons.Concat(Enumerable.Reverse(buttons)))
        {
            Game.Tap(button);
            Game.Play(0.2);
            // The chances are calculated after the popup opens, so the rows are read only once the
            // calculating sign has gone.
            Game.WaitUntil(() => !Game.IsShown("LootChancesPopup/Calculating"), seconds: 20);
            var shown = Game.FindAll("LootChance/Chance")
                .ConvertAll(row => decimal.Parse(row.GetComponent<Label>()!.Text.TrimEnd('%'), CultureInfo.InvariantCulture));

            // A percentage shown to four decimals can be off by 0.00005, and these errors add up
            // over the rows. For 20 rows that is 0.001, plus a fixed 0.001, so the sum must lie
            // within 0.002 of 100.
            var rounding = shown.Count * 0.00005m + 0.001m;
            Assert.InRange(shown.Sum(), 100 - rounding, 100 + rounding);
            Game.Tap("LootChancesPopup/Close");
        }
    }

    [Fact]
    public void AnAbilityBannerAnswersItsOwnContractAndStaysThreeSecondsAfterTheLastUnlock()
    {
        Game.StartFight(items: Agent);
        var banner = Game.Show(new AbilityNotificationView().Named("Own"));
        banner.Initialize(Contract);
        // A second banner, bound to an agent of another group, must stay empty when the first
        // agent unlocks something.
        Game.Show(new AbilityNotificationView().Named("Other")).Initialize(ItemCatalogue.GetAllContractGroupsSorted()[1][0]);

        foreach (var ability in Contract.Abilities.OrderBy(ability => ability.Level).Take(2))
        {
            // The last argument is the number of levels to add, so the current level is
            // subtracted: an ability at level 10 on an agent at level 1 needs 9.
            PlayerInventory.LevelUpItem(Agent, ItemType.CONTRACT, ability.Level - PlayerInventory.GetItemLevel(Contract));
            // Two waits of 2.5 seconds exceed the banner's three. The second text is still there
            // only if its unlock restarted the time, and the extra second below then brings it to
            // 3.5 and clears it.
            Game.Play(2.5);
            Assert.Contains(LocaHelper.GetLocalizedAbilityName(ability), Game.TextOf("Own"));
            Assert.Empty(Game.TextOf("Other"));
        }

        Game.Play(1);
        Assert.Empty(Game.TextOf("Own"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADestroyedAbilityBannerListensNoMore(bool wasShown)
    {
        Game.StartFight(items: Agent);
        var banner = Game.Show(new AbilityNotificationView().Set(view => view.SetActive(wasShown)));
        banner.Initialize(Contract);
        // A repeated call must not subscribe the banner twice. A banner that was never active has
        // no subscription at all.
        banner.Initialize(Contract);
        Assert.Equal(wasShown ? 1 : 0, Subscriptions(banner));

        banner.Owner.Destroy();
        Game.Step();
        Assert.Equal(0, Subscriptions(banner));
    }

    private static int Subscriptions(AbilityNotificationView banner)
    {
        // An event's handler list can only be read through its private backing field, which has
        // the event's name. The lookup uses the declaring class, because private fields are not
        // found through a derived type.
        var field = typeof(InventoryDataController)
            .GetField(nameof(PlayerInventory.OnAbilityUnlocked), BindingFlags.Instance | BindingFlags.NonPublic)!;
        // The field is null while nobody listens, which counts as 0. Only handlers that belong to
        // this banner are counted, as other views may listen too.
        return (field.GetValue(PlayerInventory) as Delegate)?.GetInvocationList().Count(handler => handler.Target == banner) ?? 0;
    }
}
