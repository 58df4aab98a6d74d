namespace Quillmoor.Game.Screens.Items.Abilities;

/// <summary>A column with a line for each of an item's abilities.</summary>
public sealed class AbilityLines : Component
{
    private const int FontSize = 20;

    private readonly List<AbilityValueView> lines = [];

    public AbilityLines() => Attach(Kit.Column().Gap(0).Named("Abilities"));

    /// <param name="abilities">Null for none.</param>
    /// <param name="alphaValue">Negative keeps the opacity of the text styles.</param>
    /// <param name="level">-1 shows each ability at its own level.</param>
    public void Show(List<AbilityData>? abilities, float alphaValue = -1, int level = -1)
    {
        abilities ??= [];
        while (lines.Count < abilities.Count)
        {
            lines.Add(new AbilityValueView());
            Owner.Add(lines[^1]);
        }

        for (var i = 0; i < lines.Count; i++)
        {
            lines[i].SetActive(i < abilities.Count);
            if (i < abilities.Count)
                lines[i].Initialize(abilities[i], FontSize, FontSize, alphaValue, level);
        }
    }
}
