/*
 * Plays one-off effects for a reward from emitters and images that are built once and reused. Play
 * handles the burst: flash and wave run as an animated clip, while stars and confetti are emitted
 * in numbers that grow with the rarity. Shower throws pieces with a sprite of the caller's choice
 * and is independent of Play. The flash and wave are built with an alpha of 0 and return to it
 * when the clip ends or the component is disabled.
 */
namespace Quillmoor.Game.Screens.Shop.Reveal;

/// <summary>A flash, a shock wave, stars and confetti from its own centre: the rarer the occasion, the more.</summary>
public sealed class RewardBurst : Component
{
    private readonly Image flash;
    private readonly Image wave;
    private readonly ParticleEmitter stars;
    private readonly ParticleEmitter confetti;
    private readonly ParticleEmitter pieces;

    public RewardBurst()
    {
        stars = new ParticleEmitter(Kit.Art("Effects/star"))
        {
            Speed = (500, 1700),
            Drag = 2.6f,
            Lifetime = (0.5f, 1.1f),
            StartSize = (26, 70),
            Spin = (-240, 240),
        };
        // Starts from the same fountain as the pieces, then weakens gravity from 2600 to 900 and
        // lengthens life to between 1.6 and 2.6 seconds, so confetti hangs in the air longer.
        confetti = Fountain(Kit.Art("Effects/confetti"), size: (26, 46));
        confetti.Colors = [Palette.Gold, Palette.Treats, Palette.Premium, Palette.Ectoplasm, Palette.Danger, Palette.Text];
        (confetti.Drag, confetti.Gravity, confetti.Lifetime) = (1.8f, new Vector2(0, -900), (1.6f, 2.6f));
        // Has no sprite until Shower sets one.
        pieces = Fountain(null, size: (56, 96));

        Attach(Kit.Group("Burst",
            Kit.Glow(Color.White, 1200).Faded(0).As(out flash),
            Kit.Picture("Effects/ring").Size(900).At(Anchor.Center).Faded(0).As(out wave),
            stars, confetti, pieces));
    }

    public static Color ColorOf(RewardGlowType glow) => glow switch
    {
        RewardGlowType.BLUE => Palette.Premium,
        RewardGlowType.COMPANION => Palette.Treats,
        RewardGlowType.GREEN => Palette.Go.Lighten(0.2f),
        RewardGlowType.MOCKTAIL => Color.Hex(0xff8fe0),
        RewardGlowType.SILVER => Palette.Scrap,
        RewardGlowType.VIOLET => Color.Hex(0xe066ff),
        RewardGlowType.RED => Palette.Danger,
        _ => Palette.Gold,
    };

    /// <summary>Sparks that come and go in a square around their parent's centre.</summary>
    public static ParticleEmitter Twinkles(float side) => new ParticleEmitter(Kit.Art("Effects/spark"))
    {
        Area = new Vector2(side),
        Rate = side / 70,
        Speed = (10, 40),
        Direction = 90,
        Lifetime = (0.7f, 1.3f),
        StartSize = (side / 20, side / 9),
        SizeOverLife = Ease.ThereAndBack,
        Colors = [Palette.Text, Palette.Gold],
        Loops = true,
        PlaysOnEnable = true,
    }.Named("Twinkles");

    public void Play(Color color, ItemRarity rarity)
    {
        // Rarities above LEGENDARY count as LEGENDARY. A power of 2 emits 34 stars.
        var power = Math.Min((int)rarity, (int)ItemRarity.LEGENDARY);
        (flash.Color, wave.Color) = (color.Lighten(0.6f), color);
        stars.Colors = [color, color.Lighten(0.5f), Palette.Text];
        stars.Emit(10 + (12 * power));
        // The factor takes off 2, so a power of 3 gives 35 pieces and 4 gives 70.
        if (rarity >= ItemRarity.EPIC)
            confetti.Emit(35 * (power - 2));

        // Ends a clip that is still running, which would otherwise change the same flash and wave
        // along with the new one.
        StopAllRoutines();
        StartRoutine(new Clip()
            .Fade(flash, 0.6f + (0.1f * power), 0, 0.45f, Ease.InOut).Scale(flash, 0.6f, 0.9f + (0.2f * power), 0.2f)
            .Fade(wave, 1, 0, 0.5f, Ease.Linear).Scale(wave, 0.2f, 0.9f + (0.25f * power), 0.5f)
            .Play());
    }

    /// <summary>Throws up a handful of coins, gems or the like.</summary>
    public void Shower(Sprite? piece)
    {
        pieces.Sprite = piece;
        pieces.Emit(26);
    }

    /// <summary>
    /// A clip cut off halfway would leave the flash or wave visible when the burst is enabled
    /// again.
    /// </summary>
    protected override void OnDisabled() => flash.Owner.Alpha = wave.Owner.Alpha = 0;

    private static ParticleEmitter Fountain(Sprite? sprite, Spread size) => new(sprite)
    {
        Direction = (40, 140),
        Speed = (700, 1900),
        Gravity = new Vector2(0, -2600),
        Lifetime = (1.1f, 1.6f),
        StartSize = size,
        StartRotation = (0, 360),
        Spin = (-400, 400),
    };
}
