/*
 * Builds the calendar dialog and keeps the parts that change later in fields, which the out
 * arguments fill while the tree is put together. The day grid starts empty and is filled by
 * Initialize. Buttons and spinner share the Actions group, where SetCollecting shows one or the
 * other. The close button goes to OnCloseClick instead of Close, so that it does nothing while a
 * reward is being collected.
 */
namespace Quillmoor.Game.Screens.Shop.DailyRewards;

public sealed partial class DailyRewardPopupView
{
    private readonly SceneObject rewardsGridView;
    private readonly SceneObject buttons;
    private readonly KitButton collectButton;
    private readonly KitButton doubleRewardButton;
    private readonly Image spinner;
    private readonly Label nextRewardTimerText;

    public DailyRewardPopupView() => Attach(Kit.Popup("DailyRewardPopup", Layers.Popup,
        Kit.Dialog(Kit.Heading().Says(LocaFile.QM, "dailyReward_title"), OnCloseClick,
            Kit.Body().Says(LocaFile.QM, "dailyReward_hint"),
            Kit.Group("Days").With(new GridLayout(5) { Spacing = 10, Justify = Align.Center }).As(out rewardsGridView),
            Kit.Row(Kit.Icon("clock", 44), Kit.Caption().Says(LocaFile.QM, "dailyReward_next"),
                Kit.Number(out nextRewardTimerText).Named("Timer"))
                .Gap(12).Justify(Align.Center),
            Kit.Group("Actions",
                Kit.Row(
                    Kit.TextButton("Collect", Tone.Go, OnCollect, LocaFile.QM, "dailyReward_collect").Width(380)
                        .As(out collectButton),
                    Kit.VideoButton("Double", OnDouble, "dailyReward_double").Width(420).As(out doubleRewardButton))
                    .Justify(Align.Center).As(out buttons),
                Kit.Spinner().At(Anchor.Center).As(out spinner)).Height(Theme.ButtonHeight))));
}
