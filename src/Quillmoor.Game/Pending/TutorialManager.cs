/*
 * Accepts a starting step and ignores it; its event discards subscribers.
 */
namespace Quillmoor.Game.Pending;

public sealed class TutorialManager : Component
{
    public event Action<TutorialDialogIdent>? OnLinearTutorialUpdated { add { } remove { } }

    public void StartLinearTutorial(TutorialDialogIdent startState) { }
}
