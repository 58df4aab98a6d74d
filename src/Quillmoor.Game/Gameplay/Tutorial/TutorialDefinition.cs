namespace Quillmoor.Game.Gameplay.Tutorial;

/// <summary>The script of every story dialog, as it is kept in the game's content.</summary>
public sealed class TutorialDefinition
{
    public List<TutorialDialogData> Tutorials { get; set; } = [];
}

public sealed class TutorialDialogData
{
    public TutorialDialogIdent TutorialIdent { get; set; }

    public List<TutorialDialogStep> TutorialSteps { get; set; } = [];
}

/// <summary>
/// One page. A name is the key of a text, with its table; a character who stands there without one is listening.
/// </summary>
public sealed class TutorialDialogStep
{
    public string LeftCharacterName { get; set; } = "";

    public string LeftCharacterTemplate { get; set; } = "";

    public string RightCharacterName { get; set; } = "";

    public string RightCharacterTemplate { get; set; } = "";

    public string SpeechBubbleTextIdent { get; set; } = "";

    public TutorialStepAdditionalButton AdditionalButton { get; set; }
}

public enum TutorialStepAdditionalButton
{
    None = 0,
    Skip = 1,
    Back = 2,
    NotNow = 3,
}
