/*
 * Builds the gold counter and one health bar for each kind of enemy, all out of the same parts.
 * The constructor attaches the frame first and then fills Bars through Bar, which returns a
 * Healthbar record with the parts that the rest of the class updates. Bars start hidden, and
 * OnNewEnemy shows the one it needs. Timed bars carry a countdown and untimed ones a wave count,
 * so the record's timer and wave parts can be null.
 */
namespace Quillmoor.Game.Gameplay.Hud;

public sealed partial class HealthBarManager
{
    private const float BarWidth = 700;
    private const float PillWidth = 340;
    private const float PillHeight = 64;

    /// <summary>Where on the stage coins fly to.</summary>
    public static readonly Vector2 GoldCounterPosition =
        new(-PillWidth + 20, (Viewport.ColumnSize.Y + PillHeight) / 2 - ScreenPlan.HudBottom);

    /// <summary>
    /// Shared with DpsMeter, so a change here alters that plate as well.
    /// </summary>
    internal static readonly BoxStyle Plate = Theme.Pill with { Fill = Palette.Night.WithAlpha(0.9f) };

    /// <summary>
    /// The one gold label: each Healthbar holds this same object as its CurrencyText.
    /// </summary>
    private readonly Label goldText;
    private readonly Healthbar normalGhostHealthbar;
    private readonly Healthbar bossGhostHealthbar;
    private readonly Healthbar reaperHealthbar;
    private readonly Healthbar goldenMimicHealthbar;
    private readonly Healthbar mocktailMonsterHealthbar;
    private readonly Healthbar creatureCageHealthbar;
    private readonly Healthbar specialMonsterHealthbar;

    public HealthBarManager()
    {
        // This must run before the calls of Bar, because it assigns goldText, which Bar hands to
        // each record. The coin's place is tied to GoldCounterPosition: the pill's middle lies at
        // -180, its left edge at -350 and the coin 30 further in, at -320, which equals -PillWidth
        // + 20. Moving the pill or the coin means adjusting that position too.
        Attach(Kit.Group("HealthBars",
                Counters.Add(Kit.Surface("Gold", Plate,
                        Kit.Picture("Atlasses/Interface/gold_icon").Size(74).CenteredAt(Anchor.Left, 30),
                        Kit.Number(out goldText).Sized(42).Tinted(Palette.Gold).Fill(new Edges(72, 0, 24, 2)))
                    .Size(PillWidth, PillHeight).At(Anchor.Bottom, x: -PillWidth / 2 - 10)),
                Bars)
            .DockTop(ScreenPlan.TopBarHeight).Height(ScreenPlan.HudBottom - ScreenPlan.TopBarHeight));

        normalGhostHealthbar = Bar("NormalBar", "ghosts", Palette.Go, isTimed: false);
        specialMonsterHealthbar = Bar("SpecialBar", "star", Palette.Premium, isTimed: false);
        bossGhostHealthbar = Bar("BossBar", "skull", Palette.Danger, isTimed: true);
        reaperHealthbar = Bar("ReaperBar", "reaper", Color.Hex(0xa45cf5), isTimed: true);
        goldenMimicHealthbar = Bar("MimicBar", "crown", Color.Hex(0xf5b42a), isTimed: true);
        mocktailMonsterHealthbar = Bar("MocktailBar", "mocktails", Color.Hex(0xff66b8), isTimed: true);
        creatureCageHealthbar = Bar("CageBar", "companions", Palette.Treats, isTimed: true);
        // Gives the field a real bar before the first enemy, since OnNewEnemy hides the current
        // bar and ShowGold writes through it.
        currentlyDisplayedHealthbar = normalGhostHealthbar;
    }

    /// <summary>Holds the gold and whatever stands beside it.</summary>
    public SceneObject Counters { get; } = Kit.Group("Counters");

    /// <summary>Holds the bars of all kinds of enemy.</summary>
    public SceneObject Bars { get; } = Kit.Group("Bars");

    /// <summary>
    /// Makes one hidden bar and adds it to Bars. With isTimed it gets a timer strip and a square
    /// counter for the seconds; without it there is no strip, and the counter is wider, 116 by 68,
    /// with smaller digits to fit the wave count.
    /// </summary>
    private Healthbar Bar(string name, string emblem, Color color, bool isTimed)
    {
        var plate =
            Plate with { Fill = Palette.Dusk, Outline = Palette.Night, OutlineWidth = Theme.Line, Rim = color, RimWidth = 4 };
        // Declared ahead because only the timed branch assigns it; for untimed bars it stays null,
        // and the null ends up in the record.
        Box? timer = null;
        var root = Kit.Group(name,
            Kit.Row(
                    Kit.Title(out var enemyName).Named("GhostName").Sized(40).OneLine(),
                    Kit.Icon("camera", 46).Named("Photographed").As(out var photo))
                .Gap(12).Justify(Align.Center).Size(900, 56).At(Anchor.Top, y: 8),
            Kit.Group("Gauge",
                    isTimed ? Kit.Bar(out timer, Palette.Parchment, 28).Named("Timer").DockBottom(-20, 52) : null,
                    Kit.Bar(out var trail, Palette.Text, 60,
                        Kit.Surface("Front", Theme.BarFill with { Gloss = Color.White }).Tinted(color)
                            .Fill(Theme.Line + 1).As(out var front),
                        Kit.Number(out var health).Named("Health").Sized(34).Fill(new Edges(70, 0, 70, 2))),
                    Kit.Surface("Emblem", plate, Kit.Icon(emblem, 62).At(Anchor.Center)).Size(88).CenteredAt(Anchor.Left, -26),
                    Kit.Surface(
                        "Counter", plate, Kit.Number(out var counter).Sized(isTimed ? 42 : 28).Fill(new Edges(8, 0, 8, 2)))
                        .Size(isTimed ? 88 : 116, isTimed ? 88 : 68).CenteredAt(Anchor.Right, isTimed ? 26 : 40))
                .Size(BarWidth, 60).At(Anchor.Top, y: -54)).Hidden();
        // The front is a child of the trail and lies over it, so the trail shows only where it is
        // longer than the front.
        Bars.Add(root);
        // The single counter label goes into exactly one of two places: WaveInfoText when untimed,
        // TimerValueText when timed. Callers can therefore write to both with a null check and
        // need not know the kind of bar.
        return new Healthbar(
            root, trail, front, isTimed ? null : counter, timer, isTimed
                ? counter
                : null, enemyName, health, photo.Owner, goldText);
    }

    /// <summary>The parts of one kind of bar. The front drops at once; the pale gradient behind it catches up.</summary>
    public readonly record struct Healthbar(
        SceneObject HealthbarObject,
        Fillable HealthProgressGradient,
        Fillable HealthFront,
        Label? WaveInfoText,
        Fillable? TimerProgressImage,
        Label? TimerValueText,
        Label EnemyNameText,
        Label HealthValueText,
        SceneObject HavePhotoIndicator,
        Label CurrencyText);
}
