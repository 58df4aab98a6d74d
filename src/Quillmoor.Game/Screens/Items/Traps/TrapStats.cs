namespace Quillmoor.Game.Screens.Items.Traps;

/// <summary>The one figure that tells how good a trap is, and the colour that goes with the trap.</summary>
public static class TrapStats
{
    /// <summary>The figure at a level, in the trap's colour; empty for a trap that has none.</summary>
    public static string GetTrapString(ItemDataBaseValues trap, int level)
    {
        if (GetSkill(trap) is not { } skill)
            return "";

        return (trap.Id, skill.Ability1) switch
        {
            (Constants.TRAP_POTOFGOLD_ID, _) => AsTime(Constants.TEXTCOLOR_POTOFGOLD, skill.GetDurationForLevel(level)),
            (Constants.TRAP_SUCKOMATIC_ID, _) => AsTime(Constants.TEXTCOLOR_SUCKOMATIC, skill.GetDurationForLevel(level)),
            (Constants.TRAP_PHOTO_ID, _) => AsTime(Constants.TEXTCOLOR_SNAPSHOT, skill.GetCooldownForLevel(level)),
            (Constants.TRAP_GUILLOTINE_ID, { } cut) =>
                Formats.GetColoredText(Constants.TEXTCOLOR_PLASMACUT, cut.GetLeveledAbsoluteIncrease(level).ToShortText() + "%"),
            (Constants.TRAP_BLACKHOLE_ID, { } pull) =>
                Formats.GetColoredText(
                    Constants.TEXTCOLOR_BLACKHOLE, "x" + pull.GetLeveledPercentageIncrease(level).ToShortText()),
            _ => "",
        };
    }

    /// <summary>The style of the skill's name; empty for a trap that has none.</summary>
    public static string GetTrapFontBinding(long trapId) => trapId switch
    {
        Constants.TRAP_POTOFGOLD_ID => "Font_Trap_PotOfGold_30",
        Constants.TRAP_SUCKOMATIC_ID => "Font_Trap_Suckomatic_30",
        Constants.TRAP_GUILLOTINE_ID => "Font_Trap_Plasmacut_30",
        Constants.TRAP_BLACKHOLE_ID => "Font_Trap_Blackhole_30",
        Constants.TRAP_PHOTO_ID => "Font_Trap_Snapshot_30",
        _ => "",
    };

    /// <summary>The skill as the player would cast it, or the catalogue's for a trap that is not owned.</summary>
    private static SkillData? GetSkill(ItemDataBaseValues trap)
    {
        PlayerInventory.TryGetItem(trap.Id, ItemType.TRAP, out var owned);
        return owned is not null && trap.Skills.Count > 0 ? new SkillData(owned) : trap.Skills.FirstOrDefault();
    }

    private static string AsTime(string color, int seconds) =>
        Formats.GetColoredText(color, Formats.GetDynamicTimeString(seconds));
}
