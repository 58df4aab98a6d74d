/*
 * Builds the popup's widget tree once, in the constructor, and keeps the parts that change later.
 * The out parameters and the As calls fill the readonly fields while the tree is built, so
 * Initialize and Pay can rely on them. The two buttons lead to DoubleReward and Close, and the
 * dialog itself gets no close handler.
 */
namespace Quillmoor.Game.Gameplay.RewardGhosts;

public sealed partial class IdleGhostPopupView
{
    private readonly Label goldAmountText;
    private readonly Label goldFactorText;
    /// <summary>
    /// Its visibility is also the record that the reward was doubled: CanDouble reads it, so hiding
    /// it after a payment would offer the video again.
    /// </summary>
    private readonly Label doubleRewardText;
    private readonly KitButton doubleRewardButton;
    private readonly ParticleEmitter coins;

    public IdleGhostPopupView() => Attach(Kit.Popup("IdleGhostPopup", Layers.Popup,
        Kit.Dialog(Kit.Heading().Says(LocaFile.QM, "idleGhost_title"), onClose: null,
            Kit.Group("Ghost",
                Kit.Rays(Palette.Gold.WithAlpha(0.45f), 560),
                CoinFountain().As(out coins),
                Kit.Picture("Rewards/idle_ghost").Size(384).At(Anchor.Center).Bob()).Height(400),
            Kit.Body().Says(LocaFile.QM, "idleGhost_text").Sized(Theme.TitleSize),
            Kit.Well(
                Kit.Row(Kit.Picture("Rewards/gold_large").Size(120),
                    Kit.Number(out goldAmountText).Named("Gold").Sized(84).Tinted(Palette.Gold))
                    .Justify(Align.Center),
                Kit.Title(out doubleRewardText).Named("Doubled").Tinted(Palette.Ectoplasm).PopIn(),
                Kit.Caption(out goldFactorText).Named("Factor")),
            Kit.VideoButton("DoubleReward", DoubleReward, "idleGhost_double").Width(640).As(out doubleRewardButton),
            Kit.TextButton("Close", Tone.Go, Close, LocaFile.QM, "idleGhost_thanks").Width(640))));

    /// <summary>
    /// Sets neither Loops nor PlaysOnEnable, unlike the sparkles, because Pay starts it with Play
    /// at each payment.
    /// </summary>
    private static ParticleEmitter CoinFountain() => new ParticleEmitter(Kit.Art("Effects/coin"))
    {
        Bursts = [new(8, Time: 0.15f, Cycles: 4, Interval: 0.08f)],
        Lifetime = (0.8f, 1.2f),
        Speed = (600, 1000),
        Direction = (45, 135),
        Gravity = new(0, -2200),
        StartSize = (44, 68),
        Spin = (-300, 300),
    }.Named("Coins").Size(0).At(Anchor.Center);
}
