namespace Quillmoor.Game.Ui.Localisation;

/// <summary>The string tables. A member's name is also the name of the table's file and the first part of its keys.</summary>
public enum LocaFile
{
    Abilities,
    Achievements,
    CompanionsFlavourText,
    CompanionsNames,
    CompanionsSkillNames,
    ContractBattleChatter,
    ContractsFlavourText,
    ContractsGroup,
    ContractsItemNames,
    ContractsNames,
    Errors,
    GhostFlavourText,
    GhostNames,
    QM,
    Hints,
    LocationNames,
    MocktailNames,
    Notifications,
    PrestigeTexts,
    ProfileMenu,
    Tournaments,
    TrapsDescription,
    TrapsInfos,
    TrapsNames,
    Tutorial,
}
