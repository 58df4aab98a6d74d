/*
 * Keeps the player's avatar card current in two steps. A change of avatar writes the name, the
 * rank and the level-up button at once, while level, tap damage and abilities wait for OnFrameEnd.
 * The stamp lastViewUpdate joins the two: the handlers mark it stale, and the redraw follows at
 * the end of a frame in which the card is in sight.
 */
namespace Quillmoor.Game.Screens.Items.Contracts;

/// <summary>The player's own card, whose levels raise the tap damage.</summary>
public sealed partial class AvatarInContractListView : Component
{
    private readonly RedrawStamp lastViewUpdate = new();
    private InventoryItemData? avatarData;

    public void RunPrestigeCleanup() => OnAvatarChanged(CurrentPlayer.PlayerName, CurrentPlayer.AvatarId);

    public void OnOpenAvatarSelection()
    {
        ObjectRegistry.GetSceneComponent<ProfileMenuView>()?.OnClose();
        PopupHost?
            .OpenPopup<AvatarSelectionPopupView, AvatarSelectionPopupParams>(new() { IsFree = false, UseOverlay = true });
    }

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        CurrentPlayer.OnAvatarChanged += OnAvatarChanged;
        CurrentPlayer.OnLeagueChanged += ShowRank;
        PlayerInventory.OnItemLevelChanged += OnItemLevelChanged;
    }

    protected override void OnStarted() => OnAvatarChanged(CurrentPlayer.PlayerName, CurrentPlayer.GetCurrentPlayerAvatarId());

    protected override void OnFrameEnd()
    {
        // CatchUp stands last on purpose: while the card is out of sight it is not asked, so a
        // stale mark survives until the card can be drawn.
        if (avatarData is not { } avatar || Owner.IsOutOfSight() || !lastViewUpdate.CatchUp(avatar.Attributes))
            return;

        levelText.Localize(LocaFile.QM, "abbr_level", new TranslateOption("%lvl%", avatar.Level));
        tapDamageText.Text = avatar.Attributes.GetTapDamageForAvatar(avatar.Level).ToString(0, 2);
        abilityPreviewContainer.SetActive(avatar.Attributes.Abilities.Count > 0);
        abilityPreviewContainer.UpdatePreviews(avatar);
    }

    protected override void OnDestroyed()
    {
        ObjectRegistry.RemoveSceneComponent(this);
        CurrentPlayer.OnAvatarChanged -= OnAvatarChanged;
        CurrentPlayer.OnLeagueChanged -= ShowRank;
        PlayerInventory.OnItemLevelChanged -= OnItemLevelChanged;
    }

    private void OnAvatarChanged(string avatarName, long avatarId)
    {
        // An unknown id is logged and leaves the card as it was, since the fields are written
        // after the lookup.
        if (!PlayerInventory.TryGetAvatar(avatarId, out var avatar))
        {
            DebugMessage.LogErrorFormat(
                "{0}: Trying to get avatar with id {1} but it doesn't exist in the inventory!",
                nameof(AvatarInContractListView), avatarId);
            return;
        }

        avatarData = avatar;
        nameText.Text = avatarName;
        // Must follow the assignment of avatarData, whose id ShowRank reads.
        ShowRank(CurrentPlayer.PlayerLeague);
        levelUpButtonTemplate.Initialize(avatar.Attributes, usesAmountToggle: true, "");
        lastViewUpdate.MarkStale();
    }

    /// <summary>
    /// Until an avatar has been found, the player's own avatar id stands in, so a league change may
    /// come first.
    /// </summary>
    private void ShowRank(League league) => rankInfoBox.Initialize(league, avatarData?.Id ?? CurrentPlayer.AvatarId);

    private void OnItemLevelChanged(InventoryItemData item, int levels, bool isNew)
    {
        if (item == avatarData)
            lastViewUpdate.MarkStale();
    }
}
