/*
 * Holds a fixed set of tiles that are created once and bound afresh by each Initialize. A position
 * without a ghost hides its tile, so a chunk of 2 shows two tiles and hides two, and a null list
 * hides all four.
 */
namespace Quillmoor.Game.Screens.Profile.Album;

/// <summary>A row of the album's tiles.</summary>
public sealed class PhotoGridRow : Component
{
    public const int Length = 4;

    private readonly EnemyPhotoPreview[] previewElements = [.. Enumerable.Range(0, Length).Select(_ => new EnemyPhotoPreview())];

    public PhotoGridRow() =>
        Attach(Kit.Row(previewElements).Gap(22).Pad((9, 0)).Height(EnemyPhotoPreview.Side + 12).Named("PhotoRow"));

    public void Initialize(IReadOnlyList<EnemyDataBaseValues>? ghosts)
    {
        for (var i = 0; i < Length; i++)
        {
            var ghost = ghosts?.ElementAtOrDefault(i);
            previewElements[i].SetActive(ghost is not null);
            if (ghost is not null)
                previewElements[i].Initialize(ghost);
        }
    }
}
