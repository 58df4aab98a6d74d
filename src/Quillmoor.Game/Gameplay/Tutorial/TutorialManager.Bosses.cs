/*
 * Chains the later steps through a table that gives each one a stage, a boss and the step after
 * it. BeginBossHunt waits for the stage, CallBossIfDue then forces the boss and listens for kills
 * instead, and the defeat opens a dialog whose end sets the next state. Beside this, the first new
 * photo reveals the album tab.
 */
using static Quillmoor.Game.GameData.PlayerRecord.TutorialDialogIdent;

namespace Quillmoor.Game.Gameplay.Tutorial;

// The later steps each wait for one chosen boss, whose defeat opens the dialog of the next step.
public sealed partial class TutorialManager
{
    /// <summary>
    /// For example, Linear_Done waits for stage 10 and the golden mimic, then leads to
    /// Dynamic_GoldenMimic, which waits for stage 15. Dynamic_CompanionCage is no key, so the chain
    /// ends there, and a lookup with it would throw.
    /// </summary>
    private static readonly Dictionary<TutorialDialogIdent, (int Stage, long BossId, TutorialDialogIdent Next)> BossHunts = new()
    {
        [Linear_5_KillBoss] = (1, Constants.ENEMY_ID_TUTORIAL_BOSS, Linear_Done),
        [Linear_Done] = (10, Constants.ENEMY_ID_GOLDENMIMIC, Dynamic_GoldenMimic),
        [Dynamic_GoldenMimic] = (15, Constants.ENEMY_ID_MOCKTAILMONSTER, Dynamic_MocktailMonster),
        [Dynamic_MocktailMonster] = (20, Constants.ENEMY_ID_COMPANIONCAGE, Dynamic_CompanionCage),
    };

    private void BeginBossHunt()
    {
        if (currentLinearTutorial == Linear_Done)
            ListenForFirstPhoto();

        // Beyond stage 1 there is no hunt to wait for, so the step goes straight to its dialog.
        if (currentLinearTutorial == Linear_5_KillBoss && Progress.GetCurrentLevel() > 1)
        {
            CelebrateBoss();
            return;
        }

        // Subscribed before the check, since CallBossIfDue unsubscribes when the stage is already
        // reached; the other way round, the handler would stay on.
        Progress.OnNextEnemy += OnNextEnemy;
        CallBossIfDue(Progress.GetCurrentLevel());
    }

    private void OnNextEnemy(int currentLevel, LocationData location, EnemyType enemyType) => CallBossIfDue(currentLevel);

    private void CallBossIfDue(int level)
    {
        var hunt = BossHunts[currentLinearTutorial];
        if (level < hunt.Stage)
            return;

        Encounter.ForcedBossId = hunt.BossId;
        Encounter.OnEnemyKilled += OnEnemyKilled;
        Progress.OnNextEnemy -= OnNextEnemy;
    }

    private void OnEnemyKilled(EnemyData enemy)
    {
        // Lesser ghosts leave the handler in place, so it goes on waiting for a boss.
        if (enemy.BaseValues.Type != EnemyType.BOSS)
            return;

        Encounter.OnEnemyKilled -= OnEnemyKilled;
        CelebrateBoss();
    }

    private void CelebrateBoss()
    {
        var next = BossHunts[currentLinearTutorial].Next;
        OpenDialog(next, () => SetCurrentTutorialState(next));
    }

    private void ListenForFirstPhoto()
    {
        // Removed first, so that repeated calls still leave a single subscription.
        PlayerPhotos.OnPhotoStateChanged -= OnPhotoStateChanged;
        PlayerPhotos.OnPhotoStateChanged += OnPhotoStateChanged;
    }

    private void OnPhotoStateChanged(long id, PhotoState state)
    {
        if (state != PhotoState.New || photoAlbumTab.IsActive)
            return;

        SetActive(true, photoAlbumTab, vipNotification);
        PlayerPhotos.OnPhotoStateChanged -= OnPhotoStateChanged;
        if (currentLinearTutorial == Dynamic_CompanionCage)
            Owner.Destroy();
    }
}
