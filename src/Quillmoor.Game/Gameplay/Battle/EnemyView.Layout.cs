/*
 * Builds the ghost's picture with its shadow and aura, and the two animators that move them. The
 * material carries the flash and the dissolve, which the class's other half drives by routines;
 * thisAnimator plays the arrival and the flinch, and sizeAnimator scales the whole view for the
 * book. The objects are nested so that bobbing, flinching and scaling each act on one of their own
 * and do not overwrite each other.
 */
namespace Quillmoor.Game.Gameplay.Battle;

public sealed partial class EnemyView
{
    private const float enemyImageSizeFactor = 0.75f;
    /// <summary>
    /// Comes to 768.
    /// </summary>
    private const float ImageSize = 1024 * enemyImageSizeFactor;
    private const float BobSeconds = 2.6f;
    private const float AuraSize = 940;

    /// <summary>
    /// ShowAura picks by index, so the order has to stay boss, reaper, special. An entry may be
    /// null, and PrepareAuras skips it.
    /// </summary>
    private readonly Sprite?[] auras = [Kit.Art("Effects/aura_boss"), Kit.Art("Effects/aura_reaper"), Kit.Art("Effects/aura_special")];

    /// <summary>
    /// One material serves every ghost in turn, so OnNewEnemy has to reset what the last one left
    /// on it.
    /// </summary>
    private readonly DissolveMaterial mainImageMaterial = new() { FlashColor = Color.White.WithAlpha(0.36f) };
    private readonly Image mainImage;
    private readonly Image aura;
    private readonly SceneObject figure;
    /// <summary>
    /// Shadow and aura, grouped apart from the ghost so that OnFrameEnd can fade them together
    /// while it dissolves.
    /// </summary>
    private readonly SceneObject surroundings;
    private readonly SceneObject dieEffectContainer;
    private readonly Animator thisAnimator;
    private readonly Animator sizeAnimator;

    public EnemyView()
    {
        // Nothing shows until the first ghost comes.
        mainImageMaterial.SetFloat(DissolveAmount, 1);
        mainImage = new Image { Material = mainImageMaterial }.Named("Ghost").Pivot(new Vector2(0.5f, 0.25f));
        var shadowImage = Kit.Picture("Ghosts/shadow").Size(512, 128).At(Anchor.Center)
            .Animate(shadow => new Clip().Scale(shadow, 1, 0.92f, BobSeconds, Ease.Wave).Loop());

        Attach(Kit.Group("Enemy",
            Kit.Group("Figure",
                Kit.Group("Surroundings",
                    shadowImage,
                    Kit.Picture(out aura).Size(AuraSize).At(Anchor.Center, y: BattleArena.GhostHeight).Shimmer(0.6f))
                        .As(out surroundings),
                Kit.Group("Floating", mainImage).Size(ImageSize).At(Anchor.Center, y: BattleArena.GhostHeight).Bob(16, BobSeconds)
                    .As(out dieEffectContainer)).As(out figure)).Size(0).OnLayer(Layers.Ghost));

        // No trigger leads to Appear, the first state; OnNewEnemy restarts the animator for it.
        thisAnimator = new Animator()
            .State(
                "Appear", new Clip().Scale(mainImage, 0.3f, 1, 0.3f, Ease.OutBack).Fade(mainImage, 0, 1, 0.1f).Call(StandUpright))
            .State("HitLeft", Flinch(-1))
            .State("HitRight", Flinch(1))
            .OnTrigger("HitLeft", to: "HitLeft")
            .OnTrigger("HitRight", to: "HitRight");
        // Uses the same flag, scale and seconds as the battleground's animator, and
        // SetBackgroundShrinked sets both, so ghost and arena shrink together.
        sizeAnimator = new Animator()
            .State("Full", new Clip().ScaleTo(this, 1, ScreenPlan.BookSlideSeconds))
            .State("Shrinked", new Clip().ScaleTo(this, BattleArena.ShrunkScale, ScreenPlan.BookSlideSeconds))
            .When("IsShrinked", true, to: "Shrinked")
            .When("IsShrinked", false, to: "Full");
        mainImage.With(thisAnimator);
        Owner.With(sizeAnimator);
    }

    /// <summary>
    /// The sign of side mirrors tilt and shove: with 1 the picture starts at a rotation of -6 and
    /// an offset of 22, and both settle at zero. The fade to 1 is there because a hit can cut
    /// Appear short while the ghost is still partly transparent.
    /// </summary>
    private Clip Flinch(float side) => new Clip()
        .FadeTo(mainImage, 1)
        .Scale(mainImage, new Vector2(1.11f, 0.87f), Vector2.One, 0.42f, Ease.OutElastic)
        .Rotate(mainImage, -6 * side, 0, 0.34f, Ease.OutBack)
        .Move(mainImage, new Vector2(22 * side, 0), Vector2.Zero, 0.24f);

    /// <summary>
    /// Appear itself only scales and fades, so without this call a flinch cut off by the next ghost
    /// would leave its tilt and offset behind.
    /// </summary>
    private void StandUpright() => (mainImage.Owner.Rotation, mainImage.Owner.Offset) = (0, Vector2.Zero);

    // Each has a picture of its own, because tinting one this large costs milliseconds without a graphics card.
    private void ShowAura(EnemyType type, bool isSpecial) => aura.Sprite = type switch
    {
        EnemyType.BOSS => auras[0],
        EnemyType.REAPER => auras[1],
        _ => isSpecial ? auras[2] : null,
    };

    // Asked for in every frame, so that their pixels are at hand whenever a boss or a reaper comes.
    private void PrepareAuras()
    {
        foreach (var picture in auras)
            picture?.Prepare(new Vector2(AuraSize));
    }
}
