/*
 * Turns taps and the passing of time into damage on the current ghost. Both ways end in
 * Encounter.DamageEnemy, which ignores hits while there is no living ghost or the boss fight is
 * held. DealPassiveDamage also keeps the agents' rate in currentPassiveDPS, which the check for
 * the gambling event reads when a new boss arrives.
 */
namespace Quillmoor.Game.Gameplay.Flow;

// The damage of taps and of the agents.
public sealed partial class CoreGamestate
{
    private const string TapFont = "Font_FloatingNum_Standard_50";
    private const string CritFont = "Font_FloatingNum_Crit_70";
    private const float QuakeSeconds = 0.3f;

    private BigNumber currentPassiveDPS = BigNumber.Zero;

    private static EffectSpawner Effects => EffectSpawner.instance;

    // A skill's hits land on the ghost: the pointer may be anywhere, such as on the skill's button.
    private static Vector2 HitPosition => Pointer.WentDown ? Pointer.Position : Arena.RandomPointOnGhost();

    /// <summary>One tap on the current ghost.</summary>
    public void ProcessHit()
    {
        PlayerAchievements.OnTapRegistered();
        var isCrit = Rng.Value <= DamageRules.GetCritChance();
        AudioController.PlayClip(isCrit ? "Hit_critical" : "Hit");
        // Read before the hit, which may kill the ghost. Between ghosts the last one's type is
        // used, and a reaper counts as a boss here.
        var damage = DamageRules.GetTapDamageValue(isCrit, isBossEnemy: Encounter.GetCurrentEnemyType() != EnemyType.NORMAL);
        if (isCrit)
        {
            ShowHeavyHit();
            PlayerAchievements.OnCritHit();
        }
        else
        {
            Effects.PlayHitEffect(HitPosition);
        }

        // The damage shown next is what the tap was worth, not what the ghost lost: it appears
        // even when the hit is ignored or exceeds the remaining health.
        Encounter.DamageEnemy(damage, DamageSource.Tap);
        Effects.SpawnDamageNumber(
            isCrit ? Arena.CritDamageNumberContainer : Arena.DamageNumberContainer, damage, isCrit ? CritFont : TapFont);
    }

    /// <summary>Drops the coin that a tap earns.</summary>
    public void DropGold(EnemyType enemyType, BigNumber goldAmount, int dropAmount, bool tapDrop)
    {
        // The amount is copied because callers may pass the cached tap gold itself, which must not
        // change. Without tapDrop nothing falls and only a warning is logged.
        if (tapDrop)
            Effects.SpawnGoldDrop(enemyType, CurrencyDropContainer, new BigNumber(goldAmount), dropAmount, tapDrop);
        else
            DebugMessage.LogWarning(
                "Function DropGold should not be used from anything else then Tap Gold. Use GoldDropManager instead");
    }

    /// <summary>
    /// A ghost just killed can still be photographed until the next one comes. Without a trap or
    /// any ghost so far the answer is false.
    /// </summary>
    public bool TryToTakePhoto(InventoryItemData? trapData) =>
        trapData is not null && Encounter.CurrentOrLastEnemy is { } enemy
            && PlayerSkills.TakePhoto(trapData, enemy.BaseValues.Id);

    public void LoadGhostsForLocationAsync(long locationId)
    {
        // Step None skips the loading for every location, IntroFirst only for the one named here.
        var isIntro = TutorialStep == TutorialDialogIdent.None
            || (TutorialStep == TutorialDialogIdent.IntroFirst && locationId == Constants.LOCATION_BLACKHOLE_ID);
        if (!isIntro)
            StartRoutine(Pictures.LoadGhostsForLocationAsync(locationId));
    }

    private static void ShowHeavyHit()
    {
        Effects.PlayCritEffect(HitPosition);
        CameraQuake.instance?.MakeQuakeFor(QuakeSeconds, 1);
    }

    private void DealPassiveDamage()
    {
        if (Encounter.CurrentEnemy is not { } enemy)
            return;

        if (!DamageRules.HasPassiveDamage())
        {
            currentPassiveDPS.Clear();
            return;
        }

        // Updated before the check for a held fight, so the rate stays current while no damage is
        // dealt.
        currentPassiveDPS = DamageRules.GetPassiveDamageValue();
        if (IsBossFightHeld)
            return;

        // Each call deals the share of the elapsed time: 100 a second over 0.02 seconds makes 2.
        var damage = currentPassiveDPS * BigNumber.FloatToBigNumber(Time.Delta);
        if (enemy.BaseValues.Type != EnemyType.NORMAL)
            DamageRules.Amplify(damage, nameof(StatType.BOSS_DAMAGE_INCREASE));

        Encounter.DamageEnemy(damage, DamageSource.Passive);
    }
}
