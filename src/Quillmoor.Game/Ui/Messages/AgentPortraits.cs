/*
 * Turns a contract animation's name into an animated portrait built from the agent's still
 * picture. Register hooks Find up as a template source for the contract animations folder; Find
 * takes the agent's id out of the name, loads the sprite and wraps it in a template.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmoor.Game.Ui.Messages;

/// <summary>Offers the speech box's talking portrait of every agent as a template.</summary>
public static partial class AgentPortraits
{
    public static void Register() => Assets.AddTemplateSource($"{ResourcesSubFolder.ContractAnimations}/", Find);

    private static Template? Find(string name)
    {
        // Null tells the caller that this source has no such template.
        if (TemplateName().Match(name) is not { Success: true } match)
            return null;

        var id = long.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        var image = Path.GetFileNameWithoutExtension(ItemCatalogue.GetItemData(id)?.Image);
        // Group 2 is empty for the normal face and "_special" for the other, so the suffix carries
        // over from template name to sprite name.
        var picture = Assets.LoadSprite($"{ResourcesSubFolder.Contracts}/{image}{match.Groups[2].Value}");
        return picture is null ? null : new Template(() => Portrait(picture));
    }

    private static Box Portrait(Sprite picture) =>
        Kit.Surface("Portrait", Theme.MarkedCard with { Radius = 40, Rim = Palette.Brass },
            new Image(picture).Fill(10).Pivot(Anchor.Bottom)
                .Animate(bust => new Clip().Scale(bust, Vector2.One, new Vector2(0.98f, 1.04f), 0.5f, Ease.ThereAndBack).Loop()));

    [GeneratedRegex($@"^{Constants.PREFIX_CONTRACT}(\d+){Constants.SUFFIX_ANIMATION}(_special)?$")]
    private static partial Regex TemplateName();
}
