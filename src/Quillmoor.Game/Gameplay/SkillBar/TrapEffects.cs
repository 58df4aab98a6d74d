/*
 * Builds the effects of the traps and answers for the template of a missed photo. InBarOrder wraps
 * each builder in a template, SkillsInitializer hands these to the buttons, and a button
 * instantiates its own when the skill turns active. The emitter after an effect's name is its
 * aura, which plays only once Sustain is called; the rest moves from the start.
 */
namespace Quillmoor.Game.Gameplay.SkillBar;

/// <summary>What the traps look like at work.</summary>
public static class TrapEffects
{
    private static readonly Color Magenta = Color.Hex(0xff8fe0);
    private static readonly Color Plasma = Color.Hex(0x3ef3fc);
    private static readonly Color Starlight = Color.Hex(0xb8d4ff);

    public static void Register() =>
        Assets.AddTemplateSource("Traps/", name => name == "Snapshot_missed" ? new Template(SnapshotView.Missed) : null);

    /// <summary>
    /// The order matters: SkillsInitializer gives entry i to trap i of the sorted catalogue, and
    /// the number of entries sets the number of buttons. Moving one entry changes the effect of
    /// other traps too.
    /// </summary>
    public static IReadOnlyList<Template> InBarOrder() =>
        [new(() => new SnapshotView()), new(Suckomatic), new(PotOfGold), new(Guillotine), new(BlackHole)];

    /// <summary>
    /// The streaks fly into the prop: seen from the emitter's centre at (-10, -20), the prop at
    /// (-390, -220) lies at about 208 degrees.
    /// </summary>
    private static SkillEffectView Suckomatic() => new("SuckomaticEffect",
        Sparks.Of("streak", (90, 170), 0.4f, Magenta, Color.White).Stream(34)
            .Within(260, 300, -10, -20).Heading((196, 208), (650, 850))
            .Set(e => e.FacesVelocity = true),
        Prop("suckomatic", -390, -220, image => image.Sway(4, 0.16f)));

    /// <summary>
    /// The coins start almost at the prop's own position, so they seem to leap out of the pot
    /// before they fall.
    /// </summary>
    private static SkillEffectView PotOfGold() => new("PotOfGoldEffect",
        Sparks.Of("coin", (34, 48), 0.8f).Stream(9).Within(60, 10, 390, -210)
            .Heading((72, 108), (600, 850)).Falling(1900).Turned(),
        Prop("potofgold", 390, -220, image => image.Pulse(1.06f, 0.5f)),
        Sparks.Of("spark", (40, 80), 0.6f, Palette.Gold).Stream(8).Within(760, 640).Playing());

    /// <summary>
    /// Has no aura, so Sustain would do nothing; the blow plays once and the blade is gone at 0.8
    /// s.
    /// </summary>
    private static SkillEffectView Guillotine() => new("GuillotineEffect", null,
        Sparks.Flash("slash", 1100, 0.45f, Plasma).Playing(),
        Sparks.Flash("slash", 900, 0.35f, Color.White).Playing(),
        Sparks.Spray("bolt", 12, 140, 1900, 0.6f, Plasma, Color.White).Turned().Playing(),
        Kit.Picture("Traps/trap_guillotine").Size(420).At(Anchor.Center).Animate(blade => new Clip()
            .Move(blade, new Vector2(0, 420), new Vector2(0, 40), 0.3f, Ease.OutBounce)
            .At(0.5f).Fade(blade, 1, 0, 0.3f)));

    /// <summary>
    /// The vortex lies one layer below the ghost. Its two rings take different times, so they do
    /// not shrink in step.
    /// </summary>
    private static SkillEffectView BlackHole() => new("BlackHoleEffect",
        Sparks.Of("spark", (40, 76), 0.7f, Starlight, Color.White).Stream(12).Within(760, 700),
        Kit.Group("Vortex", Kit.Picture("Effects/aura_void").Size(1080).At(Anchor.Center), SinkingRing(1.1f), SinkingRing(1.7f))
            .OnLayer(Layers.Ghost - 1).PopIn(),
        Prop("blackhole", 380, 170, image => image.Bob(14, 1.4f)));

    /// <summary>
    /// Squaring the time makes the ring shrink slowly at first: halfway through, its scale is still
    /// 0.8. It is transparent at both ends, which hides the jump when the loop restarts.
    /// </summary>
    private static Box SinkingRing(float seconds) =>
        Kit.Surface("Ring", new BoxStyle(Color.Clear, 999) { Rim = Starlight, RimWidth = 12 }).Size(940).At(Anchor.Center)
            .Animate(ring =>
                new Clip().Scale(ring, 1, 0.2f, seconds, t => t * t).Fade(ring, 0, 0.7f, seconds, Ease.ThereAndBack).Loop());

    /// <summary>
    /// The motion works on the picture and PopIn on the group around it, so the two animations do
    /// not disturb each other.
    /// </summary>
    private static SceneObject Prop(string trap, float x, float y, Func<Image, Image> motion) =>
        Kit.Group("Prop", motion(Kit.Picture($"Traps/trap_{trap}"))).Size(260).At(Anchor.Center, x, y).PopIn();
}
