namespace Quillmoor.Game.Screens.Profile.Rankings;

/// <summary>The two pages of the highscores tab.</summary>
public enum HighscoreType
{
    LEAGUE = 0,
    GLOBAL = 1,
}
