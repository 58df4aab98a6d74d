namespace Quillmoor.Game.GameData.Companions;

public sealed partial class CompanionDataController
{
    /// <summary>The treats that the next adoption costs.</summary>
    public float NextCompanionCost() => AdoptionCost(FreeCompanionAmount + 1);

    /// <summary>The treats that releasing the companion pays back: its levels and the latest adoption.</summary>
    public BigNumber ThisCompanionCost(InventoryItemData companion)
    {
        var record = companion.Attributes;
        var refund = record.GetItemLevelCost(PlayerInventory.GetItemLevel(record))
            + BigNumber.FloatToBigNumber(AdoptionCost(FreeCompanionAmount))
            - BigNumber.One;
        refund.ToInt();
        return refund;
    }

    public float BaseReleaseCost() =>
        (AdoptionCost(FreeCompanionAmount) + NextCompanionCost()) * CoreBalancing.CompanionBaseCostMultiplier;

    /// <summary>The premium currency that a release costs.</summary>
    public BigNumber ReleaseCost()
    {
        var exponent = MathF.Log(BaseReleaseCost(), CoreBalancing.CompanionReleaseLogFactor);
        var cost = MathF.Pow(CoreBalancing.CompanionReleaseCostFactor, exponent) + CoreBalancing.CompanionReleaseMinCost;
        var cap = Tuning.GetNumberValue(Constants.COMPANION_MAX_RELEASE_COST);
        return BigNumber.FloatToBigNumber(MathF.Floor(Math.Min(cap, cost)));
    }

    private static float AdoptionCost(int number) => number * MathF.Pow(CoreBalancing.CompanionBaseCostFactor, number);
}
