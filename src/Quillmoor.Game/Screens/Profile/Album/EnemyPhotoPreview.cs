/*
 * Shows a ghost's small picture in a pressable frame, with a marker while its photo is new.
 * Initialize binds the tile to a ghost and may be called again with another one. ShowState sets
 * the look, both from Initialize and through the photo event, which the tile follows from its
 * creation to its destruction.
 */
namespace Quillmoor.Game.Screens.Profile.Album;

/// <summary>One ghost's tile in the album.</summary>
public sealed class EnemyPhotoPreview : Component
{
    public const float Side = 230;

    private readonly Box frame, newMarker;
    private readonly Image previewImage;
    private EnemyDataBaseValues? enemyData;

    public EnemyPhotoPreview() => Attach(
        Kit.Pressable("Photo", OnOpenInfo, Kit.Surface("Frame", Theme.Well,
            Kit.Picture(out previewImage).Fill(16),
            Kit.Surface("New", Theme.Button(Tone.Danger) with { LipHeight = 0, ShadowDrop = 3 },
                Kit.Number().Sized(Theme.CaptionSize).Says(LocaFile.QM, "album_new").Inset((16, 6)))
                .At(Anchor.TopRight, 8, 6).Pulse().Hidden().As(out newMarker)).As(out frame)).Size(Side));

    public bool IsInitialized => enemyData is not null;

    public void Initialize(EnemyDataBaseValues ghost)
    {
        enemyData = ghost;
        Owner.Name = Invariant($"Photo{ghost.Id}");
        Pictures.TryGetSpriteFromAtlas(ghost.ImageSmall, SpriteAtlasName.Photoalbum, out var sprite);
        // The sprite goes in before ShowState, which logs an error if the picture has none.
        SetIcon(sprite);
        ShowState(ghost.Id, PlayerPhotos.GetPhotoState(ghost.Id));
    }

    public void SetIcon(Sprite? sprite) => previewImage.Sprite = sprite;

    public void OnOpenInfo()
    {
        if (enemyData is null)
        {
            DebugMessage.LogErrorFormat(
                "{0}: This preview '{1}' has no enemy data assigned!", nameof(EnemyPhotoPreview), Owner.Name);
            return;
        }

        PopupHost?.OpenPopup<GhostInfoPopupView, GhostInfoPopupParams>(
            new() { EnemyBaseData = enemyData, EnemyPhotoState = PlayerPhotos.GetPhotoState(enemyData.Id), UseOverlay = true });
    }

    protected override void OnCreated() => PlayerPhotos.OnPhotoStateChanged += ShowState;

    protected override void OnDestroyed() => PlayerPhotos.OnPhotoStateChanged -= ShowState;

    private void ShowState(long enemyId, PhotoState state)
    {
        // The event reports changes of other ghosts too. Before Initialize the id is null, which
        // equals no number, so an unbound tile ignores them all.
        if (enemyId != enemyData?.Id)
            return;

        if (previewImage.Sprite is null)
        {
            DebugMessage.LogErrorFormat(
                "{0}: Something went wrong here. Preview image or preview image sprite is null!", nameof(EnemyPhotoPreview));
        }

        // Only a caught ghost gets the tilt set below. Id 7 gives 21 % 5 - 2 = -1 and so a
        // rotation of -1.2; for positive ids the result stays between -2.4 and 2.4.
        var isCaught = state != PhotoState.None;
        PhotoLook.Apply(frame, previewImage, isCaught);
        newMarker.SetActive(state == PhotoState.New);

        // Prints are stuck in by hand, each a little askew in its own way.
        frame.Owner.Rotation = isCaught ? (enemyId * 3 % 5 - 2) * 1.2f : 0;
    }
}
