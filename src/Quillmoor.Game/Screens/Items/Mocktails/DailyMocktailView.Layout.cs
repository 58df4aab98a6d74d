/*
 * Lays out the card of the daily offer: a title row with the countdown, a text for the case
 * without an offer, and a row with glass, details and buy button. The countdown and the offer row
 * start hidden and the text does not, which is the state without an offer. Initialize switches the
 * three together.
 */
namespace Quillmoor.Game.Screens.Items.Mocktails;

public sealed partial class DailyMocktailView
{
    private static readonly BoxStyle Counter = Theme.CardOf(Color.Hex(0x6e2559));

    private readonly TimeLeftLabel dailyTimer = new(Theme.CaptionSize);
    private readonly Label noOffersText, mocktailAmount, mocktailName, mocktailDuration;
    /// <summary>
    /// Initialize binds it to ItemChests.DailyOffer, not to the LootData that fills the rest of the
    /// row.
    /// </summary>
    private readonly BuyButtonTemplate buyButton = new();
    private readonly SceneObject mocktailInfos, timerRow;
    private readonly Image mocktailImage;
    private readonly AbilityLines abilities = new();

    public DailyMocktailView() => Attach(
        Kit.Surface("DailyMocktail", Counter,
            Kit.Row(
                Kit.Title().Says(LocaFile.QM, "mocktail_of_the_day").Sized(Theme.BodySize).Tinted(Palette.Gold).Left().Grow(),
                Kit.Row(Kit.Icon("clock", 36), dailyTimer).Gap(8).Hidden().As(out timerRow)),
            Kit.Body(out noOffersText).Says(LocaFile.QM, "NoOffers").Named("NoOffers").Height(90),
            Kit.Row(
                Kit.Group("Glass",
                    Kit.Glow(Palette.Gold.WithAlpha(0.6f), 210),
                    Kit.Picture(out mocktailImage).Sway(3),
                    Kit.Number(out mocktailAmount).Named("Amount").At(Anchor.BottomRight, 6, -4)).Size(150),
                Kit.Column(
                    Kit.Title(out mocktailName).OneLine().Left(),
                    abilities,
                    Kit.Caption(out mocktailDuration).Tinted(Palette.Text).Left()).Gap(0).Grow(),
                buyButton).Gap(24).Named("Offer").Hidden().As(out mocktailInfos)).AsColumn().Pad((22, 16)));
}
