/*
 * Checks buying on the contracts page and, at the end, on the traps page: hiring, levelling,
 * prices, caps, discounts, the choice of agent and the reset by prestige. Start from BookTest
 * supplies the gold and Barnaby's level. Expected prices are computed from the catalogue record
 * and compared with the gold that is left. Some tests change gold or progress while the page is
 * open, to show that a press uses current values.
 */
namespace Quillmoor.Play.Tests.Screens.Items;

public sealed class ContractPageTests : BookTest
{
    private const string BarnabyButton = "Contract_1/LevelUp";

    [Fact]
    public void HiringAndLevellingTakeGoldAndRaiseTheDamage()
    {
        var start = new BigNumber(3, 100);
        Start(start);
        Game.OpenPage(MenuType.Contracts);

        Game.Tap("ContractOffer/LevelUp");
        Game.Play(0.5);
        Assert.Equal(start - Record(Barnaby).GetItemLevelCost(1), Gold);
        Assert.Equal(Record(Barnaby).GetPassiveDamageForContract(1).ToNiceString(), Game.TextOf("PassiveDamage"));
        // Once the first group has its agent, the offer moves on to the next group, index 1.
        Assert.Equal(1, Game.Get<ContractSelectionTemplate>().GroupIndex);

        var damage = new BigNumber(DamageRules.GetPassiveDamageValue());
        Game.Tap("AmountToggle");
        Game.Tap(BarnabyButton);
        Game.Play(0.3);
        // Ten levels on top of level 1 give 11. The gold left is compared with the starting
        // amount, so the expected cost spans the hiring as well as the ten levels.
        Assert.Equal((11, start - Record(Barnaby).GetItemLevelCost(11)), (LevelOf(Barnaby), Gold));
        Assert.True(DamageRules.GetPassiveDamageValue() > damage);
        Assert.Contains("Lvl. 11", Game.TextOf("Contract_1"));

        var tapDamage = Game.TextOf("TapDamage");
        Game.Tap("AvatarCard/LevelUp");
        Game.Play(0.3);
        Assert.NotEqual(tapDamage, Game.TextOf("TapDamage"));
        Assert.Contains("Lvl. 11", Game.TextOf("AvatarCard"));
    }

    [Fact]
    public void APressIsPricedAndCheckedAgainstTheGoldOfThatMoment()
    {
        Start(new BigNumber(0, 100), barnabyLevel: 1);
        // In the order x1, x10, x25, x100, MAX, counted from 0, this selects MAX, so the number of
        // levels bought depends on the gold.
        PlayerInventory.ToggleLevelAmount(4);
        Game.OpenPage(MenuType.Contracts);
        // Keeps the button itself so that it can be clicked at once, without a frame in which the
        // page could redraw the price.
        var button = Game.Find(BarnabyButton).GetComponent<PriceButton>()!;

        PlayerInventory.AddCurrencyValue(CurrencyType.GOLD, new BigNumber(3, 50));
        var gold = Gold;
        // Worked out from the gold after the addition. A purchase based on the 100 from the start
        // would give another level and fail.
        var levels = Record(Barnaby).GetAffordableLevel(1, gold);
        button.Click();
        Assert.Equal((1 + levels, gold - Record(Barnaby).GetCostInRange(1, 1 + levels)), (LevelOf(Barnaby), Gold));

        // Without gold, neither the level button nor a direct call to hire may change anything,
        // even if the button still shows an older price.
        PlayerInventory.SetGoldToZero();
        button.Click();
        Game.Get<ContractSelectionTemplate>().OnHireContract();
        Assert.Equal((1 + levels, 1), (LevelOf(Barnaby), PlayerInventory.GetAllContracts().Count));
    }

    [Fact]
    public void TheAmountStopsAtTheLevelCap()
    {
        Start(new BigNumber(900, 1), barnabyLevel: 4990);
        PlayerInventory.ToggleLevelAmount(2);
        Game.OpenPage(MenuType.Contracts);
        // From 4990 only ten levels remain to the cap of 5000, so the selected x25 is cut to x10.
        Assert.Contains("x10\n", Game.TextOf(BarnabyButton));

        Game.Tap(BarnabyButton);
        // The second tap meets a button already at the cap and must not go past 5000.
        Game.Tap(BarnabyButton);
        Assert.Equal((5000, "Max. level"), (LevelOf(Barnaby), Game.TextOf(BarnabyButton)));
    }

    [Fact]
    public void ADiscountStacksWithTheEventAndEndsWithTheFirstPurchaseAfterItsSkill()
    {
        const long captainPuffin = 1050;
        Game.Settings[SaleSetting] = "true";
        Start(new BigNumber(6, 1), barnabyLevel: 40);
        Game.OpenPage(MenuType.Contracts);
        PlayerInventory.AddCompanion(captainPuffin, 1);
        // Activates the companion's skill directly, without selecting the companion first.
        PlayerSkills.TryActivateSkill(PlayerInventory.GetAllCompanions()[captainPuffin], 1);
        Game.Play(1.5);

        // The event alone leaves 0.75 of the price, and the skill's discount takes that to 0.45, a
        // further factor of 0.6. The purchase at level 40 falls within the skill and the one at 41
        // after it, still discounted. That one uses the discount up, so level 42 pays 0.75.
        foreach (var (level, share) in new[] { (40, 0.45f), (41, 0.45f), (42, 0.75f) })
        {
            var gold = Gold;
            Game.Tap(BarnabyButton);
            var expected = Record(Barnaby).GetCostInRange(level, level + 1).ConvertToInt() * share;
            // The margin of 2 allows for rounding of the price and of the two conversions to int.
            Assert.InRange((gold - Gold).ConvertToInt(), expected - 2, expected + 2);
            Game.Skip(TimeSpan.FromSeconds(10));
            Game.Play(1.1);
        }
    }

