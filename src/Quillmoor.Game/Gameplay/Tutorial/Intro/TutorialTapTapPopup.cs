/*
 * Counts the knocks and sets up the battle behind the door meanwhile. Initialize shows the
 * untouched door, each OnTap moves the scene on by one knock, and the fourth calls Close. That
 * puts the destroyer into the encounter and starts the manager's fake intro before the popup
 * closes, so the fight is ready when the door bursts.
 */
namespace Quillmoor.Game.Gameplay.Tutorial.Intro;

/// <summary>The game's opening: four knocks on a door, behind which the end of the world is waiting.</summary>
public sealed partial class TutorialTapTapPopup : PopupBase<TutorialTapTapPopupParams>
{
    private const int Knocks = 4;
    private const int IntroStage = 1337;
    private const float AnimationSpeed = 2.3f;

    private readonly List<SceneObject> hitEffects = [];

    public int TapAmounts { get; private set; }

    public void OnTap()
    {
        // The scenery changes behind the door, so that it is ready when that opens.
        if (TapAmounts == 0)
            SendIntroEnemy(CoreBalancing.EnemiesPerWave - 1);

        TapAmounts++;
        // The count itself has no upper limit, but the scene is drawn for 0 to 4 knocks.
        ShowKnock(Math.Min(TapAmounts, Knocks));
        textAnimator.SetTrigger("Hit");

        var effect = tutorialHitTemplate.Instantiate(backgroundTransform);
        effect.AnchoredPosition = Pointer.Position;
        hitEffects.Add(effect);
        AudioController.PlayClip("Hit_critical");
        if (TapAmounts >= Knocks)
            Close();
    }

    public override void Initialize(TutorialTapTapPopupParams initParams)
    {
        base.Initialize(initParams);
        ShowKnock(0);

        // At once, so that not one frame of the battle is seen first.
        popupAnimator?.Play("Open");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        popupAnimator?.Speed = AnimationSpeed;
    }

    /// <summary>
    /// Position and stage are written first, because the call that sends the enemy is passed only
    /// the location. The first knock uses the last place but one in the wave, Close the last.
    /// </summary>
    private static void SendIntroEnemy(int position)
    {
        Progress.CurrentProgress.CurrentEnemy = position;
        Progress.CurrentProgress.CurrentLevel = IntroStage;
        Progress.SendCurrentEnemy(Constants.LOCATION_BLACKHOLE_ID);
    }

    private void Close()
    {
        // Leaves the star of the last knock time to fade before it is destroyed.
        CallLater(1, DestroyHitEffects);
        if (EnemyCatalogue.GetEnemyById(Constants.ENEMY_ID_DESTROYER_OF_WORLDS) is not { } destroyer)
            return;

        SendIntroEnemy(CoreBalancing.EnemiesPerWave);
        // Comes after the sending, so that the destroyer is the enemy set last.
        Encounter.SetEnemy(EnemyCatalogue.GenerateEnemy(destroyer, IntroStage), IntroStage, isSpecial: false);
        ObjectRegistry.GetSceneComponent<TutorialManager>()?.StartFakeIntro();
        DamageRules.UpdateAllCachedDamageValues();
        AudioController.PlayMusic("Music_PrestigeStage");
        PopupHost?.ClosePopup<TutorialTapTapPopup, TutorialTapTapPopupParams>();
    }

    private void DestroyHitEffects()
    {
        hitEffects.ForEach(effect => effect.Destroy());
        hitEffects.Clear();
    }
}
