/*
 * Builds the highscores tab: the choices on top, one scroll view for the league boxes, loading
 * hint and top list, and the player's own surroundings below it. What depends on the chosen page
 * starts hidden or is switched later by Initialize, which decides what is shown. The own-rank box
 * sits outside the main scroll view and so stays in place while the top list moves.
 */
namespace Quillmoor.Game.Screens.Profile.Rankings;

public sealed partial class ProfileMenuHighscoresView
{
    private readonly Dropdown highscoreTypeDropdown =
        Choice<HighscoreType>("HighscoreType", LocaFile.ProfileMenu, "highscoreType");
    private readonly Dropdown rankingTypeDropdown = Choice<RankingType>("RankingType", LocaFile.Achievements, "");
    private readonly KitButton tournamentRulesButton;
    private readonly ScrollView scroll;
    private readonly SceneObject loadingHint;

    private readonly ProfileMenuHighscoresTable topRanksTable = new();
    private readonly SceneObject topRanksElements;
    private readonly Label topRanksHeadline;
    private readonly ProfileMenuHighscoresTable playerTable = new();
    private readonly SceneObject playerRankElements;
    private readonly ScrollView playerScroll;

    private readonly SceneObject leaguePage;
    private readonly Box reachMinStageInfo;
    private readonly LeagueInfoBox leagueInfoBox = new();
    private readonly LeagueTournamentStartInfoBox leagueTournamentStartInfoBox = new();
    private readonly LeagueTournamentClaimInfoBox leagueTournamentClaimInfoBox = new();
    private readonly TournamentTimer rewardTimer = new();

    public ProfileMenuHighscoresView()
    {
        // Set silently and before the handlers are attached, so opening on the global page counts
        // as no choice by the player. The value must match the start value of
        // lastHighscoreTypeIndex.
        highscoreTypeDropdown.SetValueSilently((int)HighscoreType.GLOBAL);
        highscoreTypeDropdown.ValueChanged += OnHighscoreTypeChanged;
        rankingTypeDropdown.ValueChanged += OnRankTypeChanged;

        var unlockStage = new TranslateOption("%value%", CoreBalancing.TournamentUnlockStage);
        reachMinStageInfo = Kit.Well(
            Kit.Group("Prize",
                Kit.Icon("trophy", 260).Set(cup => cup.IsGrey = true),
                Kit.Icon("lock", 120).At(Anchor.Bottom, 100)).Height(280),
            Kit.Title().Set(note => note.Localize(LocaFile.Tournaments, "reach_min_stage", unlockStage)))
                .Named("MinStage").Gap(30).Pad(60).Justify(Align.Center).Height(ProfileKit.FullPageHeight);
        // The boxes share one column because several can show at once, such as leagueInfoBox with
        // rewardTimer. InitializeLeaguePage picks them.
        leaguePage = Kit.Column(
                reachMinStageInfo, leagueInfoBox, rewardTimer, leagueTournamentStartInfoBox, leagueTournamentClaimInfoBox)
            .Named("LeaguePage").Gap(Theme.Gap).Hidden();

        Attach(Kit.Column(
            Kit.Grid(2,
                highscoreTypeDropdown,
                rankingTypeDropdown,
                ProfileKit.IconTextButton("Rules", Tone.Plain, OnShowTournamentRules, "question", "rules")
                    .Height(92).Hidden().As(out tournamentRulesButton)).Gap(12).Pad((14, 0)),
            Kit.Scroll(
                leaguePage,
                ProfileKit.Loading(LocaFile.ProfileMenu, "loading_rankings").Hidden().As(out loadingHint),
                Kit.Column(ProfileKit.Section(Kit.Title(out topRanksHeadline)), topRanksTable)
                    .Named("TopRanks").Hidden().As(out topRanksElements))
                .Height(0).Grow().As(out scroll),
            Kit.Column(ProfileKit.Section("ownRank"), Kit.Scroll(playerTable).Height(340).As(out playerScroll))
                .Named("NearRanks").Gap(0).Hidden().As(out playerRankElements)).Named("Highscores"));
    }

    /// <summary>
    /// The options follow Enum.GetNames, which sorts by value. As both enums count up from 0
    /// without gaps, an option's index equals its enum value, and the casts in IsLeaguePage and
    /// Ranking rely on that. The prefix and the name form the key: "highscoreType" and LEAGUE give
    /// "highscoreTypeLEAGUE".
    /// </summary>
    private static Dropdown Choice<T>(string name, LocaFile file, string prefix)
        where T : struct, Enum =>
        Kit.Dropdown(name)
            .Set(list =>
                list.Options = [.. Enum.GetNames<T>().Select(option => Loca.GetTranslationKey($"{file}", prefix + option))])
            .With(new TranslateDropdown());
}
