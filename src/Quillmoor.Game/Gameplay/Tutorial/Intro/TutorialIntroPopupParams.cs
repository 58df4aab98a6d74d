namespace Quillmoor.Game.Gameplay.Tutorial.Intro;

public sealed class TutorialIntroPopupParams : PopupParams
{
    /// <summary>Runs once the picture covers the battle.</summary>
    public Action? InitFinishedCallback { get; set; }
}
