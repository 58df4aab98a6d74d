/*
 * Checks that a boss fight survives a change in stage length. MeetBoss brings the player to a
 * boss, and ShortenBy then rewrites the ability of the owned MasterKey to change the length during
 * the fight, while farming or at the request.
 */
using static Quillmoor.Game.Tests.GameData.TestCatalogue;

namespace Quillmoor.Game.Tests.GameData.Stages;

/// <summary>Stages whose length changes under the player's feet, as a mocktail starts or wears off.</summary>
public sealed class ShortenedStageTests : CatalogueTest
{
    private (int Stage, EnemyType Type) announced;

    /// <summary>
    /// The stage 100 row expects BOSS rather than REAPER, because the lost fight was the one before
    /// the reaper.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 4, 4)]
    [InlineData(7, 4, 4, 0)]
    [InlineData(100, 0, 4, 0)]
    public void AfterALostFightTheBossComesOnRequestAndOnlyThen(
        int stage, int cutInFight, int cutWhileFarming, int cutAtRequest)
    {
        MeetBoss(stage, cutInFight);
        Progress.ProcessLostBossFight(retreatButton: true);

        ShortenBy(cutWhileFarming);
        Progress.AdvanceToNextEnemy();
        Assert.Equal((stage, EnemyType.NORMAL), announced);

        ShortenBy(cutAtRequest);
        Progress.StartBossFight();
        Assert.Equal((stage, EnemyType.BOSS), announced);
    }

    [Fact]
    public void ABossClearsAStageThatGrewDuringTheFight()
    {
        MeetBoss(7, shortenedBy: 4);

        ShortenBy(0);
        Progress.AdvanceToNextEnemy();

        Assert.Equal((8, EnemyType.NORMAL), announced);
    }

    private void MeetBoss(int stage, int shortenedBy)
    {
        // The item must be owned first, since ShortenBy works through its ability.
        Start((MasterKey, 1));
        ShortenBy(shortenedBy);
        Progress.Initialize(new() { CurrentLevel = stage, CurrentEnemy = 10 }, [new() { Id = 1 }], isApplicationPlaying: true);
        Progress.OnNextEnemy += (level, _, type) => announced = (level, type);
        Progress.AdvanceToNextEnemy();
        Assert.Equal((stage, EnemyType.BOSS), announced);
    }

    private void ShortenBy(int ghosts)
    {
        Data[MasterKey].Abilities = [Absolute(StatType.REDUCE_WAVE_COUNT, ghosts)];
        // The ability is swapped behind the cached stat table, so without this rebuild the old cut
        // would stay in force.
        DamageRules.UpdateAllCachedDamageValues();
    }
}
