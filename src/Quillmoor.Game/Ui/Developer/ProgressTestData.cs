namespace Quillmoor.Game.Ui.Developer;

/// <summary>Holds a copy of the player's progress, for looking at in a debugger.</summary>
public sealed class ProgressTestData
{
    public PlayerProgressData? CurrentProgress { get; set; }
}
