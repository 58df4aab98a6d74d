/*
 * Holds the gold of beaten ghosts and pays it out as their coins disappear. A kill adds to
 * currentMaxGold and emits coins; OnFrameEnd compares the number of live coins with the last
 * frame's and pays a share for those gone. If the particle setting is off, the gold is credited
 * directly. CreditingHeldGold pays all that is held, whereas the prestige cleanup discards it.
 */
namespace Quillmoor.Game.Gameplay.Coins;

/// <summary>
/// The shower of coins that a beaten ghost leaves. The coins bounce, lie a moment and fly to the gold counter, where each
/// pays its share; sweeping over them sends them off sooner.
/// </summary>
public sealed partial class GoldDropManager : CachedComponent
{
    private const int KillGoldFactor = 4;
    private const int NormalCoins = 10;
    private const int BossCoins = 20;

    /// <summary>
    /// Gold owed but not yet paid. The number is changed in place, so its value moves although the
    /// field is readonly.
    /// </summary>
    private readonly BigNumber currentMaxGold = BigNumber.Zero;
    private int currentGoldParticles;
    private int lastGoldParticles;

    public void TriggerDrop(int dropAmount)
    {
        coins.Emit(dropAmount);
        currentGoldParticles += dropAmount;
    }

    public void RunPrestigeCleanup()
    {
        currentMaxGold.Clear();
        coins.Clear();
        // Both counts go to zero, or the next OnFrameEnd would take the cleared coins for arrived
        // ones.
        currentGoldParticles = lastGoldParticles = 0;
    }

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        Encounter.OnEnemyKilled += OnEnemyKilled;
        Gamestate?.CreditingHeldGold += PayEverything;
    }

    protected override void OnFrameEnd()
    {
        FollowCoinTarget();
        currentGoldParticles = coins.Particles.Length;
        if (currentGoldParticles < lastGoldParticles)
        {
            var vanished = new BigNumber(0, lastGoldParticles - currentGoldParticles);
            // Each coin is worth an equal part of what is still held. With 100 gold and a drop
            // from 10 coins to 8, 100 * 0.1 * 2 = 20 is paid and 80 stays for the other 8. The
            // divisor is above zero here, as it exceeds the current count.
            Pay(currentMaxGold * BigNumber.FloatToBigNumber(1f / lastGoldParticles) * vanished);
        }

        lastGoldParticles = currentGoldParticles;
        if (currentGoldParticles > 0)
            SteerCoins();
    }

    protected override void OnDestroyed()
    {
        Encounter.OnEnemyKilled -= OnEnemyKilled;
        Gamestate?.CreditingHeldGold -= PayEverything;
        ObjectRegistry.RemoveSceneComponent(this);
    }

    private void OnEnemyKilled(EnemyData killedEnemy)
    {
        var level = Progress.GetCurrentLevel();
        var gold = killedEnemy.GetGoldDrop(level, false) * new BigNumber(0, KillGoldFactor);
        if (Preferences.GetInt(Constants.SETTING_GOLD_PARTICLES, 1) != 1)
        {
            PlayerInventory.AddCurrencyValue(CurrencyType.GOLD, gold);
            return;
        }

        currentMaxGold.AddValue(gold);
        var count = killedEnemy.BaseValues.Type == EnemyType.NORMAL ? NormalCoins : BossCoins;
        // Small sums give one coin for every two gold, within limits: 7 gold makes 3 coins, 1 gold
        // still makes 1, and 60 gold from a normal ghost stops at 10. A sum with a higher exponent
        // gets the full count.
        TriggerDrop(gold.BiggestExponent > 0 ? count : Math.Clamp(gold.GetValueAtExponent(0) / 2, 1, count));
    }

    /// <summary>
    /// Passes a copy, because Pay subtracts from currentMaxGold before it credits coinValue. The
    /// same instance would be empty by then.
    /// </summary>
    private void PayEverything() => Pay(new BigNumber(currentMaxGold));

    private void Pay(BigNumber coinValue)
    {
        if (coinValue.IsZero)
            return;

        // The smaller of the two is taken off, so that a share rounded up cannot push the held
        // gold below zero.
        currentMaxGold.SubtractValue(BigNumber.Min(coinValue, currentMaxGold));
        currentMaxGold.ToInt();
        PlayerInventory.AddCurrencyValue(CurrencyType.GOLD, coinValue);
    }
}
