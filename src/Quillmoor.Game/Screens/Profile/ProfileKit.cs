namespace Quillmoor.Game.Screens.Profile;

/// <summary>The pieces that the pages of the profile menu share.</summary>
public static class ProfileKit
{
    /// <summary>The room below the rankings' choices, for a box that has the page to itself.</summary>
    public const float FullPageHeight = 1160;

    /// <summary>A golden headline between two rules.</summary>
    public static SceneObject Section(Label title) =>
        Kit.Row(Kit.Divider().Grow(), title.Tinted(Palette.Gold).OneLine(), Kit.Divider().Grow()).Named("Section").Height(64);

    public static SceneObject Section(string ident) => Section(Kit.Title().Says(LocaFile.ProfileMenu, ident));

    public static KitButton IconTextButton(string name, Tone tone, Action? onClick, string icon, string ident) =>
        Kit.Button(name, tone, onClick, Kit.Icon(icon), Kit.Title().Sized(32).Says(LocaFile.ProfileMenu, ident));

    public static SceneObject Loading(LocaFile file, string ident) =>
        Kit.Row(Kit.Spinner(), Kit.Body().Says(file, ident)).Named("Loading").Justify(Align.Center).Height(240);
}
