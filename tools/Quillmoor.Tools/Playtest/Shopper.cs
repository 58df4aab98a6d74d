/*
 * Turns gold into purchases by tapping through the game's own pages, one round per call to
 * SpendGold. Hiring comes first, then traps, and levels get what remains unless the next agent is
 * within reach. The recent incomes and goldLeft carry over between calls and decide when saving up
 * pays.
 */
using static Quillmoor.Tools.Playtest.GameView;

namespace Quillmoor.Tools.Playtest;

/// <summary>Spends the gold: on a new agent or a trap as soon as it is affordable, and otherwise on levels.</summary>
internal sealed class Shopper(GameDriver game, Finger finger)
{
    /// <summary>The bot saves up for what this many visits' income will pay for.</summary>
    private const int VisitsOfPatience = 6;

    /// <summary>
    /// Largest first, so that few taps cover a count: 137 levels go as 100, 25, 10, 1 and 1.
    /// </summary>
    private static readonly int[] Amounts = [100, 25, 10, 1];

    private readonly InventoryStateView book = game.Get<InventoryStateView>();
    private readonly ContractsListViewDynamic agents = game.Get<ContractsListViewDynamic>();
    private readonly TrapsListView traps = game.Get<TrapsListView>();
    private readonly ContractSelectionTemplate offer = game.Get<ContractSelectionTemplate>();
    private readonly Queue<double> incomes = [];
    private double goldLeft;

    /// <summary>
    /// Infinite while no agent is on offer, which ends the loop in Hire and lets SpendGold go on to
    /// levels.
    /// </summary>
    private double HirePrice => offer.Owner.IsActive ? PriceOfNextLevel(offer.ContractGroup[0]) : double.PositiveInfinity;

    public void SpendGold()
    {
        // Income is the gain since the last visit's purchases; at first goldLeft is 0, so the
        // whole balance counts.
        incomes.Enqueue(Math.Max(0, Gold - goldLeft));
        if (incomes.Count > VisitsOfPatience)
            incomes.Dequeue();

        Hire();
        BuyTraps();
        // With 500 gold, 300 of recent income and an agent at 700, no levels are bought and the
        // gold is kept.
        if (HirePrice > Gold + incomes.Sum())
            BuyLevels(ShoppingList.For(Gold, incomes.Sum()));
        // Read after the purchases, or the next visit would set this one's spending against its
        // income.
        goldLeft = Gold;
    }

    private static double PriceOfNextLevel(ItemDataBaseValues item)
    {
        var level = PlayerInventory.GetItemLevel(item);
        return item.GetCostInRange(level, level + 1).Roughly();
    }

    private void Hire()
    {
        while (HirePrice <= Gold && finger.OpenPage(MenuType.Contracts))
        {
            // Every other run tries the second agent of each group, where that one is unlocked.
            finger.Tap(Finger.Below(offer, $"Alternative{CurrentPlayer.PlayerStats.NumPrestiges % 2}"));
            // A failed tap leaves the price as it was, so the loop could otherwise repeat without
            // end.
            if (!Press(offer))
                return;
            finger.Rest();
        }
    }

    private void BuyTraps()
    {
        foreach (var trap in ItemCatalogue.GetAllTrapsSorted())
        {
            if (PlayerInventory.GetItemLevel(trap) < trap.MaxLevel && PriceOfNextLevel(trap) <= Gold && finger.OpenPage(MenuType.Traps))
                Press(Finger.Below(traps, $"Trap_{trap.Id}"));
        }
    }

    private void BuyLevels(Dictionary<InventoryItemData, int> wanted)
    {
        if (wanted.Count == 0 || !finger.OpenPage(MenuType.Contracts))
            return;

        foreach (var amount in Amounts)
        {
            foreach (var item in wanted.Keys.ToList())
            {
                while (wanted[item] >= amount && SelectAmount(amount) && Press(CardOf(item)))
                    wanted[item] -= amount;
            }
        }
    }

    private bool SelectAmount(int amount)
    {
        while (PlayerInventory.AmountToggleValue != amount)
        {
            if (!finger.Tap(Finger.Below(book, "AmountToggle")))
                return false;
        }

        return true;
    }

    private SceneObject? CardOf(InventoryItemData item)
    {
        if (item.Attributes.Type == ItemType.AVATAR)
            return Finger.Below(agents, "AvatarCard");

        // The list holds only the cards near its window.
        var name = $"Contract_{item.Id}";
        if (Finger.Below(agents, name) is null)
        {
            var hired = PlayerInventory.GetAllContracts();
            // Maps the place in the hired order to a falling fraction: of four agents, the first
            // gives 0.8 and the last 0.2.
            agents.ScrollR.NormalizedPosition = 1 - ((hired.IndexOf(item.Id) + 1f) / (hired.Count + 1));
            finger.Rest();
        }

        return Finger.Below(agents, name);
    }

    private bool Press(INode? card) => finger.Tap(Finger.Below(card, "LevelUp"));
}
