/*
 * Drives the ghost album through its page and reads the result back from the grid view, the ghost
 * popup and PlayerPhotos. Photos come from three places here: the save made at the start, the
 * photo skill used in play, and states written straight into the model. The tests check that the
 * filter, the counter and the popup's paging follow the same list, and that a list already on
 * screen is rebuilt only when the page is shown again.
 */
namespace Quillmoor.Play.Tests.Screens.Items;

public sealed class AlbumTests : PlayTest
{
    /// <summary>
    /// Read from the view at each use, so a value needed after a filter tap has to be copied first,
    /// as the tests do with the count.
    /// </summary>
    private List<EnemyDataBaseValues> Listed => Game.Get<GhostGridView>().CurrentlyVisibleEnemies;

    private string ShownNumber => Game.TextOf("GhostPopup/GhostNumber");

    [Fact]
    public void TheAlbumShowsANewPhotoFiltersAndPages()
    {
        Game.StartFight(items: Constants.TRAP_PHOTO_ID);
        var ghost = Encounter.CurrentEnemy!.BaseValues.Id;
        Game.Tap("SkillBar/Skill1");
        Game.OpenPage(MenuType.Ghosts);
        var total = Listed.Count;
        // The one photo just taken is counted against the full, unfiltered list.
        Assert.Equal($"1 / {total}", Game.TextOf("Album/Counter"));

        Game.Tap("Album/Filter");
        Assert.Equal(ghost, Assert.Single(Listed).Id);
        Assert.True(Game.IsShown($"Photo{ghost}/New"));

        Game.Tap($"Photo{ghost}");
        Game.Play(0.3);
        Assert.False(Game.IsShown($"Photo{ghost}/New"));
        Assert.Equal(GetLocaFromFile(LocaFile.GhostNames, ghost), Game.TextOf("GhostPopup/Name"));
        Game.Tap("GhostPopup/Close");

        // The filter's second step lists the ghosts without a photo, so the one just photographed
        // drops out and total - 1 remain.
        Game.Tap("Album/Filter");
        Assert.Equal(total - 1, Listed.Count);
        Game.Tap($"Photo{Listed[0].Id}");
        // Paging wraps around: Previous on the first entry lands on the last, and Next from there
        // returns to the first.
        Game.Tap("GhostPopup/Previous");
        Assert.Equal($"#{Listed[^1].Id}", ShownNumber);
        Game.Tap("GhostPopup/Next");
        Assert.Equal($"#{Listed[0].Id}", ShownNumber);
        Assert.Equal("Unknown ghost", Game.TextOf("GhostPopup/Name"));
        Game.Tap("GhostPopup/Close");

        Game.Tap("Album/TabBOSS");
        Assert.NotEmpty(Listed);
        Assert.All(Listed, boss => Assert.Equal(EnemyType.BOSS, boss.Type));
    }

    [Fact]
    public void EachShowingListsTheAlbumAfresh()
    {
        Game.StartAtBattle(record =>
        {
            // This photo makes the ghosts tab available but does not appear under the filter,
            // which is why the filtered list below starts empty.
            record.Photos.Add(Constants.ENEMY_ID_GOLDENMIMIC);
            record.InventoryItems.Add(new() { Id = Constants.TRAP_PHOTO_ID, Level = 1 });
        });
        Game.WaitForGhost();
        var ghost = Encounter.CurrentEnemy!.BaseValues.Id;
        Game.OpenPage(MenuType.Ghosts);
        var total = Listed.Count;
        Game.Tap("Album/Filter");
        Assert.Empty(Listed);

        // A photo taken behind another page leaves the album alone until it is shown again.
        Game.OpenPage(MenuType.Contracts);
        Game.Tap("SkillBar/Skill1");
        Assert.Equal(PhotoState.New, PlayerPhotos.GetPhotoState(ghost));
        Assert.Empty(Listed);

        Game.OpenPage(MenuType.Ghosts);
        Assert.Equal(ghost, Assert.Single(Listed).Id);
        Assert.Equal($"1 / {total}", Game.TextOf("Album/Counter"));
    }

    [Fact]
    public void PagingDoesNothingOnceTheListIsEmpty()
    {
        Game.StartAtBattle(record => record.Photos.Add(Constants.ENEMY_ID_GOLDENMIMIC));
        Game.OpenPage(MenuType.Ghosts);
        var photos = PlayerPhotos;
        var lastMissing = Listed[0].Id;
        // With the others marked Old, the second filter step holds a single ghost. Its popup is
        // then open when the new state removes it, so paging runs against an empty list and must
        // keep the number shown.
        foreach (var ghost in Listed.Skip(1))
            photos.AllPhotoStates[ghost.Id] = PhotoState.Old;
        Game.Tap("Album/Filter");
        Game.Tap("Album/Filter");
        Game.Tap($"Photo{lastMissing}");

        photos.SetPhotoState(lastMissing, PhotoState.New);
        Assert.Empty(Listed);
        Game.Tap("GhostPopup/Next");
        Game.Tap("GhostPopup/Previous");
        Assert.Equal($"#{lastMissing}", ShownNumber);
    }
}
