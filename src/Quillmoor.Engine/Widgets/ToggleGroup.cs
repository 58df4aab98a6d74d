namespace Quillmoor.Engine.Widgets;

/// <summary>Toggles of which at most one is on. The one that goes off fires before the one that comes on.</summary>
public sealed class ToggleGroup
{
    /// <summary>The player may press the toggle that is on to switch it off.</summary>
    public bool AllowSwitchOff { get; set; }

    public Toggle? Active => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
