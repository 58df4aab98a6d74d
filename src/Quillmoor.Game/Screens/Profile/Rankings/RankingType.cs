namespace Quillmoor.Game.Screens.Profile.Rankings;

/// <summary>What a ranking of all players compares.</summary>
public enum RankingType
{
    MAX_STAGE = 0,
    AMOUNT_PHOTOS = 1,
}
