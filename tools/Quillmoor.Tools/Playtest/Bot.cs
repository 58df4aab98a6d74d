/*
 * Plays the game one Move at a time: it shuts the book, taps the ghost and then does whatever
 * habits are due. Skills, boss fights, pick-ups and prestige are handled here, while Shopper and
 * Errands bring the other habits; they share one Finger, whose taps let game time pass. Habits are
 * timed by the diary's PlayTime, and OnNewEnemy keeps the health and time of the latest boss for
 * RetryBoss.
 */
namespace Quillmoor.Tools.Playtest;

/// <summary>An eager player without a calculator, who never puts the game down.</summary>
internal sealed class Bot
{
    private const int StagesOfHeadway = 5;

    private static readonly TimeSpan HeadwayPatience = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan BossPatience = TimeSpan.FromMinutes(4);

    private readonly GameDriver game;
    private readonly Diary diary;
    private readonly Finger finger;
    private readonly InterfaceView topBar;
    private readonly ClickablesManager pickUps;
    private readonly SkillButtonView[] skillButtons;
    private readonly Habit[] habits;
    private double bossHealth;
    private TimeSpan lastBossFight;

    public Bot(GameDriver game, Diary diary)
    {
        (this.game, this.diary) = (game, diary);
        finger = new Finger(game);
        topBar = game.Get<InterfaceView>();
        pickUps = game.Get<ClickablesManager>();
        skillButtons = [.. game.Get<SkillsInitializer>().Owner.GetComponentsInChildren<SkillButtonView>(includeInactive: true)];
        Encounter.OnNewEnemy += OnNewEnemy;

        var shopper = new Shopper(game, finger);
        var errands = new Errands(game, finger);
        // UseSkills must stay first, since Move knows it by its index. The numbers are the seconds
        // between two turns, and also the wait before the first.
        habits =
        [
            new(1, UseSkills),
            new(2, RetryBoss),
            new(5, CollectPickUps),
            new(10, shopper.SpendGold),
            new(30, errands.SpendTreats),
            new(60, errands.OpenChests),
            new(60, PrestigeIfStuck),
            new(120, errands.DrinkIfHeldUp),
            new(1800, errands.CollectAchievements),
        ];
    }

    private static bool IsFightingBoss => Encounter.CurrentEnemy is { BaseValues.Type: not EnemyType.NORMAL };

    public void Move()
    {
        finger.CloseBook();
        finger.TapGhost();

        // Read once, after the tap has moved the clock, so all habits of this move are judged by
        // the same time.
        var now = diary.PlayTime;
        foreach (var habit in habits)
        {
            // Only the skills are worth taking the finger off a boss for.
            if (now < habit.Due || (IsFightingBoss && habit != habits[0]))
                continue;

            // Counted from now and not from the old due time: a habit of 5 s that was due at 100 s
            // but held up by a boss until 130 s is next due at 135 s, without catching up on the
            // turns it missed.
            habit.Due = now + TimeSpan.FromSeconds(habit.Seconds);
            habit.Action();
        }
    }

    private static bool IsReady(ItemDataBaseValues item) =>
        PlayerInventory.ContainsItem(item.Id, item.Type) && PlayerSkills.GetSkillState(item.Id, out _) == SkillState.None;

    private void OnNewEnemy(EnemyData enemy, bool isSpecial)
    {
        if (enemy.BaseValues.Type != EnemyType.NORMAL)
            (bossHealth, lastBossFight) = (enemy.MaxHealth.Roughly(), diary.PlayTime);
    }

    private void UseSkills()
    {
        var isNewFace = Encounter.CurrentEnemy is { } enemy && !PlayerPhotos.AllPhotoStates.ContainsKey(enemy.BaseValues.Id);
        // Pairs traps and buttons by position, so both must be in the same order. The photo trap
        // is kept for an enemy that has no entry among the photo states yet.
        foreach (var (trap, button) in ItemCatalogue.GetAllTrapsSorted().Zip(skillButtons))
        {
            if (IsReady(trap) && (trap.Id != Constants.TRAP_PHOTO_ID || isNewFace))
                finger.Tap(button);
        }

        // The companion's ability sits on the last of the skill buttons.
        if (PlayerCompanions.CurrentSelectedAbility.Companion is { } companion && IsReady(companion.Attributes))
            finger.Tap(skillButtons[^1]);
    }

    private void RetryBoss()
    {
        if (!Progress.IsBossFightReady)
            return;

        var agents = DamageRules.GetPassiveDamageValue();
        DamageRules.Amplify(agents, nameof(StatType.BOSS_DAMAGE_INCREASE));
        var taps = Finger.TapsPerSecond + DamageRules.WholeValueOf(nameof(StatType.AUTOTAP));
        var perSecond = agents.Roughly() + (taps * DamageRules.GetTapDamageValue(isCrit: false, isBossEnemy: true).Roughly());
        // With 1000 from the agents and 5 taps of 200 each, a fight of 30 s deals 60000, enough
        // for a boss of 50000. A weaker player tries anyway once four minutes have gone by since
        // the last boss appeared. Critical hits are left out of the sum.
        if (perSecond * Encounter.CurrentBossMaxTime > bossHealth || diary.PlayTime - lastBossFight > BossPatience)
            finger.Tap(Finger.Below(topBar.BossButtons, "FightBoss"));
    }

    private void CollectPickUps()
    {
        // The daily reward is looked for only when there is no loot box; with neither, Tap gets
        // null and does nothing.
        finger.Tap(Finger.Below(pickUps, "LootBox") ?? Finger.Below(pickUps, "DailyReward"));
        finger.Tap(Finger.Below(ObjectRegistry.GetSceneComponent<RainbowGhostView>(), "RainbowGhost"));
    }

    private void PrestigeIfStuck()
    {
        // Stuck takes both: over 4 minutes on this stage, and over 15 on the latest five together.
        // A single slow boss after quick stages is not enough.
        var isStuck = diary.TimeForLast(1) > BossPatience && diary.TimeForLast(StagesOfHeadway) > HeadwayPatience;
        if (isStuck && Progress.CurrentProgress.IsReaperDefeated
            && finger.OpenPage(MenuType.Contracts) && finger.Tap(game.Find("PrestigeEntry/Prestige")))
        {
            game.Tap("PrestigePopup/Prestige");
            finger.Rest();
            game.Tap("PrestigePopup/Prestige");
        }
    }

    private sealed class Habit(int seconds, Action action)
    {
        public int Seconds => seconds;

        public Action Action => action;

        public TimeSpan Due { get; set; } = TimeSpan.FromSeconds(seconds);
    }
}
