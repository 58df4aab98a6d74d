/*
 * Puts together the emitters for each kind of battle effect from the shapes in Sparks.
 * PooledEffect asks for them once, in its constructor, and keeps them as its own particles. How
 * long they live also bears on how long a pooled death effect stays busy.
 */
namespace Quillmoor.Game.Gameplay.Effects;

/// <summary>What a hit and a death look like.</summary>
internal static class EffectLooks
{
    private static readonly Color Mist = Color.Hex(0xd9ccff);

    /// <summary>
    /// The emitters are built anew on each call, so two pooled effects of one type never share any.
    /// A type without a look, such as FloatingNumber, gets an empty array. The longest particle
    /// lifetime is 0.9 seconds for an ordinary death and 1.2 for a boss.
    /// </summary>
    public static ParticleEmitter[] Of(EffectType type) => type switch
    {
        EffectType.Hit =>
        [
            Sparks.Flash("hit", 230, 0.2f).Turned().Set(e => e.SizeOverLife = Sparks.Pop),
            Sparks.Spray("spark", 5, 70, 1100, 0.4f, Color.White, Palette.Ectoplasm),
        ],
        EffectType.CritHit =>
        [
            Sparks.Flash("ring", 440, 0.28f, Palette.Gold),
            Sparks.Flash("crit", 380, 0.28f).Turned().Set(e => e.SizeOverLife = Sparks.Pop),
            Sparks.Spray("star", 8, 62, 1600, 0.6f, Palette.Gold, Palette.Treats).Falling(1400),
        ],
        EffectType.EnemyDie =>
        [
            Sparks.Spray("puff", 8, 170, 950, 0.55f, Color.White, Mist).Within(200, 240),
            Sparks.Of("wisp", (70, 120), (0.6f, 0.9f), Palette.Ectoplasm).Once(5).Within(380, 260).Heading((82, 98), (260, 480)),
        ],
        EffectType.BossDie =>
        [
            Sparks.Flash("ring", 860, 0.4f, Palette.Gold.WithAlpha(0.8f)),
            Sparks.Spray("puff", 11, 220, 1400, 0.7f, Color.White, Mist).Within(240, 280),
            Sparks.Spray("star", 18, 80, 2300, 1.2f, Palette.Gold, Palette.Ectoplasm, Palette.Premium).Falling(900),
            Sparks.Of("wisp", (90, 150), (0.8f, 1.2f), Palette.Ectoplasm).Once(7).Within(520, 300).Heading((82, 98), (260, 520)),
        ],
        _ => [],
    };
}
