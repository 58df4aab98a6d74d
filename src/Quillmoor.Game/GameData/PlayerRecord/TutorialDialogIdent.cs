namespace Quillmoor.Game.GameData.PlayerRecord;

/// <summary>The steps of the tutorial and the story dialogs. The stored values are not in order: 16 comes before 7.</summary>
public enum TutorialDialogIdent
{
    None = 0,
    IntroFirst = 1,
    IntroSecond = 2,
    Linear_1_FirstTaps = 3,
    Linear_2_FirstTapsDone = 4,
    Linear_3_LevelAvatar = 5,
    Linear_4_BuyContract = 6,
    Linear_Done = 7,
    Dynamic_Defeated = 8,
    Dynamic_PhotoAlbum = 9,
    Dynamic_GoldenMimic = 10,
    Dynamic_MocktailMonster = 11,
    Dynamic_CompanionCage = 12,
    Dynamic_FirstPrestige = 13,
    RateTheApp = 14,
    DeathPrestigeMessage = 15,
    Linear_5_KillBoss = 16,
    TournamentRankup = 17,
    TournamentRankupFail = 18,
    TournamentUnlock = 19,
}
