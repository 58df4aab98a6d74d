/*
 * Shows one reward companion and whether the player has it. The constructor fixes the league and
 * the place in the reward list, and Refresh works out the rest from the inventory each time the
 * teaser is enabled. Ownership decides the checkmark, the sentence and the picture together, so a
 * companion won while the teaser was hidden is right at the next showing.
 */
namespace Quillmoor.Game.Screens.Profile.Leagues;

/// <summary>The companion that reaching a tier brings: a silhouette until it is won.</summary>
public sealed class LeagueCompanionRewardTeaser : Component
{
    private readonly League rewardLeague;
    /// <summary>
    /// The default of -1 lies outside the list and stands for no companion.
    /// </summary>
    private readonly int rewardCompanionIndex;
    private readonly Label teaserText;
    private readonly Image companionImage;
    private readonly Image checkmark;

    /// <param name="rewardCompanionIndex">Into <see cref="Constants.TOURNAMENT_REWARD_COMPANIONS"/>.</param>
    public LeagueCompanionRewardTeaser(League rewardLeague, int rewardCompanionIndex = -1)
    {
        (this.rewardLeague, this.rewardCompanionIndex) = (rewardLeague, rewardCompanionIndex);
        Attach(Kit.Card("CompanionTeaser",
            Kit.Group("Companion", Kit.Glow(Palette.Gold.WithAlpha(0.7f), 210), Kit.Picture(out companionImage)).Size(150),
            Kit.Body(out teaserText).Left().Grow(),
            Kit.Icon("check", 72).Hidden().As(out checkmark)).Styled(Theme.MarkedCard).Gap(26));
    }

    /// <summary>Showing the teaser does this too.</summary>
    public void Refresh()
    {
        // An index outside the list, such as -1, gives 0 instead of throwing, and the picture step
        // below skips that id.
        var id = Constants.TOURNAMENT_REWARD_COMPANIONS.ElementAtOrDefault(rewardCompanionIndex);
        var isOwned = PlayerInventory.ContainsItem(id, ItemType.COMPANION);
        var leagueName = GetLocaFromFile(LocaFile.Tournaments, Constants.PREFIX_LEAGUENAME + rewardLeague);
        checkmark.SetActive(isOwned);
        // An owned companion is named; otherwise the text names only the league that brings it.
        teaserText.Text = isOwned
            ? Text(Constants.LEAGUE_COMPANION_REWARDED, "%name%", GetLocaFromFile(LocaFile.CompanionsNames, id))
            : Text(Constants.LEAGUE_COMPANION_REWARD, "%rank%", leagueName);

        // The picture changes only if the id, the item and the sprite are all found, else the
        // image stays as it was. An item image "fox" is looked up as "fox_black" until the
        // companion is owned.
        if (id != 0
            && ItemCatalogue.GetItemData(id) is { } companion
            && Pictures.TryGetSpriteFromAtlas(
                companion.Image + (isOwned ? "" : "_black"), SpriteAtlasName.Companions, out var picture))
        {
            companionImage.Sprite = picture;
        }
    }

    protected override void OnEnabled() => Refresh();

    private static string Text(string ident, string placeholder, string value) =>
        GetLocaFromFile(LocaFile.Tournaments, ident, new TranslateOption(placeholder, value));
}
