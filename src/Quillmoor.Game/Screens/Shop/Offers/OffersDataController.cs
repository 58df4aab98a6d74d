namespace Quillmoor.Game.Screens.Shop.Offers;

/// <summary>What is on offer: the day's mocktail, which several views share, and the featured items.</summary>
public sealed class OffersDataController : IDataController
{
    /// <summary>Null while no mocktail is offered.</summary>
    public LootData? CurrentDailyMocktail { get; set; }

    public IReadOnlyList<OfferData> AllOffers { get; private set; } = [];

    /// <summary>The offers that the server last reported as running.</summary>
    public IReadOnlyList<OfferData> CurrentOffers { get; private set; } = [];

    public void Initialize(List<OfferData> allOffers) => AllOffers = allOffers;

    public void FetchCurrentOffers() =>
        ObjectRegistry.GetSceneComponent<WebRequest>()?.PostJson("api/game/offers", "{}", OnOffers, OnError);

    public IReadOnlyList<object> GetDebugData() => [];

    private static void OnError(string answer) =>
        DebugMessage.LogWarningFormat("{0}: Could not fetch the offers: {1}", nameof(OffersDataController), answer);

    private void OnOffers(string answer)
    {
        if (JsonUtil.TryDeserialize(answer, out OffersData? running))
            CurrentOffers = running.Offers ?? [];
        else
            OnError(answer);
    }
}
