/*
 * Flies a closed path computed from the clock alone, so no position is carried from frame to
 * frame. OnFrame moves the ghost and the head of its star trail together and mirrors the picture
 * at each turn. A tap is passed on to Gamestate, then the ghost removes itself.
 */
namespace Quillmoor.Game.Gameplay.RewardGhosts;

/// <summary>The ghost that swoops to and fro above the battle until it is tapped, offering a reward for a video.</summary>
public sealed class RainbowGhostView : Component
{
    private const float LapSeconds = 12;
    private const float TurnSharpness = 5;

    private static readonly Vector2 Swing = new(250, 36);

    private readonly Button flyer;
    private readonly Image picture;
    private readonly RainbowTrailLayer trail;

    public RainbowGhostView() => Attach(Kit.Group("RainbowGhostPath",
            new RainbowTrailLayer().As(out trail),
            Kit.Pressable("RainbowGhost", OnRainbowGhostClick,
                Kit.Group(
                    "Body", Kit.Glow(Color.White.WithAlpha(0.4f), 320), Kit.Picture("Rewards/rainbow_ghost").As(out picture)))
                .Size(220).At(Anchor.Center).PopIn().As(out flyer))
        .Size(0).At(Anchor.Top, 0, -ScreenPlan.HudBottom - 130).OnLayer(Layers.Hud));

    public void OnRainbowGhostClick()
    {
        Gamestate?.OnRainbowGhostTapped();
        Owner.SetActive(false);
        Owner.Destroy();
    }

    protected override void OnCreated() => ObjectRegistry.AddSceneComponent(this);

    protected override void OnFrame()
    {
        // The remainder is taken before the cast to float, which keeps the angle precise at large
        // times. Three seconds into a lap it is a quarter turn, and the ghost is 250 to the right.
        var angle = (float)(Time.Now % LapSeconds) / LapSeconds * MathF.Tau;
        flyer.Owner.Offset = trail.Head = Swing * new Vector2(MathF.Sin(angle), MathF.Sin(4 * angle));
        // The cosine gives the direction of flight. Times 5 and clamped, it stays at 1 or -1
        // except where the cosine is within 0.2 of zero, so the picture turns over quickly at each
        // end.
        picture.Owner.Scale = new(Math.Clamp(MathF.Cos(angle) * TurnSharpness, -1, 1), 1);
    }

    protected override void OnDestroyed() => ObjectRegistry.RemoveSceneComponent(this);
}
