/*
 * Turns the selected tab and the filter into rows of photo tiles. A tab reports its type to
 * PlayerPhotos, and the grid takes it from OnPhotoTypeChanged; that event, the filter button, a
 * new photo and the opening of the ghost menu all lead to ApplyFilter. It collects and counts the
 * tab's ghosts, filters them and hands them to the base class row by row. The ghost popup pages
 * through CurrentlyVisibleEnemies, so its content and order decide where the arrows lead.
 */
namespace Quillmoor.Game.Screens.Profile.Album;

/// <summary>The book's photo album: every ghost of one class, in colour once it has been photographed.</summary>
public sealed partial class GhostGridView : Helper_ScrollviewPopulator<EnemyDataBaseValues[]>
{
    private const string NoPicture = "none";

    /// <summary>
    /// Null until the first type arrives, so that the first one is not mistaken for a repeat.
    /// </summary>
    private EnemyFilterType? lastSelectedPhotoType;
    private PhotoFilterTypes currentPhotoFilter;

    /// <summary>The ghosts of the selected tab, and how many of them the player has photographed.</summary>
    private int typedGhostCounter, unlockedGhostCounter;

    /// <summary>What the tab and the filter let through, in catalogue order.</summary>
    public List<EnemyDataBaseValues> CurrentlyVisibleEnemies { get; private set; } = [];

    public void OnPhotoFilterChanged()
    {
        // The filters go round in a circle: after Locked, (2 + 1) % 3 gives 0, which is All. This
        // relies on enum values that run from 0 without gaps.
        currentPhotoFilter = (PhotoFilterTypes)(((int)currentPhotoFilter + 1) % Enum.GetValues<PhotoFilterTypes>().Length);
        ApplyFilter();
    }

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        PlayerPhotos.OnPhotoTypeChanged += OnPhotoTypeChanged;
        PlayerPhotos.OnPhotoStateChanged += OnPhotoStateChanged;
        PlayerInventory.OnOpenMenu += OnOpenMenu;
    }

    protected override void OnStarted() => toggleAssignments[EnemyFilterType.NORMAL].Select();

    protected override void OnDestroyed()
    {
        ObjectRegistry.RemoveSceneComponent(this);
        PlayerPhotos.OnPhotoTypeChanged -= OnPhotoTypeChanged;
        PlayerPhotos.OnPhotoStateChanged -= OnPhotoStateChanged;
        PlayerInventory.OnOpenMenu -= OnOpenMenu;
    }

    protected override void InitializeListElement(EnemyDataBaseValues[] source, SceneObject row, int index) =>
        row.GetComponent<PhotoGridRow>()!.Initialize(source);

    private static bool IsCaught(EnemyDataBaseValues ghost) => PlayerPhotos.GetPhotoState(ghost.Id) != PhotoState.None;

    private void OnPhotoTypeChanged(EnemyFilterType type)
    {
        if (type == lastSelectedPhotoType)
            return;

        lastSelectedPhotoType = type;
        ApplyFilter();
    }

    private void OnPhotoStateChanged(long enemyId, PhotoState state)
    {
        // A change from New to Old leaves the ghost caught, so neither the list nor the counter
        // would differ.
        if (state == PhotoState.New)
            ApplyFilter();
    }

    private void OnOpenMenu(MenuType menu)
    {
        if (menu == MenuType.Ghosts)
            ApplyFilter();
    }

    // Out of sight the grid is left as it is, since every showing lists the album afresh.
    private void ApplyFilter()
    {
        if (Owner.IsOutOfSight())
            return;

        // This call also sets the two counters shown below, which cover the whole tab whatever the
        // filter lets through.
        var ghosts = GhostsOfSelectedTab();
        // Under Unlocked the right side is true and caught ghosts pass; under Locked it is false
        // and the uncaught ones pass.
        CurrentlyVisibleEnemies = ghosts.FindAll(
            ghost => currentPhotoFilter == PhotoFilterTypes.All
                || IsCaught(ghost) == (currentPhotoFilter == PhotoFilterTypes.Unlocked));
        // Ten ghosts become chunks of 4, 4 and 2, and the last row hides its spare tiles.
        Init([.. CurrentlyVisibleEnemies.Chunk(PhotoGridRow.Length)], listRowTemplate);

        ghostAmountText.Text = Invariant($"{unlockedGhostCounter} / {typedGhostCounter}");
        filterButtonImage.Sprite = currentPhotoFilter switch
        {
            PhotoFilterTypes.Unlocked => filterButtonImageCaught,
            PhotoFilterTypes.Locked => filterButtonImageUncaught,
            _ => filterButtonImageAll,
        };
        filterText.Localize(LocaFile.QM, $"album_filter_{currentPhotoFilter}");
        emptyNotice.SetActive(CurrentlyVisibleEnemies.Count == 0);
        // An empty list under Locked gets a text of its own, since it means that no photo is
        // missing.
        emptyNotice.Localize(LocaFile.QM, currentPhotoFilter == PhotoFilterTypes.Locked ? "album_complete" : "album_empty");
    }

    private List<EnemyDataBaseValues> GhostsOfSelectedTab()
    {
        List<EnemyDataBaseValues> ghosts = [];
        List<string> errors = [];
        (typedGhostCounter, unlockedGhostCounter) = (0, 0);
        foreach (var ghost in EnemyCatalogue.GetAllEnemies().Where(ghost => ghost.ImageSmall != NoPicture))
        {
            if (EnemyCatalogue.GetEnemyFilterType(ghost.Id, out var error) == lastSelectedPhotoType)
            {
                ghosts.Add(ghost);
                typedGhostCounter++;
                unlockedGhostCounter += IsCaught(ghost) ? 1 : 0;
            }

            // Errors are gathered whatever tab is selected and then logged as one message.
            if (!string.IsNullOrEmpty(error))
                errors.Add(error);
        }

        if (errors.Count > 0)
            DebugMessage.LogError("Following Enemies are not assigned to any group:\n" + string.Join("\n", errors));
        return ghosts;
    }
}
