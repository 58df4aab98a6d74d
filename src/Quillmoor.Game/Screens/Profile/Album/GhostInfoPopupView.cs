/*
 * Opening and paging both end in Show, which writes the ghost into the popup's parameters and
 * fills photo, stamps and texts; an uncaught ghost gets hints in place of its name and story. Hold
 * keeps the displayed picture in the asset pool and releases the one before it, and Close releases
 * the last.
 */
namespace Quillmoor.Game.Screens.Profile.Album;

/// <summary>A ghost's large photo and its story. It pages through the ghosts that the album lists.</summary>
public sealed partial class GhostInfoPopupView : PopupBase<GhostInfoPopupParams>
{
    private Sprite? lastGhostImage;

    public override void Initialize(GhostInfoPopupParams initParams)
    {
        base.Initialize(initParams);
        Show(initParams.EnemyBaseData);
        AudioController.PlayClip("Scroll_open");
    }

    public void OnPreviousGhost() => SetEnemy(-1);

    public void OnNextGhost() => SetEnemy(1);

    public void Close()
    {
        Hold(null);
        PopupHost?.ClosePopup<GhostInfoPopupView, GhostInfoPopupParams>();
    }

    private void SetEnemy(int delta)
    {
        // Without an album, or with an empty list, the arrows do nothing.
        if (ObjectRegistry.GetSceneComponent<GhostGridView>()?.CurrentlyVisibleEnemies is not { Count: > 0 } ghosts)
            return;

        // With 5 ghosts, next from index 4 gives 5 % 5 = 0, and previous from 0 gives -1, which
        // picks the last. A ghost that is no longer listed has index -1, so next leads to the
        // first and previous to the last.
        var index = ghosts.IndexOf(popupParams.EnemyBaseData) + delta;
        Show(index < 0 ? ghosts[^1] : ghosts[index % ghosts.Count]);
        StartRoutine(new Clip().Rotate(photo, -7 * delta, 0, 0.3f, Ease.OutBack).Play());
    }

    private void Show(EnemyDataBaseValues ghost)
    {
        var state = PlayerPhotos.GetPhotoState(ghost.Id);
        (popupParams.EnemyBaseData, popupParams.EnemyPhotoState) = (ghost, state);
        // Looking at a new photo uses up its New state. The local `state` keeps the earlier value,
        // which does not matter for isCaught, as only None counts as uncaught.
        if (state == PhotoState.New)
            PlayerPhotos.SetPhotoState(ghost.Id, PhotoState.Old);

        var isCaught = state != PhotoState.None;
        caughtObject.SetActive(isCaught);
        notCaughtObject.SetActive(!isCaught);
        PhotoLook.Apply(photo, enemyImage, isCaught);
        if (Pictures.TryGetSprite(ghost.Image, ResourcesSubFolder.Ghosts, out var picture))
            Hold(picture);

        var location = EnemyCatalogue.GetEnemyLocation(ghost.Id) is { } home
            ? GetLocaFromFile(LocaFile.LocationNames, home.Id)
            : Hint("everywhere");
        enemyNumberText.Text = Invariant($"#{ghost.Id}");
        enemyNameText.Text = isCaught ? GetLocaFromFile(LocaFile.GhostNames, ghost.Id) : Hint("unknown_enemy");
        enemyLocationText.Localize(LocaFile.Hints, "haunting_ground", new TranslateOption("%location%", location));
        enemyDescriptionText.Text = isCaught
            ? GetLocaFromFile(LocaFile.GhostFlavourText, ghost.Id)
            : Hint("unknown_enemy_descr");

        static string Hint(string ident) => GetLocaFromFile(LocaFile.Hints, ident);
    }

    // The new picture is counted before the old one is let go, in case they are the same.
    private void Hold(Sprite? picture)
    {
        if (picture is not null)
            Pictures.AddToAssetPool(picture);
        if (lastGhostImage is not null)
            Pictures.RemoveFromAssetPool(lastGhostImage, unloadTexture: true);
        enemyImage.Sprite = lastGhostImage = picture;
    }
}
