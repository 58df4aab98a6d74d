namespace Quillmoor.Game.GameData.Abilities;

/// <summary>The precision that damage values and stat modifiers are kept and read at.</summary>
public static class DamagePrecision
{
    /// <summary>Keeps the four leading groups and at most three decimals, so that long products stay cheap.</summary>
    public static void Trim(this BigNumber number) => number.Cleanup(9, 3);

    /// <summary>A modifier below 1000 as a float with three decimals.</summary>
    public static float ToFraction(this BigNumber number) => number.GetValueAtExponent(-3) / 1000f;
}
