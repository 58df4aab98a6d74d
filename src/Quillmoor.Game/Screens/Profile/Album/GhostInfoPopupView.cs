namespace Quillmoor.Game.Screens.Profile.Album;

/// <summary>A ghost's large photo and its story. It pages through the ghosts that the album lists.</summary>
public sealed partial class GhostInfoPopupView : PopupBase<GhostInfoPopupParams>
{
    private Sprite? lastGhostImage;

    private static ResourcesService Resources => ObjectRegistry.GetService<ResourcesService>();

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
        popupManager.ClosePopup<GhostInfoPopupView, GhostInfoPopupParams>();
    }

    private void SetEnemy(int delta)
    {
        if (ObjectRegistry.GetSceneComponent<GhostGridView>()?.CurrentlyVisibleEnemies is not { Count: > 0 } ghosts)
            return;

        var index = ghosts.IndexOf(popupParams.EnemyBaseData) + delta;
        Show(index < 0 ? ghosts[^1] : ghosts[index % ghosts.Count]);
        StartRoutine(new Clip().Rotate(photo, -7 * delta, 0, 0.3f, Ease.OutBack).Play());
    }

    private void Show(EnemyDataBaseValues ghost)
    {
        var photos = ObjectRegistry.GetController<PhotoCollectionController>();
        var state = photos.GetPhotoState(ghost.Id);
        (popupParams.EnemyBaseData, popupParams.EnemyPhotoState) = (ghost, state);
        if (state == PhotoState.New)
            photos.SetPhotoState(ghost.Id, PhotoState.Old);

        var isCaught = state != PhotoState.None;
        caughtObject.SetActive(isCaught);
        notCaughtObject.SetActive(!isCaught);
        PhotoLook.Apply(photo, enemyImage, isCaught);
        if (Resources.TryGetSprite(ghost.Image, ResourcesSubFolder.Ghosts, out var picture))
            Hold(picture);

        var location = ObjectRegistry.GetService<EnemyService>().GetEnemyLocation(ghost.Id) is { } home
            ? TextLocalizer.GetLocaFromFile(LocaFile.LocationNames, home.Id)
            : Hint("everywhere");
        enemyNumberText.Text = FormattableString.Invariant($"#{ghost.Id}");
        enemyNameText.Text = isCaught ? TextLocalizer.GetLocaFromFile(LocaFile.GhostNames, ghost.Id) : Hint("unknown_enemy");
        enemyLocationText.Localize(LocaFile.Hints, "haunting_ground", new TranslateOption("%location%", location));
        enemyDescriptionText.Text = isCaught
            ? TextLocalizer.GetLocaFromFile(LocaFile.GhostFlavourText, ghost.Id)
            : Hint("unknown_enemy_descr");

        static string Hint(string ident) => TextLocalizer.GetLocaFromFile(LocaFile.Hints, ident);
    }

    // The new picture is counted before the old one is let go, in case they are the same.
    private void Hold(Sprite? picture)
    {
        if (picture is not null)
            Resources.AddToAssetPool(picture);
        if (lastGhostImage is not null)
            Resources.RemoveFromAssetPool(lastGhostImage, unloadTexture: true);
        enemyImage.Sprite = lastGhostImage = picture;
    }
}
