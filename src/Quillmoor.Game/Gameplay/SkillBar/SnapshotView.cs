/*
 * Shows a photo that pops up under a white flash, stands for a moment and leaves. Photo builds
 * both kinds, which differ in subject, caption, strength of the flash and way of leaving. The
 * constructor leaves picture and name empty, so Initialize must follow, as SkillButtonView does
 * right after instantiating; the node from Missed is complete as it is.
 */
namespace Quillmoor.Game.Gameplay.SkillBar;

/// <summary>The camera's flash, and the photo that pops up and slides away towards the album.</summary>
public sealed class SnapshotView : Component
{
    private static readonly BoxStyle Paper = new(Palette.Text, 14)
    {
        Outline = Palette.Night,
        OutlineWidth = Theme.Line,
        Shadow = Palette.Night.WithAlpha(0.45f),
        ShadowDrop = 16,
    };

    private static readonly BoxStyle Film = new(Palette.Rim, 8) { FillBottom = Palette.Dusk };

    private readonly Image enemyImage;
    private readonly Label enemyName;

    /// <summary>
    /// The photo shrinks while it moves from 2 s to 2.5 s, and fades only after that, so it is gone
    /// at 2.6 s.
    /// </summary>
    public SnapshotView() => Attach(
        Photo("Snapshot", Kit.Picture(out enemyImage), Kit.Ink(out enemyName), flash: 0.9f, (photo, clip) =>
        clip.MoveTo(photo, new Vector2(270, -1080), 0.5f, Ease.InBack)
            .ScaleTo(photo, 0.15f, 0.5f, Ease.In).Then().FadeTo(photo, 0, 0.1f)));

    /// <summary>The photo of a ghost that is in the album already.</summary>
    public static INode Missed() => Photo("SnapshotMissed",
        Kit.Icon("photo", 240).At(Anchor.Center).Set(icon => icon.IsGrey = true),
        Kit.Ink().Says(LocaFile.QM, "snapshot_missed"),
        flash: 0.35f,
        (photo, clip) => clip.MoveTo(photo, new Vector2(-40, -160), 0.4f, Ease.In).FadeTo(photo, 0, 0.4f, Ease.In));

    public void Initialize(EnemyData enemy)
    {
        var locationId = Progress.CurrentLocationId;
        // Needs at least two sprites. If the lookup fails the picture stays as it is, but the name
        // is still set.
        if (Pictures.TryGetGhostSprites(locationId, enemy.BaseValues, out var sprites))
            enemyImage.Sprite = sprites[1];

        enemyName.Localize(LocaFile.GhostNames, enemy.BaseValues.Id);
    }

    /// <summary>
    /// The clip handed to leave already stands at 2 s, so what leave adds starts there; popping up
    /// takes the first 0.35 s. The film's edge of 130 makes room for the caption, which is 108
    /// high.
    /// </summary>
    private static SceneObject Photo(string name, INode subject, Label caption, float flash, Func<INode, Clip, Clip> leave) =>
        Kit.Group(name,
            Kit.Surface("Photo", Paper,
                    Kit.Surface("Film", Film, subject).Fill(new Edges(30, 30, 30, 130)),
                    caption.Sized(40).DockBottom(14, 24).Height(108))
                .Size(540, 640).At(Anchor.Center, y: 200)
                .Animate(photo => leave(photo,
                    new Clip().Scale(photo, 1.35f, 1, 0.35f, Ease.OutBack).Rotate(photo, 8, -5, 0.35f, Ease.OutBack).At(2))),
            new Box(Color.White).Named("Flash").FillWindow().Animate(light => new Clip().Fade(light, flash, 0, 0.35f)))
        .OnLayer(Layers.Banners);
}
