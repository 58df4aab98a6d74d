/*
 * Lays out the button: a pill for the gain above a group of halo, price button and three particle
 * emitters. The emitters share one trigger, which OnLevelUp fires after a purchase.
 * RefreshDynamicElements fills in gain, price and caption, and CheckLevelUpPrice lights the halo
 * while the price can be paid.
 */
namespace Quillmoor.Game.Screens.Items.LevelUp;

public sealed partial class LevelUpButtonTemplate
{
    /// <summary>
    /// MocktailListElement sizes its state area by this too, so a change here also alters that
    /// card.
    /// </summary>
    public const float Width = 270;

    /// <summary>The shock wave's sizes are given in units of this many pixels.</summary>
    private const int ShockwaveScale = 9;

    private readonly PriceButton levelUpButton;
    private readonly Box halo, gainTag;
    private readonly Image gainIcon;
    private readonly Label attributeBonusText;
    private readonly ParticleSystemTrigger lvlUpParticles;

    /// <param name="onPress">Replaces the purchase, for a card that grants something else after <see cref="TryPay"/>.</param>
    public LevelUpButtonTemplate(Action? onPress = null)
    {
        var stars = Sparkles("Effects/star", size: (56, 84), speed: (480, 900));
        var sparks = Sparkles("Effects/spark", size: (22, 44), speed: (600, 1200)).Set(emitter => emitter.Bursts = [new(12)]);
        // Grows from 0.3 to 0.3 + 0.8 = 1.1 times its size as the easing runs from 0 to 1.
        var shockwave = new ParticleEmitter(Kit.Art("Effects/ring"))
        {
            Lifetime = 0.35f,
            Bursts = [new(1)],
            Duration = 0.1f,
            SizeOverLife = t => 0.3f + (0.8f * Ease.Out(t)),
        };
        // OnLevelUp sets the burst before each trigger: 1 and 25 * 9 = 225 normally, 7 and 50 * 9
        // = 450 at a contract's milestone.
        lvlUpParticles = new ParticleSystemTrigger(stars, shockwave, sparks);

        Attach(Kit.Column(
            Kit.Surface("Gain", Theme.Pill,
                Kit.Icon(out gainIcon, 32),
                Kit.Number(out attributeBonusText).Sized(Theme.CaptionSize).Tinted(Palette.Ectoplasm))
                .AsRow().Gap(6).Pad((12, 0)).Justify(Align.Center).Size(Width - 30, 42).Hidden().As(out gainTag),
            Kit.Group("Button",
                new Box(Palette.Gold, 34).Named("Halo").Fill(-6).Shimmer(0.25f).Hidden().As(out halo),
                Kit.PriceButton(out levelUpButton, onPress ?? OnLevelUp).Named("LevelUp"),
                shockwave.Tinted(Palette.Gold).At(Anchor.Center),
                sparks,
                stars)).Named("LevelUpButton").Gap(6).AlignItems(Align.Center).Width(Width).With(lvlUpParticles));
    }

    /// <summary>Makes a picture of the card hop with every purchase.</summary>
    public void Cheers(INode picture)
    {
        // Call this once per picture, as each call adds another animator to the owner and another
        // subscriber to OnPurchased. That event is raised in OnLevelUp, so a press that runs a
        // custom onPress instead does not by itself make the picture hop.
        var hop = new Animator()
            .State("Resting")
            .State("Hop", new Clip().Scale(picture, new Vector2(0.9f, 1.22f), Vector2.One, 0.45f, Ease.OutElastic))
            .OnTrigger("Hop", to: "Hop");
        Owner.With(hop);
        OnPurchased += () => hop.SetTrigger("Hop");
    }

    /// <summary>
    /// Sets no bursts of its own; the sparks get their 12 from the caller.
    /// </summary>
    private static ParticleEmitter Sparkles(string picture, Spread size, Spread speed) => new ParticleEmitter(Kit.Art(picture))
    {
        Lifetime = (0.4f, 0.7f),
        StartSize = size,
        Speed = speed,
        Direction = (40, 200),
        Spin = (-240, 240),
        Gravity = new Vector2(0, -1100),
        Drag = 1.5f,
        Colors = [Palette.Gold, Palette.Text, Palette.Ectoplasm],
        Duration = 0.1f,
    }.At(Anchor.Center);
}
