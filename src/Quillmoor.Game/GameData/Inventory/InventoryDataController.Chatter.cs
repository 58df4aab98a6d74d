namespace Quillmoor.Game.GameData.Inventory;

// Decides whose agent speaks next in the battle chatter.
public sealed partial class InventoryDataController
{
    private const long NoContract = -1;

    private long previouslyAddedContractId = NoContract;
    private long lastAddedContractId = NoContract;
    private List<(long Id, int Weight)>? contractRandomChance;

    public List<(long Id, int Weight)> ContractRandomChance =>
        contractRandomChance ??= [.. GetAllContracts().Keys.Select(id => (id, CoreBalancing.NewContractRandomChance))];

    /// <summary>Hires a contract at level 1. Its agent is the next to speak.</summary>
    public void AddNewContract(long contractId)
    {
        lastAddedContractId = contractId;
        ContractRandomChance.Add((contractId, CoreBalancing.NewContractRandomChance));
        AddItem(contractId, ItemType.CONTRACT, 1);
    }

    /// <summary>The next speaker, or -1 when nobody is hired. Whoever speaks passes weight on to the others.</summary>
    public long GetRandomContractId()
    {
        if (lastAddedContractId != NoContract)
        {
            (previouslyAddedContractId, lastAddedContractId) = (lastAddedContractId, NoContract);
            return previouslyAddedContractId;
        }

        var weights = ContractRandomChance;
        if (weights.Count == 0)
            return NoContract;

        var roll = Rng.Range(0, weights.Sum(entry => entry.Weight));
        var picked = 0;
        while (picked < weights.Count - 1 && roll >= weights[picked].Weight)
            roll -= weights[picked++].Weight;

        for (var i = 0; i < weights.Count; i++)
            weights[i] = (weights[i].Id, weights[i].Weight + (i == picked ? 1 - weights.Count : 1));

        return weights[picked].Id;
    }

    /// <summary>Gives the newly hired agent another turn, for when the greeting could not be shown.</summary>
    public void ResetLastAddedContract()
    {
        if (lastAddedContractId == NoContract)
            lastAddedContractId = previouslyAddedContractId;
    }

    private void ResetRandomContractList() => contractRandomChance = null;
}
