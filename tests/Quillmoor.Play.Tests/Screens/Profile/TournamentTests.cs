/*
 * Takes the player through league tournaments: joining, climbing past rivals, waiting, claiming
 * and moving up a tier. Time is moved by skipping thirds of a tournament, two of which lead from
 * joining to the claim. Several tests lose or replace an answer, or kill the game at an awkward
 * moment, and then check that a reward is paid once and that nothing is left on offer. ReachStage,
 * LoseAnswerTo and Claim hold the steps they share.
 */
namespace Quillmoor.Play.Tests.Screens.Profile;

public sealed class TournamentTests : ProfileTest
{
    private const long BronzeCompanion = 2156;

    [Fact]
    public void AWinnerWhoQuitsBeforeClaimingIsPaidExactlyOnce()
    {
        Game.StartAtOpenTournament();
        Game.AddRivals(League.ROOKIE, 30, 20, 12, 9, 8, 7);
        Game.JoinTournament();
        // Joining puts the player back to stage 1; the game was started at 41.
        Assert.Equal(1, CurrentStage);

        ReachStage(20);
        // Morag draws level with Wee Bonnie at 20 and is listed behind her, which makes her third.
        Assert.Equal(
            ["1. Hamish 30", "2. Wee Bonnie 20", "*3. Morag 20", "4. Lachlan the Brave 12"], RowsOf(Game, "TopRanks")[..4]);

        Game.SkipTournamentThirds(1);
        Assert.Contains("Rewards are handed out in", Game.TextOf("LeaguePage"));
        Game.SkipTournamentThirds(1);
        Assert.Equal("3", Game.TextOf("ClaimBox/Place"));

        Game.Restart();
        // Read before the claim, so that the comparison below counts only what the claim brought.
        var chests = CurrentPlayer.PlayerStats.NumChests;
        Game.OpenLeaguePage();
        Claim();
        Assert.False(Game.IsShown("ClaimBox"));

        // A reward that was not saved by now would be lost, and a claim that was not recorded
        // would be offered a second time.
        Game.Kill();
        Game.Restart();
        Game.Play(1);
        Assert.False(Game.IsShown("LeagueButton"));
        Assert.Equal((chests + 1, League.BRONZE5), (CurrentPlayer.PlayerStats.NumChests, CurrentPlayer.PlayerLeague));
        Assert.NotEmpty(PlayerInventory.GetAllMocktails());
        Assert.True(PlayerInventory.ContainsItem(BronzeCompanion, ItemType.COMPANION));
        Assert.True(DamageRules.TryGetStatModification("IDLE_DAMAGE_CONTRACT", out var damage));
        Assert.Equal("1.20", damage.IncreasePercentage.ToNiceString(allowNegativeExponent: true));
    }

    [Fact]
    public void ANewTierBringsItsCompanionAndTheNextTournamentPaysFromItsTable()
    {
        Game.StartAtOpenTournament(League.BRONZE1);
        Game.JoinTournament();
        Game.SkipTournamentThirds(2);
        Claim();
        // Without rivals the player wins and leaves BRONZE1. The companion of the next tier has
        // the next id, 2157.
        Assert.True(PlayerInventory.ContainsItem(BronzeCompanion + 1, ItemType.COMPANION));

        // The prize is checked in a second tournament, since only that one is played in the new
        // tier.
        Game.Skip(Game.Server.TimeUntilJoiningOpens());
        Game.Tap("JoinBox/Join");
        Game.WaitUntil(() => Game.IsShown("OwnRank"));
        Assert.Equal("epicchest_reward_icon", PrizeInOwnRow());
    }

    [Fact]
    public void SixthPlacePaysScrapAndPassingARivalSwapsThePrizes()
    {
        Game.StartAtOpenTournament();
        Game.AddRivals(League.ROOKIE, 30, 20, 12, 9, 8, 3);
        Game.JoinTournament();
        // At stage 4 Morag passes Nessie, who stands at 3, and takes sixth place behind 30, 20,
        // 12, 9 and 8. The slice below skips those five, leaving 60 scrap for Morag and 56 for
        // Nessie.
        ReachStage(4);
        Assert.True(PlayerLeague.TryGetRankings(out var standings));
        Assert.Equal(
            [("Morag", 60), ("Nessie", 56)], standings.RankingData![5..].Select(row => (row.PlayerName, row.ScrapAmount)));

        Game.SkipTournamentThirds(1);
        Game.SkipTournamentThirds(1);
        Claim();
        Assert.Equal((60, League.ROOKIE), (CurrentPlayer.ScrapCurrency, CurrentPlayer.PlayerLeague));
        Assert.Empty(PlayerInventory.GetAllCompanions());
    }

