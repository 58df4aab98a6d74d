/*
 * Follows the current enemy on screen. OnNewEnemy picks the bar, swaps it in and resets what was
 * shown; OnFrameEnd then refreshes health and timer until OnEnemyKilled empties the bar. The
 * fields shownHealth and shownSeconds remember the last texts, so labels are rewritten only on a
 * visible change. In the intro the same frame step also triggers Barnaby's lines, which depend on
 * the fills just updated.
 */
namespace Quillmoor.Game.Gameplay.Hud;

/// <summary>Shows the bar that fits the enemy, and keeps its health, timer, name and place in the stage current.</summary>
public sealed partial class HealthBarManager : Component
{
    /// <summary>
    /// The share of the remaining gap that the trail closes each frame. After a drop from 1 to 0.5
    /// it reads 0.95, then 0.905, and so on.
    /// </summary>
    private const float FillResponse = 0.1f;

    private readonly TranslateOption healthTranslateOption = new("%hp%", "");
    private Healthbar currentlyDisplayedHealthbar;
    private EnemyData? currentEnemy;
    private float currentHealthbarFillAmount;
    /// <summary>
    /// Null means that nothing valid is shown, which forces the text to be written at the next
    /// update.
    /// </summary>
    private (int Exponent, int Digits)? shownHealth;
    private int? shownSeconds;
    /// <summary>
    /// The number of the next line to speak, from 4 to 6. At 7 there is nothing left to say.
    /// </summary>
    private int tutorialBarnabyChatter = 4;

    public Label CurrentCurrencyText => currentlyDisplayedHealthbar.CurrencyText;

    /// <summary>
    /// Reads 0 on a bar without a timer.
    /// </summary>
    private float TimerFill => currentlyDisplayedHealthbar.TimerProgressImage?.FillAmount ?? 0;

    /// <summary>
    /// The order matters: the three ids are tested before the types, so these enemies get their own
    /// bar whatever their type. The isSpecial flag counts only when neither id nor type has
    /// matched.
    /// </summary>
    public Healthbar GetHealthbarForEnemy(EnemyData newEnemy, bool isSpecial) => newEnemy.BaseValues switch
    {
        { Id: Constants.ENEMY_ID_MOCKTAILMONSTER } => mocktailMonsterHealthbar,
        { Id: Constants.ENEMY_ID_GOLDENMIMIC } => goldenMimicHealthbar,
        { Id: Constants.ENEMY_ID_COMPANIONCAGE } => creatureCageHealthbar,
        { Type: EnemyType.BOSS } => bossGhostHealthbar,
        { Type: EnemyType.REAPER } => reaperHealthbar,
        _ => isSpecial ? specialMonsterHealthbar : normalGhostHealthbar,
    };

