namespace Quillmoor.Game.Ui.Look;

/// <summary>What a button's colour tells the player.</summary>
public enum Tone
{
    Go,
    Gold,
    Treats,
    Premium,
    Danger,
    Plain,
    Leather,
    Disabled,
}
