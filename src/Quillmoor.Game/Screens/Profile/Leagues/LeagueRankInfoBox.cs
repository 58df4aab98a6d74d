namespace Quillmoor.Game.Screens.Profile.Leagues;

/// <summary>A league as a card: its frame with a portrait, its name, its stars and its two bonuses.</summary>
public sealed class LeagueRankInfoBox : Component
{
    private const int BenefitFontSize = 22;

    private readonly League predefinedRank;
    private readonly bool manageRankPopupIndicator;
    private readonly Image? agentFrame;
    private readonly AvatarDisplay avatarDisplay = new();
    private readonly Image? emblem;
    private readonly Label? rankName;
    private readonly AbilityValueView benefitOne = new();
    private readonly AbilityValueView benefitTwo = new();
    private readonly Image[] stars =
        [.. Enumerable.Range(0, TournamentService.LeaguesPerTier).Select(index => Kit.Icon(out _, 48))];
    private readonly Image? checkmark;

    /// <param name="predefinedRank">With one the card fills itself; without, it waits for <see cref="Initialize"/>.</param>
    /// <param name="manageRankPopupIndicator">The card of the player's league puts the promotion mark above itself.</param>
    public LeagueRankInfoBox(League predefinedRank = League.NONE, bool manageRankPopupIndicator = false)
    {
        (this.predefinedRank, this.manageRankPopupIndicator) = (predefinedRank, manageRankPopupIndicator);
        Attach(Kit.Row(
            Kit.Plate(out agentFrame).Named("Faceplate"),
            avatarDisplay.Size(160).Add(Kit.Icon(out emblem, 100).Named("Emblem").At(Anchor.Center, 0, 8)),
            Kit.Column(
                Kit.Row(Kit.Title(out rankName).Sized(40).OneLine(), Kit.Row(stars).Gap(0)),
                Kit.Column(benefitOne, benefitTwo).Named("Benefits").Gap(0)).Gap(4).Grow(),
            checkmark = Kit.Icon("check", 72).Hidden()).Gap(22).Pad((26, 18)));
    }

    /// <summary>Only the framed portrait with the stars at its foot, for a place that has no room for the card.</summary>
    public LeagueRankInfoBox(float portraitSize)
    {
        predefinedRank = League.NONE;
        Attach(Kit.Group("Rank",
            avatarDisplay,
            Kit.Row(stars.Select(star => star.Size(portraitSize / 5))).Gap(-4).At(Anchor.Bottom)).Size(portraitSize));
    }

    public void Initialize(League leagueRank, long avatarId)
    {
        Owner.Name = "InfoBox_" + leagueRank;
        rankName?.Localize(LocaFile.Tournaments, Constants.PREFIX_LEAGUENAME + leagueRank);
        if (Pictures.TryGetRankInfoBoxBackground(leagueRank, out var faceplate))
            agentFrame?.Sprite = faceplate;
        avatarDisplay.Initialize(leagueRank, avatarId);
        emblem?.Sprite = avatarId > 0 ? null : Kit.Art("Atlasses/Interface/badge_" + Pictures.ConvertRankName(leagueRank));

        Pictures.TryGetRankStarSprite(leagueRank, out var count, out var star);
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Sprite = star;
            stars[i].SetActive(i < count);
        }

        TournamentRules.TryGetRankBenefits(leagueRank, out var benefits);
        benefitOne.Owner.Parent?.SetActive(benefits is not null);
        if (benefits is [var damage, var gold])
        {
            benefitOne.Initialize(damage, BenefitFontSize, BenefitFontSize);
            benefitTwo.Initialize(gold, BenefitFontSize, BenefitFontSize);
        }
    }

    /// <summary>Brings a card with a predefined rank up to date with the player's league. Showing it does the same.</summary>
    public void Refresh()
    {
        if (predefinedRank == League.NONE)
            return;

        var isPlayersLeague = CurrentPlayer.PlayerLeague == predefinedRank;
        Initialize(predefinedRank, isPlayersLeague ? CurrentPlayer.AvatarId : 0);
        checkmark?.SetActive(CurrentPlayer.PlayerLeague >= predefinedRank);
        if (manageRankPopupIndicator && isPlayersLeague
            && ObjectRegistry.GetSceneComponent<AgentRankPromotionIndicator>() is { } indicator)
        {
            Place(indicator.Owner);
        }
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnStarted() => Refresh();

    private void Place(SceneObject indicator)
    {
        indicator.SetActive(predefinedRank != League.DIAMOND1);
        indicator.MoveToLast();
        indicator.SiblingIndex = Owner.SiblingIndex;
    }
}
