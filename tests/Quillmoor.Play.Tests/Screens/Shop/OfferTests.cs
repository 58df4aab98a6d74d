/*
 * Checks that the running offers follow the last readable answer from the server. A failed first
 * fetch leaves the running ids equal to the full list, and each fetch gets half a second of play
 * to finish.
 */
namespace Quillmoor.Play.Tests.Screens.Shop;

public sealed class OfferTests : ShopTest
{
    [Fact]
    public void TheRunningOffersAreThoseTheServerNamesAndAFailureKeepsThem()
    {
        Game.ExpectError("Could not fetch the offers");
        Game.StartAtBattle();
        var offers = ShopOffers;
        offers.FetchCurrentOffers();
        Game.Play(0.5);
        Assert.Equal(offers.AllOffers.Select(offer => offer.Id), offers.CurrentOffers.Select(offer => offer.Id));

        Game.Network.AnswerOnce("offers", """{ "offers": [ { "id": 7, "itemId": 1644, "validFrom": 0, "validUntil": 9 } ] }""");
        offers.FetchCurrentOffers();
        Game.Play(0.5);
        var running = Assert.Single(offers.CurrentOffers);
        Assert.Equal((7, 1644), (running.Id, running.ItemId));

        // The text is no JSON, so this fetch fails as well, and the offer object from the fetch
        // before has to stay in place.
        Game.Network.AnswerOnce("offers", "not an answer");
        offers.FetchCurrentOffers();
        Game.Play(0.5);
        Assert.Same(running, Assert.Single(offers.CurrentOffers));
    }
}
