namespace Quillmoor.Game.Gameplay.Damage;

/// <summary>Short ways to apply the player's merged modifiers, by key, without copying them.</summary>
public static class StatModifierExtension
{
    /// <summary>Multiplies the number in place by the modifier's factor, if the player has that modifier.</summary>
    public static void Amplify(this DamageService damage, BigNumber number, string key)
    {
        if (damage.GetAllStatModifcations().TryGetValue(key, out var modifier))
            number.MultiplyBy(modifier.IncreasePercentage);
    }

    /// <summary>The whole part of the modifier's absolute value; 0 without the modifier.</summary>
    public static int WholeValueOf(this DamageService damage, string key) =>
        damage.GetAllStatModifcations().GetValueOrDefault(key)?.IncreaseAbsolute.GetValueAtExponent(0) ?? 0;
}
