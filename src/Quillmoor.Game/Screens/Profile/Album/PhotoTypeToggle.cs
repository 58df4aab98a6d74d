/*
 * Wraps a tab that reports its ghost class to PlayerPhotos when it is switched on; switching off
 * reports nothing. Select only sets IsOn and leaves the report to ValueChanged, as a press does.
 */
namespace Quillmoor.Game.Screens.Profile.Album;

/// <summary>The album's tab for one class of ghosts.</summary>
public sealed class PhotoTypeToggle : Component
{
    private readonly EnemyFilterType photoType;
    private readonly KitTab toggle;

    public PhotoTypeToggle(EnemyFilterType photoType, ToggleGroup group)
    {
        this.photoType = photoType;
        toggle =
            Kit.Tab($"Tab{photoType}", group, Kit.Number().Sized(Theme.BodySize).Says(LocaFile.QM, $"album_tab_{photoType}"));
        toggle.ValueChanged += OnToggleChange;
        Attach(toggle);
    }

    public void Select() => toggle.IsOn = true;

    public void OnToggleChange(bool isOn)
    {
        if (isOn)
            PlayerPhotos.SetCurrentlySelectedPhotoType(photoType);
    }
}
