/*
 * Plays the intro as a chain in which each stage starts the next through a callback: fade, bureau
 * with caption, first dialog, avatar choice, second dialog, fade, end. Initialize starts the
 * chain, and Close, run by the second fade, puts the bureau away and tells the TutorialManager
 * that the intro is finished. The popup ends by destroying its own node rather than by closing
 * through PopupHost.
 */
namespace Quillmoor.Game.Gameplay.Tutorial.Intro;

/// <summary>The story after the opening fight: the player joins the bureau, and chooses a face and a name.</summary>
public sealed class TutorialIntroPopup : PopupBase<TutorialIntroPopupParams>
{
    private const float CaptionSeconds = 3.5f;
    private const float RemovalSeconds = 2;

    private readonly SceneObject root;
    private readonly Label daysEarlierText;
    private readonly Image bureauHqImage;
    private readonly ScreenFade screenFade;
    /// <summary>
    /// Kept besides the image, so that Close can still release it when the image's node is
    /// destroyed.
    /// </summary>
    private Sprite? bureauHqSprite;

    /// <summary>
    /// The curtain is a sibling of the bureau, not its child, so it stays visible when Close hides
    /// the bureau.
    /// </summary>
    public TutorialIntroPopup() => Attach(Kit.Group("IntroPopup",
        Kit.Group("Bureau",
            new Box(Palette.Night).FillWindow().Blocking(),
            Kit.Picture(out bureauHqImage).Size(1920).At(Anchor.Center).Set(picture => picture.Owner.Bleeds = true)
                .Add(Kit.SideFades(Palette.Night, start: 700, width: 260)),
            Kit.Heading(out daysEarlierText).Says(LocaFile.Tutorial, "daysEarlier").Sized(72)
                .Height(200).DockTop(110, 60).PopIn(delay: 0.7f))
            .Hidden().As(out root),
        new ScreenFade().OnLayer(Layers.Curtain).Hidden().As(out screenFade)).OnLayer(Layers.Story).PassThrough());

    public override void Initialize(TutorialIntroPopupParams initParams)
    {
        base.Initialize(initParams);
        // Loaded before the fade is triggered, so that the picture is in place when ShowBureau
        // reveals it.
        bureauHqImage.Sprite = bureauHqSprite = Kit.Art($"{ResourcesSubFolder.Tutorial}/bureau_hq_1024x2048");
        bureauHqSprite?.Prepare();
        screenFade.SetActive(true);
        screenFade.TriggerFade(ShowBureau);
    }

    public void Close()
    {
        root.SetActive(false);
        // The node goes first, so that no image is left using the sprite when it is released.
        bureauHqImage.Owner.Destroy();
        if (bureauHqSprite is not null)
            Assets.Release(bureauHqSprite);

        ObjectRegistry.GetSceneComponent<TutorialManager>()?.FinishIntro();
        // Destroying the node takes the curtain with it, so this waits to let the fade play out.
        CallLater(RemovalSeconds, Remove);
    }

    private static void OpenDialog(TutorialDialogIdent ident, Action? onBack, Action onFinished) =>
        PopupHost?.OpenPopup<TutorialDialog, TutorialDialogParams>(new()
        {
            DialogIdent = ident,
            UseBackgroundGradient = true,
            BackButtonAction = onBack,
            DialogFinishCallback = onFinished,
        });

    private void ShowBureau()
    {
        // The picture has to be up before the callback runs, which counts on the battle being
        // covered.
        root.SetActive(true);
        popupParams.InitFinishedCallback?.Invoke();
        CallLater(CaptionSeconds, () => OpenDialog(TutorialDialogIdent.IntroFirst, null, OpenAvatarChoice));
    }

    private void OpenAvatarChoice() => PopupHost?.OpenPopup<AvatarSelectionPopupView, AvatarSelectionPopupParams>(
        new() { UseOverlay = true, IsFree = true, FinishCallback = OpenSecondDialog });

    /// <summary>
    /// Can run more than once: Back in the second dialog opens the avatar choice again, and
    /// finishing that leads here anew.
    /// </summary>
    private void OpenSecondDialog()
    {
        daysEarlierText.SetActive(false);
        ObjectRegistry.GetSceneComponent<TutorialManager>()?.StartLinearTutorial(TutorialDialogIdent.IntroSecond);
        OpenDialog(TutorialDialogIdent.IntroSecond, OpenAvatarChoice, () => screenFade.TriggerFade(Close));
    }

    private void Remove() => Owner.Destroy();
}
