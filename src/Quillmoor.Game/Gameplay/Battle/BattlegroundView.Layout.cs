/*
 * Builds the battle screen's tree of objects and the animator that makes room for the book. The
 * constructor nests the tap area, the camera group with ghost and arena, the gold and the HUD, and
 * catches the parts needed later with As. The class's other half then works on them: it moves
 * locationContainer in each frame, colours hitButton and sets the animator's IsShrinked flag.
 */
namespace Quillmoor.Game.Gameplay.Battle;

public sealed partial class BattlegroundView
{
    /// <summary>
    /// The backdrop inside the tap button. ChangeLocation gives it the background colour of the new
    /// location.
    /// </summary>
    private readonly Box hitButton;
    private readonly SceneObject locationContainer;
    private readonly Animator battlegroundAnimator;
    private readonly EnemyView enemyView;
    private readonly HealthBarManager healthBars;

    public BattlegroundView()
    {
        // The column keeps its shape in every window, so the fight stands in the same place in all of them.
        (PortraitNormalScreenOffsety, PortraitWideScreenOffsety) = (0, 0);
        (ShrinkedLocationMinPosition, ShrinkedLocationMaxPosition) = (440, 0);

        // Made before the tree, because the tap area binds its OnHit before the view itself is
        // placed among the locations.
        enemyView = new EnemyView();
        Attach(Kit.Group("Battle",
            // The backdrop takes taps all over the window; the button's own rectangle is the part that nothing ever covers.
            new Button { FiresOnPress = true }.Named("TapArea").Size(400, 200).At(Anchor.Center, y: 280).OnClick(enemyView.OnHit)
                .Add(new Box(Palette.Night).Named("Backdrop").FillWindow().Set(box => box.Owner.Offset = new(0, -280))
                    .Blocking().As(out hitButton))
                .OnLayer(Layers.Scenery),
            Kit.Group("Camera",
                    Kit.Group(
                        "Locations", enemyView.At(Anchor.Center, y: LocationView.GroundLine), new BattleArena().As(out var arena))
                        .As(out locationContainer))
                .With(new CameraQuake { maxDeltaPosition = new Vector2(26), lerpTime = 40 }),
            new GoldDropManager(),
            Kit.Group("Hud",
                    new LocationPreviewBar().At(Anchor.Top),
                    new HealthBarManager().As(out healthBars)
                        .Set(bars => bars.Counters.Add(new DpsMeter().At(Anchor.Bottom, x: 180))),
                    Kit.Group("Foot", new SkillsInitializer().DockBottom(ScreenPlan.TabBarHeight).As(out var skillBar))
                        .FillWindowHeight())
                .OnLayer(Layers.Hud)));

        // Both states animate the same two properties, so each undoes the other: Full brings back
        // scale 1 and lift 0.
        battlegroundAnimator = new Animator()
            .State("Full", MakeRoom(1, 0))
            .State("Shrinked", MakeRoom(BattleArena.ShrunkScale, ScreenPlan.BookHeight))
            .When("IsShrinked", true, to: "Shrinked")
            .When("IsShrinked", false, to: "Full");
        Owner.With(battlegroundAnimator);

        // Reads arena and skillBar, so it can be called only after the tree above has assigned
        // them. The ghost is not scaled here, as EnemyView has an animator of its own for that.
        Clip MakeRoom(float scale, float lift) => new Clip()
            .ScaleTo(arena, scale, ScreenPlan.BookSlideSeconds)
            .MoveTo(skillBar, new Vector2(0, lift), ScreenPlan.BookSlideSeconds);
    }
}
