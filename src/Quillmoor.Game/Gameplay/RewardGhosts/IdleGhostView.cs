namespace Quillmoor.Game.Gameplay.RewardGhosts;

/// <summary>The ghost that waits at the edge of the battle with the gold earned while the player was away.</summary>
public sealed class IdleGhostView : Component
{
    private const float BelowTheHud = 440;

    public IdleGhostView() => Attach(
        Kit.Pressable("IdleGhost", OnIdleGhostClick,
            Kit.Group("Body",
                Kit.Glow(Palette.Gold, 460).Shimmer(),
                Kit.Rays(Palette.Gold.WithAlpha(0.7f), 400),
                Kit.Picture("Rewards/idle_ghost").Bob(14),
                Sparkles.Around(Palette.Gold, 220)))
            .Size(270).At(Anchor.TopLeft, 6, -ScreenPlan.HudBottom - BelowTheHud).OnLayer(Layers.Hud).PopIn().Owner);

    public BigNumber GoldAmount { get; private set; } = BigNumber.Zero;

    public void Initialize(BigNumber goldAmount) => GoldAmount = new(goldAmount);

    public void OnIdleGhostClick()
    {
        Vanish();
        ObjectRegistry.GetSceneComponent<PopupManager>()
            ?.OpenPopup<IdleGhostPopupView, IdleGhostPopupParams>(new() { GoldAmount = GoldAmount, UseOverlay = true });
    }

    /// <summary>Leaves at once. Destruction waits for the end of a frame, until which the gold could be taken twice.</summary>
    public void Vanish()
    {
        ObjectRegistry.RemoveSceneComponent(this);
        Owner.SetActive(false);
        Owner.Destroy();
    }

    protected override void OnCreated() => ObjectRegistry.AddSceneComponent(this);

    protected override void OnDestroyed() => ObjectRegistry.RemoveSceneComponent(this);
}
