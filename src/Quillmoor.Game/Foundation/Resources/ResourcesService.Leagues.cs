/*
 * Picks the interface pictures that belong to a league. The public lookups choose a name pattern,
 * and TryGetRankSprite fills in the rank name and star count before asking for the sprite. Both
 * values rest on the numeric order of the League enum, so reordering its members changes the
 * pictures.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Foundation.Resources;

public sealed partial class ResourcesService
{
    /// <summary>
    /// The star count repeats in steps of this size: value 5 gives (4 % 5) + 1 = 5 stars, value 6
    /// gives 1, and value 0 gives −1 + 1 = 0.
    /// </summary>
    private const int LeaguesPerRank = 5;

    /// <summary>The name that five leagues share in the names of their pictures.</summary>
    public string ConvertRankName(League league) => league switch
    {
        League.ROOKIE => "rookie_agent",
        >= League.BRONZE5 and <= League.BRONZE1 => "super_agent",
        >= League.SILVER5 and <= League.SILVER1 => "veteran_agent",
        >= League.GOLD5 and <= League.GOLD1 => "legendary_agent",
        >= League.PLATIN5 and <= League.PLATIN1 => "dauntless_agent",
        >= League.DIAMOND5 and <= League.DIAMOND1 => "blackwatch_agent",
        _ => "",
    };

    /// <summary>From 1 for the lowest league of a rank to 5 for its highest; a rookie has none.</summary>
    public int GetNumberOfStars(League league) => Math.Max(0, (((int)league - 1) % LeaguesPerRank) + 1);

    public bool TryGetRankInfoBoxBackground(League league, [NotNullWhen(true)] out Sprite? sprite) =>
        TryGetRankSprite(Constants.LEAGUE_BOX_BACKGROUND, league, out sprite);

    public bool TryGetRankStarSprite(League league, out int stars, [NotNullWhen(true)] out Sprite? sprite)
    {
        // Set before the lookup, so the count is valid even when no sprite is found.
        stars = GetNumberOfStars(league);
        return TryGetRankSprite(Constants.LEAGUE_STAR_SPRITE, league, out sprite);
    }

    public bool TryGetAvatarRankFrame(League league, [NotNullWhen(true)] out Sprite? sprite) => TryGetRankSprite(
        league == League.ROOKIE ? Constants.LEAGUE_AVATAR_FRAME_ROOKIE : Constants.LEAGUE_AVATAR_FRAME, league, out sprite);

    private bool TryGetRankSprite(string pattern, League league, [NotNullWhen(true)] out Sprite? sprite)
    {
        var stars = GetNumberOfStars(league).ToInvariant();
        // A league outside the known ranges puts an empty rank name into the pattern; a pattern
        // without a placeholder passes through unchanged.
        return TryGetInterfaceSprite(pattern.Replace("%rank%", ConvertRankName(league)).Replace("%stars%", stars), out sprite);
    }
}
