/*
 * Checks how VIP points become levels, and how shown points, new points and unclaimed rewards are
 * brought back in line after a restart. Tests load a record, often with a separate server total,
 * and then inspect PlayerVip, CurrentPlayer or the record itself. The expected numbers rest on
 * thresholds of 100, 300 and 700 points for levels 1 to 3. The shown points may lag behind the new
 * ones, which leaves the bar levels to cross.
 */
using Quillmoor.Game.Tests.Support;

namespace Quillmoor.Game.Tests.GameData.VipPoints;

public sealed class VipDataControllerTests : IDisposable
{
    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Progress is measured from the last threshold: 450 points are 150 past 300, and 150 / 400
    /// gives 0.375. At level 3 the bar is full and the cost is 0.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0.5f, 100)]
    [InlineData(100, 1, 0, 200)]
    [InlineData(450, 2, 0.375f, 400)]
    [InlineData(800, 3, 1, 0)]
    public void PointsGiveALevelAndTheWayToTheNext(int points, int level, float progress, int cost)
    {
        run.LoadPlayer(new PlayerData(), serverVipPoints: points);

        Assert.Equal(level, PlayerVip.CalculateVipLevel(-1));
        Assert.Equal(progress, PlayerVip.GetCurrentVipLevelProgress(points));
        // Tuple elements are evaluated from left to right, so actualCost is already assigned when
        // the second element reads it.
        Assert.Equal((progress, cost), (PlayerVip.GetCurrentVipLevelProgress(level, out var actualCost, out _), actualCost));
    }

    [Fact]
    public void ReachingAnUnconfirmedLevelIsAnnouncedButAddsNoDamageYet()
    {
        run.LoadPlayer(new PlayerData { Player = { Vip = 300, VipLevel = 2 } });
        var announcements = new List<(int, int, int)>();
        PlayerVip.OnNewVipLevelReached += (level, current, reached) => announcements.Add((level, current, reached));

        // 300 + 399 stops one point short of 700, so it is the photo point that triggers the
        // single announcement.
        PlayerVip.SetServerDifference(399);
        PlayerVip.AddPhotoPoint(1);

        Assert.Equal([(3, 300, 700)], announcements);
        Assert.Equal(new BigNumber(0, 3), PlayerVip.GetVipDamage());
    }

    [Fact]
    public void OnANewDeviceThePointsAreCountedOnce()
    {
        run.LoadPlayer(new PlayerData { Player = { Vip = 0, VipLevel = 2 } }, serverVipPoints: 420);

        // The approved level 2 lifts the shown points from 0 to its threshold of 300, while the
        // new total stays at the server's 420 instead of adding up to 720.
        Assert.Equal((300, 420), (CurrentPlayer.VipPoints, PlayerVip.NewVipPoints));
    }

    /// <summary>
    /// The shown points must lie below the lowest pending level but not below the level before it.
    /// With level 1 pending, 100 is pulled back to 99 so the threshold is crossed again; with just
    /// level 2 pending, 0 is raised to 100 so level 1 is not repeated.
    /// </summary>
    [Theory]
    [InlineData(40, 320, 40, 1, 2)] // Quit right after the approval.
    [InlineData(40, 0, 40, 1, 2)] // The same, and now offline.
    [InlineData(100, 320, 99, 1, 2)] // Quit with the first reward on screen.
    [InlineData(100, 320, 100, 2)] // Quit between the two rewards.
    [InlineData(0, 320, 100, 2)] // The same, and now on a new device.
    public void AfterARestartTheBarCrossesExactlyTheLevelsStillPending(int saved, int server, int shown, params int[] pending)
    {
        var record = new PlayerData { Player = { Vip = saved, VipLevel = 2 }, PendingVipInfo = { NewVipPoints = 320 } };
        record.PendingVipInfo.PendingVipRewards.AddRange(pending.Select(level => new PendingVipRewardData { VipLevel = level }));

        run.LoadPlayer(record, server);

        Assert.Equal((shown, 320), (CurrentPlayer.VipPoints, PlayerVip.NewVipPoints));
        // The corrected points must also reach the saved record, or the next restart would begin
        // from the old ones.
        Assert.Equal((shown, 320), (record.PendingVipInfo.CurrentVipPoints, record.PendingVipInfo.NewVipPoints));
    }

    [Fact]
    public void AMissingRewardIsRolledForTheApprovedLevelsFromTheShownOneOnly()
    {
        const long kept = 7;
        run.LoadPlayer(new PlayerData { Player = { VipLevel = 2 } }, serverVipPoints: 800);
        ItemCatalogue.Initialize([.. Enumerable.Range(1, 3).Select(level => new ItemDataBaseValues
        {
            Id = (long)PlayerVip.GetChestForLevel(level),
            Type = ItemType.ITEM_CHEST,
            LootItems = [new() { LootType = LootType.ITEM, LootItemId = Constants.ITEM_ID_MASTERKEY, Quantity = level }],
        }), new ItemDataBaseValues { Id = Constants.ITEM_ID_MASTERKEY, Type = ItemType.PURCHASED }]);
        CurrentPlayer.AddPendingVipReward(
            new PendingVipRewardData { VipLevel = 2, PendingRewards = [new() { ItemId = kept, ItemAmount = 1 }] }, overwrite: false);

        // The popup has just moved the shown points to level 1, whose reward is missing. Level 3 awaits the server.
        CurrentPlayer.VipPoints = 100;
        PlayerVip.RecreatePendingVipRewards([new() { Id = Constants.ITEM_ID_MASTERKEY, Level = 1 }], 1, null);

        // The kept entry stays in front and rolled entries for levels 1 and 2 follow. Level 2 is
        // thus listed twice, and the lookup below must return the earlier one with the kept item.
        Assert.Equal([2, 1, 2], CurrentPlayer.PendingVipInfo.PendingVipRewards.Select(reward => reward.VipLevel));
        Assert.True(CurrentPlayer.TryGetPendingVipRewardForLevel(1, out var rolled));
        Assert.Equal((Constants.ITEM_ID_MASTERKEY, 1), (rolled.PendingRewards[0].ItemId, rolled.PendingRewards[0].ItemAmount));
        Assert.True(CurrentPlayer.TryGetPendingVipRewardForLevel(2, out var second));
        Assert.Equal(kept, second.PendingRewards[0].ItemId);
    }

    [Fact]
    public void AGrantedLevelLeavesNothingPending()
    {
        run.LoadPlayer(new PlayerData());
        CurrentPlayer.AddPendingVipReward(new PendingVipRewardData { VipLevel = 1 }, overwrite: false);
        // Adding the level twice catches a removal that would stop after the first match.
        CurrentPlayer.AddPendingVipReward(new PendingVipRewardData { VipLevel = 1 }, overwrite: false);

        CurrentPlayer.RemoveVipRewardForLevel(1);

        Assert.False(CurrentPlayer.TryGetPendingVipRewardForLevel(1, out _));
    }
}
