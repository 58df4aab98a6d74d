/*
 * Checks the price and damage formulas of the item records and the caching of their results in
 * DamageRules. The first tests call the formulas directly after Start. The later ones change
 * modifiers and then either rebuild the caches by hand or let an ItemDataUpdater do it over
 * several frames. That updater works step by step, so the number of Host.Step calls between a
 * change and its check matters.
 */
using static Quillmoor.Game.Tests.GameData.TestCatalogue;

namespace Quillmoor.Game.Tests.GameData;

public sealed class ItemFormulaTests : CatalogueTest
{
    [Theory]
    [InlineData(Brawler, 0, 0)]
    [InlineData(Brawler, 2, 21)]
    [InlineData(Brawler, 3, 34)]
    [InlineData(Tapper, 1, 1110)]
    [InlineData(Tapper, 2, 246_420)]
    [InlineData(Cat, 2, 12)]
    [InlineData(Avatar, 2, 68)]
    [InlineData(Mocktail, 3, 30)]
    public void EachKindOfItemHasItsOwnPriceCurve(long id, int level, int price)
    {
        Start();
        // Clears the returned number and then asks again. If the method handed out its own cached
        // object, the second price would read 0.
        Data[id].GetItemLevelCost(level).Clear();

        Assert.Equal(price, Data[id].GetItemLevelCost(level).ConvertToInt());
    }

    [Fact]
    public void ContractPricesLeapAfterAHundredLevels()
    {
        Start();
        Assert.InRange(Data[Brawler].GetItemLevelCost(101).ConvertToInt(), 1_007_000, 1_008_500);
    }

    [Fact]
    public void AffordableLevelsAreExactAndEndAtTheCap()
    {
        Start();
        var contract = Data[Brawler];
        foreach (var levels in new[] { 2, 7, 99, 1234 })
        {
            var price = contract.GetCostInRange(5, 5 + levels);
            Assert.Equal(levels, contract.GetAffordableLevel(5, price));
            // One coin short of the exact price must cost exactly one level, even over 1234
            // levels.
            Assert.Equal(levels - 1, contract.GetAffordableLevel(5, price - BigNumber.One));
        }

        // No money still gives 1, so the result has a lower bound and does not prove that a level
        // can be paid for.
        Assert.Equal(1, contract.GetAffordableLevel(5, BigNumber.Zero));
        Assert.Equal(5000, contract.GetAffordableLevel(4999, new BigNumber(999, 1)));
    }

    /// <summary>
    /// Passive damage is 100 per level, and from 25 it is multiplied by 2.5: 25 × 100 × 2.5 = 6250.
    /// The tap values match 1 + level × (1 + level / 5) in whole numbers: level 24 gives 1 + 24 × 5
    /// = 121.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 2, 100)]
    [InlineData(4, 5, 400)]
    [InlineData(5, 11, 500)]
    [InlineData(24, 121, 2400)]
    [InlineData(25, 151, 6250)]
    public void DamageGrowsWithTheLevel(int level, int tap, int passive)
    {
        Start();
        Assert.Equal(tap, Data[Avatar].GetTapDamageForAvatar(level).ConvertToInt());
        Assert.Equal(passive, Data[Brawler].GetPassiveDamageForContract(level).ConvertToInt());
    }

    [Fact]
    public void ChannellingSwapsTheTypeBonus()
    {
        StartWith(
        [
            Factor(StatType.IDLE_DAMAGE, 2f, ItemType.CONTRACT, ContractType.INFERNAL),
            Factor(StatType.IDLE_DAMAGE, 5f, ItemType.CONTRACT, ContractType.BIO),
        ]);
        Assert.Equal(Number(200), Data[Brawler].GetPassiveDamageForContract(1));

        // The channelled type replaces the agent's own: 100 × 5 = 500, not 100 × 2 × 5. The
        // ability is added straight to the record, so the cached values are rebuilt by hand.
        Data[MasterKey].Abilities.Add(Factor(StatType.CHANNELING, 1f, ItemType.CONTRACT, ContractType.BIO));
        DamageRules.UpdateAllCachedDamageValues();
        Assert.Equal(Number(500), Data[Brawler].GetPassiveDamageForContract(1));
    }

    [Fact]
    public void ABonusArrivesWithThePurchaseThatEarnsIt()
    {
        Start((Brawler, 2));
        Host.Show(new ItemDataUpdater());
        Host.Step(4);
        // Two levels at 100 each. This is the state before the bonus.
        Assert.Equal(Number(200), DamageRules.GetPassiveDamageValue());

        PlayerInventory.AddContractItem(ContractItem(Brawler, 1, ItemRarity.UNCOMMON));
        Data[Brawler].SetItemDirty();
        Host.Step(2);

        // A card redraws between the clearing and the rebuild, and so fills the cache from the old modifiers.
        Assert.Equal(Number(200), Data[Brawler].GetPassiveDamageForContract(2));
        var drawnAt = Time.RealTime;
        Host.Step();

        // The new item triples the damage, 200 × 3 = 600, although the redraw had just cached 200.
        Assert.Equal(Number(600), DamageRules.GetPassiveDamageValue());
        // Proves that the contract was computed again after the redraw and not merely read from
        // the cache.
        Assert.True(Data[Brawler].LastUpdateTime > drawnAt);
    }

    [Fact]
    public void TheUpdaterFollowsContractsHiredAfterAPrestige()
    {
        Start((Brawler, 2));
        Host.Show(new ItemDataUpdater());
        Host.Step(4);
        PlayerInventory.RunPrestigeCleanup();
        // The inventory and the damage totals are cleared separately, and the total is checked
        // only after both.
        DamageRules.RunPrestigeCleanup();
        Assert.True(DamageRules.GetPassiveDamageValue().IsZero);

        var updates = 0;
        DamageRules.OnPassiveDamageUpdated += () => updates++;
        PlayerInventory.AddNewContract(Botanist);
        Host.Step(10);

        Assert.Equal(Number(100), DamageRules.GetPassiveDamageValue());
        // Ten frames pass but one purchase announces one change; idle frames must stay silent.
        Assert.Equal(1, updates);
    }
}
