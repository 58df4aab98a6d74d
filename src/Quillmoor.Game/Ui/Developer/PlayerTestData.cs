namespace Quillmoor.Game.Ui.Developer;

/// <summary>Holds a copy of the last saved player record, for looking at in a debugger.</summary>
public sealed class PlayerTestData
{
    public PlayerData? LastSavedPlayerData { get; set; }
}
