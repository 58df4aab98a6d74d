/*
 * Turns taps into hits and shows a ghost from its arrival to its end. OnHit checks the tap, drops
 * tap gold, starts flinch and flash, and hands the hit to the game state. The Encounter events do
 * the rest: OnNewEnemy resets the material and sets the sprites, and OnEnemyKilled starts the
 * dissolve. Drive animates both flash and dissolve, each in a routine kept in a field so that a
 * later event can stop it.
 */
namespace Quillmoor.Game.Gameplay.Battle;

/// <summary>The ghost: it takes the taps, flinches when hit and dissolves when beaten.</summary>
public sealed partial class EnemyView : CachedComponent
{
    private const string MainTexture = "_Main";
    private const string HitTexture = "_HitTex";
    private const string FlashAmount = "_Amount";
    private const string DissolveAmount = "_AmountDis";
    private const float hitDuration = 0.2f;

    // The flash is short, or quick taps would bleach the ghost; its faint tail keeps the hurt face showing.
    private static readonly Easing hitAnimCurve = Ease.Through((0, 1), (0.35f, 0.1f));
    private static readonly Easing disolveAnimCurve = Ease.Linear;

    private double lastHitTime;
    private Routine? hitRoutine;
    private Routine? dissolveRoutine;

    /// <summary>
    /// Also false when no battleground view is registered, since the pattern needs one that is not
    /// null.
    /// </summary>
    public bool isEnemyActive => Encounter.CurrentEnemy is not null
        && ObjectRegistry.GetSceneComponent<BattlegroundView>() is { IsInLocationTransition: false };

    /// <summary>One tap, by a finger or by a skill.</summary>
    public void OnHit()
    {
        // A refused tap leaves lastHitTime alone, so tapping too fast does not lengthen the wait.
        if (!isEnemyActive || Time.UnscaledNow < lastHitTime + 1 / CoreBalancing.MaxTapPerSeconds
            || Gamestate is { IsBossFightHeld: true })
            return;

        lastHitTime = Time.UnscaledNow;
        var gamestate = Gamestate!;
        if (Encounter.CachedTapGoldDrop is { IsZero: false } tapGold)
            gamestate.DropGold(Encounter.GetCurrentEnemyType(), tapGold, 1, true);

        thisAnimator.SetTrigger(Rng.Value >= 0.5f ? "HitLeft" : "HitRight");
        // The earlier flash has to stop first, or two routines would write the same parameter.
        hitRoutine?.Stop();
        hitRoutine = StartRoutine(Drive(FlashAmount, hitAnimCurve, hitDuration, endValue: 0));
        // Comes last: should the hit kill at once, OnEnemyKilled finds the new flash and stops it.
        // Started afterwards, the flash would fade out over the dying ghost.
        gamestate.ProcessHit();
    }

    public void SetShrinked(bool isShrinked) => sizeAnimator.SetBool("IsShrinked", isShrinked);

    public void SetGhostVisible(bool isVisible) => figure.SetActive(isVisible);

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        Encounter.OnNewEnemy += OnNewEnemy;
        Encounter.OnEnemyKilled += OnEnemyKilled;
    }

    protected override void OnFrameEnd()
    {
        // Follows the dissolve, so at 0.3 the surroundings have an alpha of 0.7. It also hides
        // them before the first ghost, when the constructor has set the dissolve to 1.
        surroundings.Alpha = 1 - mainImageMaterial.GetFloat(DissolveAmount);
        PrepareAuras();
    }

    protected override void OnDestroyed()
    {
        Encounter.OnNewEnemy -= OnNewEnemy;
        Encounter.OnEnemyKilled -= OnEnemyKilled;
        ObjectRegistry.RemoveSceneComponent(this);
    }

    private void OnNewEnemy(EnemyData currentEnemy, bool isSpecial)
    {
        // A dissolve still running would write over the reset below and eat away the new ghost.
        dissolveRoutine?.Stop();
        mainImageMaterial.SetFloat(DissolveAmount, 0);
        // The kill stopped the flash routine and left the value at 1, so it has to be cleared
        // here.
        mainImageMaterial.SetFloat(FlashAmount, 0);
        ShowAura(currentEnemy.BaseValues.Type, isSpecial);
        thisAnimator.Restart();

        var locationId = Progress.CurrentLocationId;
        // Without sprites the previous textures stay on the material, though aura and arrival have
        // already been set off.
        if (!Pictures.TryGetGhostSprites(locationId, currentEnemy.BaseValues, out var sprites))
            return;

        mainImageMaterial.SetTexture(MainTexture, sprites[0]);
        mainImageMaterial.SetTexture(HitTexture, sprites[1]);
    }

    private void OnEnemyKilled(EnemyData killedEnemy)
    {
        // True for every type but NORMAL, so a reaper counts as well.
        var isBoss = killedEnemy.BaseValues.Type != EnemyType.NORMAL;
        if (isBoss)
            PlayerAchievements.OnNewEnemy();

        hitRoutine?.Stop();
        mainImageMaterial.SetFloat(FlashAmount, 1);
        AudioController.PlayClip(isBoss ? "Death_Boss" : "Death");
        EffectSpawner.instance.PlayEnemyDieEffect(dieEffectContainer.WorldPosition, killedEnemy);
        dissolveRoutine = StartRoutine(Drive(DissolveAmount, disolveAnimCurve, CoreBalancing.EnemyDisolveDuration, endValue: 1));
    }

    /// <summary>
    /// Writes the curve's value to the material once a frame. The last step mostly falls short of
    /// the end: with 0.2 s and frames of 0.016 s it comes at 0.192 s, a share of 0.96. That is why
    /// endValue is written after the loop.
    /// </summary>
    private IEnumerator Drive(string parameter, Easing curve, float seconds, float endValue)
    {
        for (var time = 0f; time <= seconds; time += Time.Delta)
        {
            mainImageMaterial.SetFloat(parameter, curve(time / seconds));
            yield return null;
        }

        mainImageMaterial.SetFloat(parameter, endValue);
    }
}
