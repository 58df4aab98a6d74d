namespace Quillmoor.Game.GameData.Items;

/// <summary>
/// Refreshes the stale records of hired contracts, a few each frame, and then has the damage recomputed once.
/// The battle scene must hold one: without it, hiring and levelling contracts never reaches the passive damage.
/// </summary>
public sealed class ItemDataUpdater : Component
{
    private const int ClearingsPerFrame = 4;

    private readonly Queue<InventoryItemData> updateQueue = new();
    private OrderedDictionary<long, InventoryItemData>? contractsCollection;
    private bool isUpdateNecessary;

    protected override void OnCreated() => CurrentPlayer.OnLeagueChanged += OnLeagueChanged;

    protected override void OnDestroyed() => CurrentPlayer.OnLeagueChanged -= OnLeagueChanged;

    protected override void OnFrame()
    {
        if (updateQueue.Count > 0)
        {
            for (var i = 0; i < ClearingsPerFrame && updateQueue.TryDequeue(out var contract); i++)
                contract.Attributes.ClearCache();
        }
        else if (isUpdateNecessary)
        {
            isUpdateNecessary = false;
            DamageRules.UpdateAllCachedDamageValues();
        }

        QueueStaleContracts();
    }

    private void QueueStaleContracts()
    {
        contractsCollection ??= PlayerInventory.GetAllContracts();
        foreach (var contract in contractsCollection.Values)
        {
            if (!contract.Attributes.IsDirty)
                continue;

            isUpdateNecessary = true;
            if (!updateQueue.Contains(contract))
                updateQueue.Enqueue(contract);
        }
    }

    private void OnLeagueChanged(League league) => isUpdateNecessary = true;
}
