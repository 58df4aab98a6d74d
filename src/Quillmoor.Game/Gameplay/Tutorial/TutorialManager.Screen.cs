/*
 * Covers and uncovers parts of the battle screen as the tutorial moves on, and holds the hands and
 * notes that guide the player. FindObjects runs once, on creation: it looks up the views, hangs
 * the highlights on them and lists what each step hides. SetCurrentObjectsActive applies that list
 * to the current step, with true before a step is left and with false once the next one is stored.
 * What depends on live state, such as the companion tab and the height of the notes, is refreshed
 * on each frame.
 */
using static Quillmoor.Game.GameData.PlayerRecord.TutorialDialogIdent;

namespace Quillmoor.Game.Gameplay.Tutorial;

// What each step hides of the battle screen, and the hands and notes that it adds. The other views must be created first.
public sealed partial class TutorialManager
{
    private const float skillsDefaultYPos = 139;
    private const float skillsFakeYPos = 179;

    /// <summary>The notes stay this far above the tabs, clear of the hand there.</summary>
    private const float HandRoom = 150;

    private readonly SceneObject avatarLevelHint = TutorialGuides.Note("AvatarHint");
    private readonly SceneObject contractLevelHint = TutorialGuides.Note("ContractHint");
    private readonly SceneObject ghostHighlight =
        TutorialGuides.TappingHand().Named("GhostHighlight").At(Anchor.Center, 60, -90).Hidden();
    private readonly SceneObject contractTabHighlight = TutorialGuides.Highlight("TabHighlight", fromAbove: true);
    private readonly SceneObject avatarButtonHighlight = TutorialGuides.Highlight("AvatarHighlight");
    private readonly SceneObject contractBuyButtonHighlight = TutorialGuides.Highlight("HireHighlight");

    /// <summary>
    /// Empty until FindObjects fills it. A step without an entry hides nothing of its own.
    /// </summary>
    private List<TutorialSetting> tutorialSettings = [];
    /// <summary>
    /// Null until FindObjects has run. RefreshTabs uses these without a check, whereas the views on
    /// the next line may stay null.
    /// </summary>
    private SceneObject tabBar = null!, contractTab = null!, photoAlbumTab = null!, mocktailTab = null!, companionTab = null!;
    private SceneObject? skillsParentTransform, healthbarRoot, goldDisplayRoot, contractSelectionTemplate, vipNotification;

    public TutorialManager() =>
        Attach(Kit.Group("Tutorial", ghostHighlight, Kit.Group("Notes", avatarLevelHint, contractLevelHint).FillWindowHeight())
            .OnLayer(Layers.Hud + 1).PassThrough());

    private static InventoryStateView Book => ObjectRegistry.GetSceneComponent<InventoryStateView>()!;

    private static SceneObject? ObjectOf<T>() where T : Component => ObjectRegistry.GetSceneComponent<T>()?.Owner;

    private static PriceButton? LevelUpButtonIn(SceneObject? card) => card?.GetComponentInChildren<PriceButton>();

    /// <summary>
    /// Skips entries that are not alive, so a list may hold views that were not found. A null array
    /// arrives as an empty span and changes nothing.
    /// </summary>
    private static void SetActive(bool show, params ReadOnlySpan<SceneObject?> objects)
    {
        foreach (var target in objects)
        {
            if (target.IsAlive())
                target.SetActive(show);
        }
    }