    [Fact]
    public void AFailedJoinChangesNothingAndCanBeRepeated()
    {
        Game.ExpectError("Got null response");
        Game.StartAtOpenTournament();
        Game.OpenLeaguePage();
        Game.Network.AnswerOnce("startTournament", "");
        Game.Tap("JoinBox/Join");
        Game.Play(0.3);
        Assert.False(Game.IsShown("Join/Spinner"));
        // Had the failed join already reset the progress, the stage would be 1 here.
        Assert.Equal(41, CurrentStage);

        Game.Tap("JoinBox/Join");
        Game.WaitUntil(() => Game.IsShown("PromotionLine"));
        // The promotion line is built from the same row element as the players, so RowsOf returns
        // it too.
        Assert.Equal(["*1. Morag 1", "Promotion"], RowsOf(Game, "TopRanks"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AJoinWhoseAnswerWasLostDoesNotScoreAndIsOfferedAgain(bool restarts)
    {
        Game.StartAtOpenTournament();
        // A score of 300 that belongs to no joined tournament. It must not turn up in the ranking,
        // where the player has to appear with stage 1 after the real join.
        CurrentPlayer.MaxStageCurrentTournament = 300;
        Game.OpenLeaguePage();
        LoseAnswerTo(() => Game.Tap("JoinBox/Join"));

        // The game can load the tournaments anew in two ways, by a restart or by fetching them in
        // the running session. Both must offer the join again and keep stage 41.
        if (restarts)
            Game.Restart();
        else
            PlayerLeague.FetchCurrentTournaments();
        Game.Play(1);
        Assert.Equal((TournamentState.PlayerCanJoin, 41), (TournamentRules.GetCurrentTournamentState(), Progress.GetCurrentLevel()));

        Game.Restart();
        Game.JoinTournament();
        Game.Restart();
        Game.OpenLeaguePage();
        Assert.Equal(("*1. Morag 1", 1), (RowsOf(Game, "TopRanks")[0], Progress.GetCurrentLevel()));
    }

    [Fact]
    public void AResultWhoseAnswerWasLostIsPaidOnceAfterARestart()
    {
        Game.StartAtOpenTournament();
        Game.JoinTournament();
        // With the profile closed, the result is first asked for when the league page opens, which
        // is inside LoseAnswerTo.
        Game.CloseProfile();
        Game.SkipTournamentThirds(2);
        LoseAnswerTo(Game.OpenLeaguePage);

        Game.Restart();
        var chests = CurrentPlayer.PlayerStats.NumChests;
        Game.OpenLeaguePage();
        Claim();
        Game.Kill();
        Game.Restart();
        Game.Play(1);

        Assert.False(Game.IsShown("LeagueButton"));
        Assert.Equal((chests + 1, League.BRONZE5), (CurrentPlayer.PlayerStats.NumChests, CurrentPlayer.PlayerLeague));
    }

    [Fact]
    public void QuittingWhileTheChestOpensKeepsItsLoot()
    {
        Game.StartAtOpenTournament();
        Game.JoinTournament();
        Game.SkipTournamentThirds(2);
        // Claim is not used here because it would tap through the rewards, and the game has to be
        // killed before that.
        Game.Tap("ClaimBox/Claim");
        Game.ReadDialog();

        Game.Kill();
        Game.Restart();
        Game.Play(1);

        Assert.Equal((1, false), (CurrentPlayer.PlayerStats.NumChests, Game.IsShown("LeagueButton")));
    }

    [Fact]
    public void ARewardThatWasCollectedElsewhereIsAskedForOnce()
    {
        Game.ExpectError("error.rewardAlreadyCollected");
        Game.StartAtOpenTournament();
        Game.JoinTournament();
        Game.CloseProfile();
        Game.SkipTournamentThirds(2);

        // Shares the game's access token, so the server sees the same player collecting from a
        // second device. Its request does not pass through Game.Network and is missing from the
        // count below.
        using var otherDevice =
            new ServerAccount(Game.Server) { Token = Preferences.GetString(WebRequest.ACCESS_TOKEN_HEADER_NAME) };
        otherDevice.PostSealed("api/game/tournamentResult", CurrentPlayer.GetUpdatedPlayerData()).EnsureSuccess();
        Game.Network.AnswerOnce("tournamentResult", """{ "status": 400, "message": "error.rewardAlreadyCollected" }""",
            System.Net.HttpStatusCode.BadRequest);
        Game.OpenLeaguePage();
        // Leaves time for a repeated request, which would raise the count above one.
        Game.Play(7);
        Assert.Equal(1, Game.Network.CountOf("tournamentResult"));
        Assert.True(Game.IsShown("JoinBox"));
    }

    [Fact]
    public void AResultWithoutThePlayerPaysNothingAndStillEnds()
    {
        Game.StartAtOpenTournament();
        Game.JoinTournament();
        // Queued before the clock moves on, because the result is fetched as soon as the waiting
        // is over. The ranking is empty, so the place is shown as a question mark and no reward
        // popup may open.
        Game.Network.AnswerOnce("tournamentResult", JsonUtil.Serialize(new TournamentResultDTO
        {
            TournamentId = TournamentRules.GetCurrentTournament()!.TournamentId,
            RankingsDTO = new() { RankingData = [] },
            RewardCollected = true,
        }));
        Game.SkipTournamentThirds(2);
        Assert.Equal("?", Game.TextOf("ClaimBox/Place"));

        Game.Tap("ClaimBox/Claim");
        Game.ReadDialog();

        Assert.Equal((false, false), (Game.RewardPopup.IsOpened, PlayerLeague.HasCachedResults()));
    }

    [Fact]
    public void ALongSessionLearnsOfLaterTournaments()
    {
        Game.StartAtOpenTournament();
        Game.Skip(Game.Server.Settings.TournamentPeriod * 3);
        Game.WaitUntil(() => Game.IsShown("LeagueButton"), seconds: 2);
    }

    [Fact]
    public void BelowStageFortyTheLeaguePageOnlySaysSo()
    {
        // Joining is already open when the game starts, so stage 39 is the only thing that keeps
        // the join box away.
        Game.Time.Advance(Game.Server.TimeUntilJoiningOpens());
        Game.StartAtBattle(record => record.PlayerProgressData.CurrentLevel = 39);
        Game.OpenProfile("Highscores");
        Game.Choose("HighscoreType", (int)HighscoreType.LEAGUE);
        Assert.Equal((true, false, false), (Game.IsShown("MinStage"), Game.IsShown("JoinBox"), Game.IsShown("LeagueButton")));

        ReachStage(40);
        Game.Skip(TimeSpan.FromSeconds(6));
        Assert.Equal((false, true, true), (Game.IsShown("MinStage"), Game.IsShown("JoinBox"), Game.IsShown("LeagueButton")));
    }

    [Fact]
    public void TheStateFollowsTheClockHoweverOftenTheListIsLoaded()
    {
        // Joining is possible after 1000 and until 1501. A player who joined at 1200 plays until
        // 1701, waits until 2003 and can claim from 2004, when 3000 - 2004 = 996 remain. At 3000
        // it is all over.
        Game.StartAtBattle();
        (long Now, long Joined, TournamentState State, long Timer)[] cases =
        [
            (1000, 0, TournamentState.None, 0),
            (1001, 0, TournamentState.PlayerCanJoin, 500),
            (1501, 0, TournamentState.None, 0),
            (1700, 1200, TournamentState.PlayerIsPlaying, 1),
            (1701, 1200, TournamentState.PlayerIsWaitingForReward, 302),
            (2003, 1200, TournamentState.PlayerIsWaitingForReward, 0),
            (2004, 1200, TournamentState.PlayerCanClaimRewards, 996),
            (3000, 1200, TournamentState.None, 0),
        ];
        var tournament = new TournamentDTO { TournamentStartTime = 1000, TournamentEndTime = 2000, EndDateRewardsTime = 3000 };
        foreach (var (now, joined, state, timer) in cases)
        {
            tournament.PlayerTournamentStartTime = joined;
            TournamentRules.Initialize([tournament]);
            // Shifts the clock by the distance between the wanted time and the present one, so
            // each case starts from wherever the last one left it.
            Game.Time.ShiftWallClock(TimeHelper.ConvertToDateTime(now) - Clock.UtcNow);
            // The time stands on both sides only so that a failure names its case.
            Assert.Equal((now, state, timer), (now, TournamentRules.GetCurrentTournamentState(out var left), left));
        }

        // The same object was loaded once per case, so a load that altered its end time would show
        // here.
        Assert.Equal(2000, tournament.TournamentEndTime);
    }

    /// <summary>
    /// Writes the stage straight into the progress instead of playing up to it, then plays on so
    /// that the change can reach the rankings.
    /// </summary>
    private void ReachStage(int stage)
    {
        Progress.CurrentProgress.CurrentLevel = stage;
        Progress.SendCurrentEnemy(-1);
        Game.Play(1.5);
    }

    /// <summary>
    /// Answers are lost during the move and the half second after it. The play has to come before
    /// the switch back, or the answer might still get through.
    /// </summary>
    private void LoseAnswerTo(Action move)
    {
        Game.ExpectError("network");
        Game.Network.LosesAnswers = true;
        move();
        Game.Play(0.5);
        Game.Network.LosesAnswers = false;
    }

    private string PrizeInOwnRow() => Game.Find("OwnRank/Prize").GetComponent<Image>()!.Sprite!.Name;

    /// <summary>
    /// Needs an open claim box. The dialog comes before the rewards, and the claim is finished only
    /// when they have been tapped through.
    /// </summary>
    private void Claim()
    {
        Game.Tap("ClaimBox/Claim");
        Game.ReadDialog();
        Game.TapThroughRewards();
    }
}
