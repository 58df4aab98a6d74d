/*
 * Lays out the card of one kind: the glass with its amount, a column of name, abilities and
 * duration, and a state area. That area holds the drink button, the limit notice and the running
 * time in the same place, and UpdateState leaves at most one of them active for a bound mocktail.
 */
namespace Quillmoor.Game.Screens.Items.Mocktails;

public sealed partial class MocktailListElement
{
    /// <summary>
    /// UpdateState restyles card while the mocktail runs and shortens timeLeft, the bar's filling,
    /// through FillAmount.
    /// </summary>
    private readonly Box card, limitStateRoot, activeStateRoot, timeLeft;
    private readonly Image glassImage;
    private readonly Label nameText, durationText, mocktailAmount;
    private readonly TimeLeftLabel activeDurationText = new();
    private readonly AbilityLines abilityValues = new();
    private readonly KitButton normalStateRoot;

    /// <summary>
    /// Played by OnUseMocktail, after the drink has been accepted.
    /// </summary>
    private readonly ParticleEmitter fizz = new(Kit.Art("Effects/bubble"))
    {
        Bursts = [new(16)],
        Duration = 0.1f,
        Lifetime = (0.5f, 0.9f),
        StartSize = (18, 40),
        Speed = (120, 320),
        Direction = (50, 130),
        Drag = 1.5f,
        Colors = [Palette.Ectoplasm, Palette.Text],
    };

    /// <summary>
    /// The state area takes its width of 270 from LevelUpButtonTemplate, which keeps it as wide as
    /// the level-up button.
    /// </summary>
    public MocktailListElement() => Attach(
        Kit.Card("Mocktail",
            Kit.Group("Glass",
                Kit.Glow(Palette.Ectoplasm.WithAlpha(0.35f), 200),
                Kit.Picture(out glassImage),
                Kit.Number(out mocktailAmount).Named("Amount").At(Anchor.BottomRight, 6, -4),
                fizz.At(Anchor.Center)).Size(150),
            Kit.Column(
                Kit.Title(out nameText).OneLine().Left(), abilityValues, Kit.Caption(out durationText).Named("Duration").Left())
                .Gap(0).Grow(),
            Kit.Group("State",
                Kit.TextButton("Drink", Tone.Go, OnUseMocktail, LocaFile.QM, "mocktail_drink").As(out normalStateRoot),
                Kit.Surface("Limit", Theme.Well, Kit.Caption().Says(LocaFile.QM, "mocktail_limit").Fill((14, 4)))
                    .As(out limitStateRoot),
                Kit.Well(activeDurationText, Kit.Bar(out timeLeft, Palette.Ectoplasm, 28))
                    .Gap(4).Pad((16, 0)).Justify(Align.Center).Named("Running").As(out activeStateRoot))
                .Size(LevelUpButtonTemplate.Width, Theme.ButtonHeight)).Gap(24).Pad((22, 16)).As(out card));
}
