/*
 * Builds one screen from the interface kit's pieces, without a fight or a player record, and takes
 * it twice: as a whole, and with the dropdown open. Pieces nests the controls in a single tree,
 * then adjusts a few of them once they are on screen. Card and Reads keep that tree short.
 */
namespace Quillmoor.Testing.Staging;

public static class KitScenes
{
    [Staged]
    public static void Pieces(GameDriver game, Shoot shoot)
    {
        game.LaunchEmpty();
        // One group is shared by all the tabs below, which ties them together as alternatives.
        var tabs = new ToggleGroup();
        // The bar hands out its health control from the middle of the tree, so that its fill can
        // be set afterwards. The text in the well mixes tags with a bare less-than sign, to show
        // both side by side.
        game.Show(Kit.Column(
            Kit.Row(Kit.Pill(Kit.Icon("tap"), Kit.Number().Reads("12.5 K")),
                Kit.Heading().Reads("Quillmoor").Grow(), Kit.CloseButton(() => { })),
            Kit.Bar(out var health, Palette.Danger, 60, Kit.Number().Reads("840 HP")),
            Kit.Panel("Panel",
                Kit.Row(Enum.GetValues<Tone>().Select(tone => Kit.IconButton($"{tone}", tone, null, "star").Grow())).Gap(8),
                Kit.Well(Kit.Body().Reads("Ghosts are <b>cheeky</b>, gold is <color=#ffd23f>shiny</color>, and 1 < 2 in every language.")),
                Kit.Row(Kit.Switch("On").Set(s => s.IsOn = true), Kit.Switch("Off"),
                    Kit.Slider("Volume").Set(s => s.Value = 0.6f).Grow()),
                Kit.Row(
                    Kit.TextField("Name").Set(field => field.Text = "Morag").Grow(),
                    Kit.Dropdown("Language").Set(list => list.Options = ["English", "Deutsch", "Français"]).Grow())),
            Kit.Surface("Book", Theme.Leather, Kit.Surface("Page", Theme.Parchment, Kit.Scroll(
                Kit.Ink().Reads("Traps work while you tap."),
                Card("camera", "Camera", affordable: true),
                Card("lantern", "Lantern", affordable: false).Styled(Theme.MarkedCard),
                Card("lock", "Not yet", affordable: false).Styled(Theme.LockedCard),
                Card("bell", "Bell", affordable: true))).Fill(24)).Grow(),
            Kit.Row(new[] { "contracts", "companions", "traps", "mocktails", "ghosts", "shop" }
                .Select(icon => Kit.Tab(icon, tabs, Kit.Icon(icon, 96)).Height(140).Grow())).Gap(6)).Gap(20).Pad(24));
        health.FillAmount = 0.7f;
        // The tabs are found by their icon names, which are the strings in the array above.
        game.Find("shop").Add(Kit.Badge());
        game.Tap("traps");
        shoot("kit-pieces");

        // Opened only after the first picture, so that the list does not cover the other pieces
        // there.
        game.Tap("Language");
        shoot("kit-dropdown");
    }

    /// <summary>
    /// The flag decides only whether the price button can be pressed. The marked and locked looks
    /// come from the style that the caller adds.
    /// </summary>
    private static Box Card(string icon, string name, bool affordable) => Kit.Card(name,
        Kit.Icon(icon, 130),
        Kit.Column(Kit.Title().Reads(name).Left(),
            Kit.Caption().Reads("Catches ghosts that hold still for long enough.").Left()).Grow(),
        Kit.PriceButton(out _).Set(button => (button.Caption.Text, button.Price.Text, button.Icon.Sprite, button.Interactable) =
            ("Level up", "1.25 M", Kit.Art("Atlasses/Interface/gold_icon"), affordable)));

    /// <summary>
    /// Returns the label, so the text can be set in the middle of a chain of calls.
    /// </summary>
    private static Label Reads(this Label label, string text) => label.Set(l => l.Text = text);
}