    [Theory]
    [InlineData(91, Barnaby)]
    [InlineData(106, GrannyMorag)]
    public void TheRememberedAgentIsHiredOnlyIfUnlockedAndAtTheFirstOnesPrice(int stage, long hired)
    {
        Start(new BigNumber(3, 1), edit: record =>
        {
            record.PlayerProgressData.CurrentLevel = stage;
            // Remembers the second agent of the first group. At stage 91 that agent is still
            // locked, so Barnaby is hired, and at 106 it is Granny Morag.
            record.PlayerProgressData.PlayerSelectedAgents[0] = 1;
        });
        Game.OpenPage(MenuType.Contracts);

        Game.Tap("ContractOffer/LevelUp");

        Assert.Equal([hired], PlayerInventory.GetAllContracts().Keys);
        // The price is Barnaby's in both cases, whichever agent is hired.
        Assert.Equal(new BigNumber(3, 1) - Record(Barnaby).GetItemLevelCost(1), Gold);
    }

    [Fact]
    public void AnAgentCanBeChosenAsSoonAsItsStageIsReached()
    {
        Start(new BigNumber(3, 1));
        Game.OpenPage(MenuType.Contracts);
        Assert.False(Game.Find("ContractOffer/Alternative1").GetComponent<Button>()!.Interactable);

        // The page stays open while the required stage is reached, so the choice has to unlock
        // without reopening the page.
        CurrentPlayer.PlayerStats.MaxPrestigeStage = ItemCatalogue.GetContractUnlockLevel(Record(GrannyMorag));
        Progress.AdvanceToNextEnemy();
        Game.Tap("ContractOffer/Alternative1");
        Game.Play(0.3);
        Assert.True(Game.IsShown("Alternative1/ButtonHighlight_orange"));
        Game.Tap("ContractOffer/LevelUp");
        Assert.Equal([GrannyMorag], PlayerInventory.GetAllContracts().Keys);
    }

    [Fact]
    public void ThePageLeadsToTheAvatarsAndToPrestigeAndExplainsThatOnce()
    {
        Start(BigNumber.Zero, edit: record => record.PlayerProgressData.IsReaperDefeated = true);
        Game.OpenPage(MenuType.Contracts);
        Game.Tap("PrestigeEntry/Prestige");
        Assert.True(Game.Get<PrestigePopupView>().IsOpened);
        Game.Tap("PrestigePopup/Close");
        Game.Tap("AvatarCard/Avatar");
        Assert.True(Game.Get<AvatarSelectionPopupView>().IsOpened);

        Game.Restart();
        var page = Game.Get<ContractsListViewDynamic>();
        // Asks the page to explain prestige the next time it opens. Opening it shows the lesson
        // and clears the flag, which is why the explanation comes only once.
        page.ShowPrestige = true;
        Game.OpenPage(MenuType.Contracts);
        Assert.Equal((true, false), (Game.Get<TutorialForcedPopupView>().IsOpened, page.ShowPrestige));
    }

    [Fact]
    public void TrapsAreOfferedInOrderAndPrestigeStartsBothPagesAfresh()
    {
        Start(new BigNumber(9, 1), barnabyLevel: 5);
        var traps = ItemCatalogue.GetAllTrapsSorted();
        Game.OpenPage(MenuType.Traps);
        foreach (var (index, trap) in traps.Index())
        {
            Game.Step(2);
            // One more trap is offered after each purchase: a single row before the first, two
            // before the second, and so on.
            Assert.Equal(index + 1, Game.Find("TrapsPage").GetComponentsInChildren<TrapListElementView>().Count());
            Game.Tap($"Trap_{trap.Id}/LevelUp");
            Assert.Equal(1, LevelOf(trap.Id));
        }

        Gamestate!.RunPrestigeProgress(ignoreStats: true);
        Game.Play(0.3);

        // After prestige the traps page is back to one unowned trap with its hint.
        Assert.False(Assert.Single(Game.Find("TrapsPage").GetComponentsInChildren<TrapListElementView>()).IsItemOwned());
        Assert.True(Game.IsShown("TrapsPage/Hint"));
        // The closing row must stay last even though the trap rows above it were removed and built
        // again.
        Assert.Equal("MoreTraps", Game.Find("TrapsPage/Content").Children[^1].Name);
        Assert.Empty(Game.FindAll("Contract_1"));
        Assert.Equal(0, Game.Get<ContractSelectionTemplate>().GroupIndex);
    }
}
