namespace Quillmoor.Game.Gameplay.RewardGhosts;

/// <summary>The ghost that waits at the edge of the battle with the gold earned while the player was away.</summary>
public sealed class IdleGhostView : Component
{
    private const float Size = 230;

    /// <summary>Low enough for the open book to cover it, since the skill bar needs the room above the book.</summary>
    private const float Top = ScreenPlan.TabBarHeight + ScreenPlan.BookHeight - 10;

    public IdleGhostView() => Attach(Kit.Group("IdleGhostSpot",
            Kit.Pressable("IdleGhost", OnIdleGhostClick,
                Kit.Group("Body",
                    Kit.Glow(Palette.Gold, 400).Shimmer(),
                    Kit.Rays(Palette.Gold.WithAlpha(0.7f), 340),
                    Kit.Picture("Rewards/idle_ghost").Bob(14),
                    Sparkles.Around(Palette.Gold, 190)))
                .Size(Size).At(Anchor.BottomLeft, 6, Top - Size).OnLayer(Layers.Hud).PopIn())
        .FillWindowHeight());

    /// <summary>What it shows. The record keeps the gold until it is collected.</summary>
    public BigNumber GoldAmount { get; private set; } = BigNumber.Zero;

    public void Initialize(BigNumber goldAmount) => GoldAmount = new(goldAmount);

    /// <summary>Opens the popup, which pays the gold at once.</summary>
    public void OnIdleGhostClick()
    {
        if (PopupHost is not { } popups)
            return;

        Vanish();
        popups.OpenPopup<IdleGhostPopupView, IdleGhostPopupParams>(new()
        {
            GoldAmount = CurrentPlayer.TakeIdleGold(),
            UseOverlay = true,
        });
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
