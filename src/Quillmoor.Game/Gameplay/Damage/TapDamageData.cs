namespace Quillmoor.Game.Gameplay.Damage;

/// <summary>What a tap deals. The boss values also count against reapers.</summary>
public sealed record TapDamageData(BigNumber NormalDamage, BigNumber CritDamage, BigNumber BossDamage, BigNumber CritBossDamage);
