namespace Quillmoor.Game.Ui.Prestige;

/// <summary>A night sky of fireworks behind a story dialog, for a prestige or the end of a tournament.</summary>
public sealed class FireworksPopupView : PopupBase<FireworksPopupParams>
{
    private static readonly Color[] Hues = [Palette.Gold, Palette.Ectoplasm, Palette.Treats, Palette.Premium, Palette.Danger];
    private static readonly Spread SecondsBetweenBursts = (0.15f, 0.35f);

    private readonly ParticleEmitter sparks, flashes;
    private Action? closeAction;
    private float untilNextBurst;

    public FireworksPopupView()
    {
        sparks = new ParticleEmitter(Kit.Art("Effects/spark"))
        {
            MaxParticles = 400,
            Lifetime = (1, 1.6f),
            Speed = (420, 900),
            StartSize = (40, 76),
            Gravity = new(0, -220),
            Drag = 1.9f,
            Spin = (-120, 120),
        };
        flashes = new ParticleEmitter(Kit.Art("Effects/glow"))
        {
            Lifetime = 0.5f,
            StartSize = 620,
            AlphaOverLife = t => 0.7f * (1 - t),
        };
        Attach(Kit.Popup(
            "FireworksPopup", Layers.Fireworks, Kit.Group("Sky", flashes, sparks).Set(sky => sky.Bleeds = true), dims: true));
    }

    public override void Initialize(FireworksPopupParams initParams)
    {
        closeAction = initParams.OnPopupCloseAction;
        ObjectRegistry.GetSceneComponent<MessagesManager>()?.TriggerStoryChatter(initParams.DialogIdent, false, null, Close);
    }

    public void Close()
    {
        PopupHost?.ClosePopup<FireworksPopupView, FireworksPopupParams>();
        closeAction?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!IsOpened || (untilNextBurst -= Time.Delta) > 0)
            return;

        untilNextBurst = SecondsBetweenBursts.Draw();
        sparks.Origin = flashes.Origin = new Vector2(Rng.Range(-400f, 400f), Rng.Range(100f, 760f));
        sparks.Color = flashes.Color = Rng.Pick(Hues);
        sparks.Emit(48);
        flashes.Emit(1);
    }
}
