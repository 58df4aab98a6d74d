/*
 * Fills the card from a LootData and counts down to its end. MocktailPageView passes in the cached
 * or the fetched offer, and OnFrameEnd withdraws it once its time is over.
 */
namespace Quillmoor.Game.Screens.Items.Mocktails;

/// <summary>The mocktail of the day, on sale until its time runs out.</summary>
public sealed partial class DailyMocktailView : Component
{
    private LootData? lootData;

    /// <param name="offer">Null shows that nothing is on offer.</param>
    public void Initialize(LootData? offer)
    {
        // An offer equal to the shown one is not bound again; null goes on, to set the empty
        // state.
        if (offer is not null && offer == lootData)
            return;

        var record = offer is null ? null : ItemCatalogue.GenerateInventoryItem(offer.LootItemId, 0)?.Attributes;
        // An offer whose item yields no record counts as none. As it is not kept, a later call
        // with it tries again.
        lootData = record is null ? null : offer;
        noOffersText.SetActive(record is null);
        mocktailInfos.SetActive(record is not null);
        timerRow.SetActive(record is not null);
        if (record is null)
            return;

        var skill = record.Skills.FirstOrDefault();
        var duration = Formats.GetDynamicTimeString(skill?.BaseDurationSec ?? 0);
        Pictures.SetRewardIconSprite(mocktailImage, record.IconImage, ResourcesSubFolder.Rewards);
        mocktailAmount.Text = Invariant($"{offer!.Quantity}x");
        mocktailName.Localize(LocaFile.MocktailNames, record.Id);
        mocktailDuration.Localize(LocaFile.QM, "Duration", new TranslateOption("%value%", duration));
        abilities.Show(skill?.GetSkillAbilities());
        buyButton.Initialize(ItemChests.DailyOffer);
    }

    protected override void OnFrameEnd()
    {
        if (lootData is null)
            return;

        // The assignment yields null, so the shared offer and this card are cleared in one step.
        // This is checked out of sight too; only the label's update is skipped there.
        if (Clock.UtcNow > lootData.ValidUntil)
            Initialize(ShopOffers.CurrentDailyMocktail = null);
        else if (!Owner.IsOutOfSight())
            dailyTimer.Show(lootData.ValidUntil.UnixTimestamp() - TimeHelper.UnixTimestampNow());
    }
}
