namespace Quillmoor.Game.GameData.Skills;

/// <summary>A timed skill: both its definition in the catalogue and the instance that runs through its phases.</summary>
public sealed partial class SkillData
{
    public long Id { get; set; }

    public string Name { get; set; } = "";

    public string Image { get; set; } = "";

    public string GrayImage { get; set; } = "";

    /// <summary>The active phase at level 1. An instant skill has 0.</summary>
    public int BaseDurationSec { get; set; }

    public int BaseCooldownSec { get; set; }

    public int DurationIncreasePerLevel { get; set; }

    public int CooldownDecreasePerLevel { get; set; }

    public string SfxName { get; set; } = "";

    /// <summary>Seconds into the active phase after which the abilities apply.</summary>
    public float EffectDelay { get; set; }

    public AbilityData? Ability1 { get; set; }

    public AbilityData? Ability2 { get; set; }

    public AbilityData? Ability3 { get; set; }

    /// <summary>The highest level whose values the abilities take.</summary>
    public int MaxLevel { get; set; }
}
