using Quillmoor.Game.Tests.Support;
using static Quillmoor.Game.Tests.Support.PlayerRun;

namespace Quillmoor.Game.Tests.GameData.VipPoints;

public sealed class VipDataControllerTests : IDisposable
{
    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(50, 0, 0.5f, 100)]
    [InlineData(100, 1, 0, 200)]
    [InlineData(450, 2, 0.375f, 400)]
    [InlineData(800, 3, 1, 0)]
    public void PointsGiveALevelAndTheWayToTheNext(int points, int level, float progress, int cost)
    {
        run.LoadPlayer(new PlayerData(), serverVipPoints: points);

        Assert.Equal(level, Vip.CalculateVipLevel(-1));
        Assert.Equal(progress, Vip.GetCurrentVipLevelProgress(points));
        Assert.Equal((progress, cost), (Vip.GetCurrentVipLevelProgress(level, out var actualCost, out _), actualCost));
    }

    [Fact]
    public void ReachingAnUnconfirmedLevelIsAnnouncedButAddsNoDamageYet()
    {
        run.LoadPlayer(new PlayerData { Player = { Vip = 300, VipLevel = 2 } });
        var announcements = new List<(int, int, int)>();
        Vip.OnNewVipLevelReached += (level, current, reached) => announcements.Add((level, current, reached));

        Vip.SetServerDifference(399);
        Vip.AddPhotoPoint(1);

        Assert.Equal([(3, 300, 700)], announcements);
        Assert.Equal(new BigNumber(0, 3), Vip.GetVipDamage());
    }

    [Fact]
    public void OnANewDeviceThePointsAreCountedOnce()
    {
        run.LoadPlayer(new PlayerData { Player = { Vip = 0, VipLevel = 2 } }, serverVipPoints: 420);

        Assert.Equal((300, 420), (Account.VipPoints, Vip.NewVipPoints));
    }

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

        Assert.Equal((shown, 320), (Account.VipPoints, Vip.NewVipPoints));
        Assert.Equal((shown, 320), (record.PendingVipInfo.CurrentVipPoints, record.PendingVipInfo.NewVipPoints));
    }

    [Fact]
    public void AGrantedLevelLeavesNothingPending()
    {
        run.LoadPlayer(new PlayerData());
        Account.AddPendingVipReward(new PendingVipRewardData { VipLevel = 1 }, overwrite: false);
        Account.AddPendingVipReward(new PendingVipRewardData { VipLevel = 1 }, overwrite: false);

        Account.RemoveVipRewardForLevel(1);

        Assert.False(Account.TryGetPendingVipRewardForLevel(1, out _));
    }
}