    private void FindObjects()
    {
        contractTab = Book.GetTab(MenuType.Contracts).Add(contractTabHighlight).Owner;
        photoAlbumTab = Book.GetTab(MenuType.Ghosts).Owner;
        mocktailTab = Book.GetTab(MenuType.Mocktails).Owner;
        companionTab = Book.GetTab(MenuType.Companions).Owner;
        tabBar = contractTab.Parent!;
        skillsParentTransform = ObjectOf<SkillsInitializer>();
        vipNotification = Stage.Find<VipNotificationView>()?.Owner;
        contractSelectionTemplate = ObjectOf<ContractSelectionTemplate>();
        // Without the card or its button, the highlight is attached to nothing and the tutorial
        // goes on without it.
        LevelUpButtonIn(contractSelectionTemplate)?.Add(contractBuyButtonHighlight);
        LevelUpButtonIn(Stage.Find<AvatarInContractListView>()?.Owner)?.Add(avatarButtonHighlight);

        var healthBars = ObjectRegistry.GetSceneComponent<HealthBarManager>();
        (healthbarRoot, goldDisplayRoot) = (healthBars?.Bars, healthBars?.Counters);

        var topBar = ObjectRegistry.GetSceneComponent<InterfaceView>()!;
        SceneObject?[] extras =
            [Book.GetTab(MenuType.Traps).Owner, Book.GetTab(MenuType.Shop).Owner, topBar.VipButton, topBar.Shortcuts];
        // The spreads copy the references as they are now, so the fields named here must be looked
        // up before this point. Each list adds to the one before: a later step uses a shorter list
        // and so shows more.
        SceneObject?[] beforeHiring = [.. extras, skillsParentTransform, contractSelectionTemplate];
        SceneObject?[] beforeFirstGold = [.. beforeHiring, contractTab, goldDisplayRoot, healthbarRoot];
        tutorialSettings =
        [
            new(IntroFirst, [.. extras, contractTab, goldDisplayRoot, topBar.ProfileButton, topBar.BossButtons]),
            new(IntroSecond, beforeFirstGold),
            new(Linear_1_FirstTaps, beforeFirstGold),
            new(Linear_2_FirstTapsDone, [.. beforeHiring, contractTab]),
            new(Linear_3_LevelAvatar, [.. beforeHiring, contractTab]),
            new(Linear_4_BuyContract, beforeHiring),
            new(Linear_5_KillBoss, [.. extras, skillsParentTransform]),
        ];
    }

    /// <summary>
    /// Shows or hides the current step's objects. The photo tab, the VIP notification and the
    /// mocktail tab ignore the argument and follow what the player owns.
    /// </summary>
    private void SetCurrentObjectsActive(bool show)
    {
        if (currentLinearTutorial == None)
            return;

        // A step without an entry gives null here, which SetActive takes as nothing to do.
        SetActive(show, tutorialSettings.Find(setting => setting.TutorialIdent == currentLinearTutorial)?.ObjectsToHide);
        SetActive(HasPhoto, photoAlbumTab, vipNotification);
        RefreshMocktailTab();
    }

    private void HideGuides() => SetActive(false,
        ghostHighlight, avatarLevelHint, contractLevelHint,
        contractTabHighlight, avatarButtonHighlight, contractBuyButtonHighlight);

    /// <summary>
    /// The tabs come second because SetCurrentObjectsActive may have just hidden the photo and
    /// mocktail tabs from a player who has neither.
    /// </summary>
    private void UncoverEverything()
    {
        SetCurrentObjectsActive(true);
        SetActive(true, tabBar, mocktailTab, companionTab, photoAlbumTab);
    }

    /// <summary>
    /// Places the bar relative to the top of the tab bar: 139 puts it right at TabBarHeight, 179
    /// puts it 40 higher.
    /// </summary>
    private void MoveSkillBar(float yPos) =>
        skillsParentTransform?.AnchoredPosition = new Vector2(0, ScreenPlan.TabBarHeight + yPos - skillsDefaultYPos);

    private void OnAnyItemLevelChanged(InventoryItemData item, int levelDelta, bool isNew) => RefreshMocktailTab();

    /// <summary>
    /// Counting used mocktails keeps the tab in place after the last one is gone.
    /// </summary>
    private void RefreshMocktailTab() =>
        SetActive(PlayerInventory.GetAllMocktails().Count > 0 || CurrentPlayer.PlayerStats.MocktailUsed > 0, mocktailTab);

    private void RefreshTabs()
    {
        // The companion cage step shows the tab before the player owns a companion.
        companionTab.SetActive(PlayerInventory.GetAllCompanions().Count > 0 || currentLinearTutorial == Dynamic_CompanionCage);
        // The whole bar goes with the contract tab, so a step that hides that tab hides the others
        // too.
        tabBar.SetActive(contractTab.IsActive);

        // Once the page is open, the hand on the page takes over from the one on its tab.
        contractTabHighlight.Alpha = Book.CurrentlyActiveMenu == MenuType.Contracts ? 0 : 1;
    }

    // The hidden skill bar still rides on the book.
    private void KeepNotesAboveBook() =>
        avatarLevelHint.Offset = contractLevelHint.Offset =
            new Vector2(0, Math.Max(HandRoom, skillsParentTransform?.Offset.Y ?? 0));
}