    public bool IsCurrentlyDisplayed(Healthbar healthbar) =>
        healthbar.HealthbarObject == currentlyDisplayedHealthbar.HealthbarObject;

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        Encounter.OnNewEnemy += OnNewEnemy;
        Encounter.OnEnemyKilled += OnEnemyKilled;
        DamageRules.OnModificationsUpdated += OnModificationsUpdated;
        PlayerPhotos.OnPhotoStateChanged += OnPhotoStateChanged;
        ShowGold();
    }

    // At the end, because a boss's countdown starts only after the boss has been announced.
    protected override void OnFrameEnd()
    {
        // Must run first, because the chatter compares the timer's fill with the trail's.
        UpdateProgress();
        UpdateTutorialChatter();
    }

    protected override void OnDestroyed()
    {
        Encounter.OnNewEnemy -= OnNewEnemy;
        Encounter.OnEnemyKilled -= OnEnemyKilled;
        DamageRules.OnModificationsUpdated -= OnModificationsUpdated;
        PlayerPhotos.OnPhotoStateChanged -= OnPhotoStateChanged;
        ObjectRegistry.RemoveSceneComponent(this);
    }

    private void OnNewEnemy(EnemyData currentEnemy, bool isSpecial)
    {
        // The parameter hides the field of the same name, hence the explicit this.
        this.currentEnemy = currentEnemy;
        var bar = GetHealthbarForEnemy(currentEnemy, isSpecial);
        // When two enemies in a row use the same bar, it stays visible and only its contents are
        // reset.
        if (!IsCurrentlyDisplayed(bar))
        {
            currentlyDisplayedHealthbar.HealthbarObject.SetActive(false);
            currentlyDisplayedHealthbar = bar;
            ShowGold();
        }

        bar.HealthbarObject.SetActive(true);
        bar.HavePhotoIndicator.SetActive(PlayerPhotos.AllPhotoStates.ContainsKey(currentEnemy.BaseValues.Id));
        bar.EnemyNameText.Localize(LocaFile.GhostNames, currentEnemy.BaseValues.Id);
        // The trail starts full for each enemy; otherwise it would creep up from the zero left by
        // the last kill.
        bar.HealthProgressGradient.FillAmount = 1;
        (shownHealth, shownSeconds) = (null, null);
        ShowWave();
        UpdateProgress();
    }

    private void OnEnemyKilled(EnemyData killedEnemy)
    {
        var bar = currentlyDisplayedHealthbar;
        // UpdateProgress skips an enemy without health, so the bar has to be emptied here. For the
        // same reason the text set below is not overwritten in later frames.
        bar.HealthProgressGradient.FillAmount = bar.HealthFront.FillAmount = 0;
        bar.HealthValueText.Text = TextOf("dead");

        // Not read off the timer's bar, which still shows the last fight when a boss falls at once or behind the fade.
        if (killedEnemy.BaseValues.Type != EnemyType.NORMAL)
            PlayerAchievements.OnBossDefeated(Math.Max(0, Encounter.CurrentBossTimer));
    }

    private void OnModificationsUpdated() => ShowWave();

    private void OnPhotoStateChanged(long enemyId, PhotoState state)
    {
        if (state == PhotoState.New)
            currentlyDisplayedHealthbar.HavePhotoIndicator.SetActive(true);
    }

    private void ShowGold() => CurrentCurrencyText.Text = PlayerInventory.GetCurrencyValue(CurrencyType.GOLD).ToString(0, 2);

    private void ShowWave()
    {
        // Timed bars have no wave label, so for them this does nothing.
        currentlyDisplayedHealthbar.WaveInfoText?.Localize(LocaFile.QM, "wavecount",
            new TranslateOption("%cur%", Progress.CurrentEnemy), new("%max%", Progress.EnemiesPerLevel));
    }

    private void UpdateProgress()
    {
        // Leaves before the first enemy and once health is zero, which also keeps the division
        // below away from a dead enemy.
        if (currentEnemy is not { CurrentHealth: { IsZero: false } health, MaxHealth: var maxHealth })
            return;

        var bar = currentlyDisplayedHealthbar;
        // Both values are read three places below the maximum's leading one, which gives small
        // numbers with enough precision. With 2,500,000 full health and 1,000,000 left, that is
        // 1000 / 2500 = 0.4. The cast to float prevents a whole-number division.
        var exponent = maxHealth.BiggestExponent - 3;
        currentHealthbarFillAmount = (float)health.GetValueAtExponent(exponent) / maxHealth.GetValueAtExponent(exponent);
        bar.HealthFront.FillAmount = currentHealthbarFillAmount;
        bar.HealthProgressGradient.FillAmount =
            float.Lerp(bar.HealthProgressGradient.FillAmount, currentHealthbarFillAmount, FillResponse);
        ShowHealth(health);

        // On an untimed bar the right side is not evaluated at all, so no boss time is needed
        // there.
        bar.TimerProgressImage?.FillAmount = Encounter.CurrentBossTimer / Encounter.CurrentBossMaxTime;
        // A countdown held at its start would read one more than the fight's length.
        var seconds = Math.Min((int)Encounter.CurrentBossTimer + 1, (int)MathF.Ceiling(Encounter.CurrentBossMaxTime));
        // The seconds count the one in progress: 12.4 left shows 13. The label is touched only
        // when that number changes.
        if (seconds != shownSeconds)
            bar.TimerValueText?.Text = seconds.ToInvariant();

        shownSeconds = seconds;
    }

    private void ShowHealth(BigNumber health)
    {
        // Only the leading digits decide whether to rewrite. 1,234,567 and 1,234,100 both give
        // exponent 6 and 1234, so going from one to the other leaves the text alone.
        var leading = (health.BiggestExponent, health.GetValueAtExponent(health.BiggestExponent - 3));
        if (leading == shownHealth)
            return;

        shownHealth = leading;
        healthTranslateOption.Value = health.ToString(0, 2);
        currentlyDisplayedHealthbar.HealthValueText.Text = TextOf("hp_amount", healthTranslateOption);
    }

    // Barnaby talks the player through the intro's last fight as its timer runs down.
    private void UpdateTutorialChatter()
    {
        // Without an enemy the type is null, which differs from REAPER, so this leaves as well.
        if (currentEnemy?.BaseValues.Type != EnemyType.REAPER
            || CurrentPlayer.CurrentLinearTutorialIdent != TutorialDialogIdent.IntroFirst)
        {
            return;
        }

        var isDue = tutorialBarnabyChatter switch
        {
            4 => TimerFill <= 0.95f,
            5 => TimerFill <= 0.6f,
            6 => TimerFill <= 0.3f && TimerFill < currentlyDisplayedHealthbar.HealthProgressGradient.FillAmount,
            _ => false,
        };
        if (!isDue)
            return;

        ObjectRegistry.GetSceneComponent<MessagesManager>()
            ?.ShowBattleChatter(Constants.CONTRACT_ID_BARNABY, false, tutorialBarnabyChatter, true);
        if (tutorialBarnabyChatter++ == 5)
            ObjectRegistry.GetSceneComponent<SkillsInitializer>()?.InitializeTutorialSkills();
    }
}
