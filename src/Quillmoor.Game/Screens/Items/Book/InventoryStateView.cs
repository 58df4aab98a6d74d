namespace Quillmoor.Game.Screens.Items.Book;

/// <summary>The book of item pages that slides over the battle, and the bar of tabs that opens, turns and closes it.</summary>
public sealed partial class InventoryStateView : Component
{
    private InventoryTabView? currentActiveTab;
    private MenuType nextMenu;
    private Routine? reopenRoutine;

    /// <summary><see cref="MenuType.None"/> while closed, <see cref="MenuType.Close"/> while a page is being left.</summary>
    public MenuType CurrentlyActiveMenu { get; private set; }

    /// <summary>A page's tab. Switching its toggle on opens the page, and a badge may be added to it.</summary>
    public InventoryTabView GetTab(MenuType menu) => tabs[menu];

    /// <summary>The book and its first page, which are most likely to be shown first.</summary>
    public IEnumerable<SceneObject> FirstOpening => [book, menuSetups[0].MenuCanvas.Owner];

    public bool IsInventoryOpen() => tabAnimator.GetBool("IsOpen");

    public bool IsInventoryExpanded() => sizeAnimator.GetBool("IsExpanded");

    /// <summary>
    /// Asks for a page, or with <see cref="MenuType.Close"/> for none. Of several requests in a row the last counts.
    /// </summary>
    public void SetMenu(MenuType nextMenu, InventoryTabView triggeringTab)
    {
        var closes = nextMenu == MenuType.Close;
        if (closes)
        {
            tabAnimator.SetBool("IsOpen", false);
            CurrentlyActiveMenu = MenuType.Close;
        }

        (this.nextMenu, currentActiveTab) = closes ? (MenuType.None, null) : (nextMenu, triggeringTab);
        tabAnimator.SetBool("IsTurning", !closes && CurrentlyActiveMenu == MenuType.Close);
        closeButton.Owner.IsInteractive = !closes;
        reopenRoutine ??= StartRoutine(ReopenRoutine());
    }

    /// <summary>Draws the active page and what surrounds it.</summary>
    public void RefreshState()
    {
        RefreshStatsBar();
        foreach (var setup in menuSetups)
            setup.MenuCanvas.Enabled = setup.Menu == CurrentlyActiveMenu;
        if (menuSetups.Find(setup => setup.Menu == CurrentlyActiveMenu) is not { } active)
            return;

        amountToggleRoot.SetActive(active.ShowAmountToggle);
        PlayerInventory.RaiseOpenMenu(active.Menu);
    }

    public void OnClose()
    {
        if (currentActiveTab is null)
            Log.Exception(new InternalException("InventoryStateView: this.currentActiveTab is null in OnClose()!"));
        else
            currentActiveTab.Untoggle();
    }

    public void OnResize()
    {
        var wasExpanded = IsInventoryExpanded();
        sizeAnimator.SetBool("IsExpanded", !wasExpanded);
        resizeButtonIcon.Sprite = wasExpanded ? resizeButtonIconLarger : resizeButtonIconSmaller;
    }

    public void RunPrestigeCleanup() => RefreshCurrencyValue(CurrencyType.GOLD);

    protected override void OnCreated() => ObjectRegistry.AddSceneComponent(this);

    protected override void OnStarted()
    {
        PlayerInventory.ToggleLevelAmount(Math.Max(0, Preferences.GetInt(Constants.PP_TOGGLE_AMOUNT_INDEX)));
        RefreshAmountToggle();
    }

    protected override void OnEnabled()
    {
        CurrentPlayer.OnAvatarChanged += OnAvatarChanged;
        PlayerInventory.OnCurrencyValueAdded += OnCurrencyChanged;
        PlayerInventory.OnCurrencyValueSubtracted += OnCurrencyChanged;
        PlayerInventory.OnCompanionRemoved += OnCompanionReleased;
        DamageRules.OnPassiveDamageUpdated += RefreshDamages;
        DamageRules.OnTapDamageUpdated += RefreshDamages;
        OnAvatarChanged(CurrentPlayer.PlayerName, CurrentPlayer.AvatarId);
        RefreshAmountToggle();
        RefreshCurrencyValue(CurrencyType.GOLD);
    }

    protected override void OnFrameEnd()
    {
        // The window may have changed its height since the book grew.
        if (IsInventoryExpanded() && !sizeAnimator.IsPlaying)
            book.FixedHeight = ExpandedHeight;

        ObjectRegistry.GetSceneComponent<BattlegroundView>()?.SetBackgroundShrinked(nextMenu != MenuType.None);
        if (isCurrencyUpdateNecessary)
            RefreshCurrencyValue(CurrencyType.GOLD);

        // No event tells of a change of the premium balance.
        if (shownPremium != CurrentPlayer.PremiumCurrency)
            RefreshCurrencyAmount();
    }

    protected override void OnDisabled()
    {
        CurrentPlayer.OnAvatarChanged -= OnAvatarChanged;
        PlayerInventory.OnCurrencyValueAdded -= OnCurrencyChanged;
        PlayerInventory.OnCurrencyValueSubtracted -= OnCurrencyChanged;
        PlayerInventory.OnCompanionRemoved -= OnCompanionReleased;
        DamageRules.OnPassiveDamageUpdated -= RefreshDamages;
        DamageRules.OnTapDamageUpdated -= RefreshDamages;
    }

    protected override void OnDestroyed() => ObjectRegistry.RemoveSceneComponent(this);

    private IEnumerator ReopenRoutine()
    {
        // A switch of tabs is two calls in one frame: the old one closes, the new one opens.
        yield return null;
        while (nextMenu != MenuType.None && tabAnimator is { CurrentState: "Turning", IsPlaying: true })
            yield return null;

        CurrentlyActiveMenu = nextMenu;
        if (nextMenu != MenuType.None)
        {
            RefreshCurrencyValue(CurrencyType.GOLD);
            RefreshDamages();
        }

        reopenRoutine = null;
        if (nextMenu == MenuType.None)
            yield break;

        tabAnimator.SetBool("IsTurning", false);
        tabAnimator.SetBool("IsOpen", true);
        tabAnimator.Play("Open");
    }

    private void DisableMenus()
    {
        foreach (var setup in menuSetups)
            setup.MenuCanvas.Enabled = false;
    }
}
