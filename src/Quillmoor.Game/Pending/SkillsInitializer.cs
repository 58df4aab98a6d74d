/*
 * Accepts the call to set up the skill buttons and creates none.
 */
namespace Quillmoor.Game.Pending;

public sealed class SkillsInitializer : Component { public void InitializeSkillButtons() { } }
