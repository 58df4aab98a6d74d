/*
 * Supplies the templates for companions' skill effects by name. Register adds a lookup under
 * Folder, and SkillButtonView asks it for the name in a skill's SfxName. A name in Looks gives a
 * template that runs Build with that row's particle and colour; any other gives null.
 */
namespace Quillmoor.Game.Gameplay.SkillBar;

/// <summary>Answers for the templates of the companions' skills: an emblem, a burst and an aura, in the skill's colour.</summary>
public static class CompanionSkillEffects
{
    /// <summary>
    /// Serves both as the prefix of the template source and as the emblem's picture folder, so each
    /// key of Looks must also be the name of a picture there.
    /// </summary>
    private const string Folder = nameof(ResourcesSubFolder.CompanionSkillEffects) + "/";

    private static readonly Dictionary<string, (string Particle, Color Color)> Looks = new()
    {
        ["Skill_Strike"] = ("slash", Color.Hex(0xffab4d)),
        ["Skill_Fire"] = ("wisp", Color.Hex(0xff6b3d)),
        ["Skill_Nature"] = ("drop", Color.Hex(0x7ee86b)),
        ["Skill_Spark"] = ("bolt", Color.Hex(0x6cc8ff)),
        ["Skill_Magic"] = ("spark", Color.Hex(0xd79bff)),
        ["Skill_Gold"] = ("star", Palette.Gold),
        ["Skill_Time"] = ("bubble", Palette.Premium),
        ["Skill_Buff"] = ("spark", Palette.Ectoplasm),
        [Constants.VFX_BIG_GAMBLE_WIN] = ("confetti", Palette.Gold),
        [Constants.VFX_BIG_GAMBLE_LOSE] = ("puff", Palette.Muted),
    };

    public static void Register() => Assets.AddTemplateSource(Folder, name =>
        Looks.TryGetValue(name, out var look) ? new Template(() => Build(name, look.Particle, look.Color)) : null);

    /// <summary>
    /// The first emitter is the aura and is not set playing, since it waits for Sustain; the others
    /// start at once. The emblem fades from 0.7 s to 1 s.
    /// </summary>
    private static SkillEffectView Build(string name, string particle, Color color) => new(name,
        Sparks.Of(particle, (46, 84), (0.9f, 1.4f), color).Stream(9).Within(720, 260, y: -220).Heading(90, (220, 380)),
        Sparks.Flash("ring", 800, 0.35f, color.WithAlpha(0.7f)).Playing(),
        Sparks.Spray(particle, 14, 130, 2000, 0.8f, color, color.Lighten(0.5f)).Turned().Playing(),
        Kit.Picture(Folder + name).Size(512).At(Anchor.Center).Animate(emblem => new Clip()
            .Scale(emblem, 0.2f, 1, 0.3f, Ease.OutBack)
            .At(0.7f).Fade(emblem, 1, 0, 0.3f).ScaleTo(emblem, 1.3f, 0.3f)));
}
