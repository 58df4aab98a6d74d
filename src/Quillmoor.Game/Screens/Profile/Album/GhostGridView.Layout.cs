/*
 * Lays out the album page: a bar with the tabs, a counter and the filter button, and below it the
 * photo grid with a hidden notice for an empty result. The tabs share one ToggleGroup and are
 * stored by filter type, so that the other half of the class can select one from code.
 */
namespace Quillmoor.Game.Screens.Profile.Album;

public sealed partial class GhostGridView
{
    private const float BarHeight = 88;

    private readonly Template listRowTemplate = new(() => new PhotoGridRow());
    private readonly Dictionary<EnemyFilterType, PhotoTypeToggle> toggleAssignments;
    private readonly Label ghostAmountText, filterText, emptyNotice;
    private readonly Image filterButtonImage;
    private readonly Sprite? filterButtonImageAll = Kit.Art("Icons/ghosts");
    private readonly Sprite? filterButtonImageCaught = Kit.Art("Icons/photo");
    private readonly Sprite? filterButtonImageUncaught = Kit.Art("Icons/question");

    public GhostGridView()
    {
        var tabs = new ToggleGroup();
        // Each enum value gets a tab, so a new value needs no change here, only a text under
        // `album_tab_` plus its name.
        toggleAssignments = Enum.GetValues<EnemyFilterType>().ToDictionary(type => type, type => new PhotoTypeToggle(type, tabs));
        Attach(Kit.Column(
            Kit.Row(toggleAssignments.Values.Select(tab => tab.Height(BarHeight).Grow())).Add(
                Kit.Ink(out ghostAmountText).Set(label => label.Weight = FontWeight.Heavy).Sized(Theme.TitleSize).OneLine()
                    .Named("Counter").Width(160),
                Kit.Button("Filter", Tone.Leather, OnPhotoFilterChanged,
                    Kit.Icon(out filterButtonImage, 50), Kit.Number(out filterText).Sized(Theme.CaptionSize))
                    .Size(240, BarHeight).Set(button => button.Face.Gap(8).Pad(new Edges(14, 4, 14, 14))))
                .Gap(6).Pad(new Edges(14, 12, 14, 0)).Height(BarHeight + 12),
            Kit.Group("Photos", ScrollR, Kit.Ink(out emptyNotice).Named("Empty").Fill((90, 0)).Hidden()).Grow()).Named("Album"));
    }
}
