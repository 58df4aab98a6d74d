namespace Quillmoor.Game.Gameplay.Tutorial;

/// <summary>What is kept out of sight while a step of the tutorial is current.</summary>
public sealed record TutorialSetting(TutorialDialogIdent TutorialIdent, SceneObject?[] ObjectsToHide);
