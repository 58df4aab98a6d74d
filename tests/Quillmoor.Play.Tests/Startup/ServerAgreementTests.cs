/*
 * Sends the game's own figures to the real endpoints and expects no refusal, or compares the
 * server's account with what the game played. The requests go through ErrorOf, which turns the
 * queued call and its two callbacks into one result. A failure here means that a rule was changed
 * on one side alone.
 */
namespace Quillmoor.Play.Tests.Startup;

/// <summary>The rules that game and server each work out for themselves, put side by side.</summary>
public sealed class ServerAgreementTests : StartupTest
{
    [Fact]
    public void TheReleasePriceIsAcceptedForAnyNumberOfCompanions()
    {
        Game.StartAtBattle(record => record.Player.Premium = 1_000_000);
        foreach (var companion in Game.Server.Catalogue.ItemsOfType(ItemType.COMPANION))
        {
            // Nothing is taken away in the game between rounds, so the price is tested with one
            // companion more each time.
            PlayerInventory.AddCompanion(companion.Id, 1);
            var price = PlayerCompanions.ReleaseCost().ConvertToInt();
            var request = new ReleaseCompanionData { PremiumCurrencyAmount = price, PlayerData = CurrentPlayer.GetUpdatedPlayerData() };

            Assert.Null(ErrorOf("api/game/releaseCompanion", request));
        }
    }

    [Fact]
    public void TheIntrosStageNeverReachesTheRankings()
    {
        Game.StartNewPlayer();
        var id = CurrentPlayer.PlayerId;
        Game.PlayIntro();
        Game.Restart();

        var account = Game.Server.AccountOf(id);
        Assert.Equal((GameDriver.PlayerName, true, 1), (account.Name, account.HasLeftIntro, account.MaxStage));
    }

    [Fact]
    public void EveryTimedGoalThatTheGameCountsAsReachedIsPaid()
    {
        Game.StartAtBattle();
        // An empty list would let the loop pass without testing anything.
        Assert.NotEmpty(CurrentPlayer.CurrentAchievementsProgress);
        foreach (var entry in CurrentPlayer.CurrentAchievementsProgress)
        {
            var goal = Game.Server.Catalogue.Document.achievements.Find(goal => goal.Id == entry.Achievement.Id)!;
            var claim = new GetAchievementData { AchievementId = goal.Id, PlayerData = CurrentPlayer.GetUpdatedPlayerData() };
            // Exactly the required amount, the lowest progress that counts as reached.
            entry.Progress = goal.RequiredAmount;

            Assert.Null(ErrorOf("api/game/getAchievement", claim));
        }
    }

    private string? ErrorOf<T>(string path, T request)
    {
        // A null refusal means success, so a separate flag is needed to tell that from no answer
        // yet.
        var (isAnswered, refusal) = (false, default(string));
        Backend.PostJsonQueued(
            path, AesCryptoUtil.Seal(request), _ => isAnswered = true, error => (isAnswered, refusal) = (true, error));
        Game.WaitUntil(() => isAnswered);
        return refusal;
    }
}
