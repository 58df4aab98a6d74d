namespace Quillmoor.Game.Startup;

/// <summary>Warns the player for as long as the disk refuses the game's saves. It outlives the scenes.</summary>
public sealed class SaveFailureBanner : Component
{
    private readonly Box banner;

    public SaveFailureBanner() => Owner.OnLayer(Layers.Info).PassThrough().Add(
        Kit.Card("SaveFailure", Kit.Icon("exclamation", 72), Kit.Body().Says(LocaFile.Errors, "error.saveFailed").Left().Grow())
            .Styled(Theme.CardOf(Palette.Danger.Darken(0.25f))).DockTop(ScreenPlan.HudBottom, 40).PopIn().Hidden()
            .As(out banner));

    protected override void OnCreated() => Owner.KeepAcrossScenes();

    protected override void OnFrame() => banner.SetActive(Preferences.IsWriteFailing);
}
