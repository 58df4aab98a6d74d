/*
 * Gathers rewards, running mocktails, a rainbow ghost, a boss banner, a photo and a toast around
 * one fight, then takes it with the book closed, open and expanded. Lasting things are set up
 * first and the short-lived ones last, so that they are still on screen together when the first
 * picture is taken.
 */
namespace Quillmoor.Testing.Staging;

/// <summary>Everything that can stand around the fight, all at once.</summary>
public static class CrowdedScenes
{
    [Staged]
    public static void Battle(GameDriver game, Shoot shoot)
    {
        game.Settings["Server:Features:Goldrush"] = game.Settings["Server:Features:MocktailMadness"] = "true";
        // Moves the clock before the game starts, so the game begins a minute into a tournament,
        // while it can still be joined. The hour away below comes on top of that.
        game.Time.Advance(game.Server.TimeUntilJoiningOpens());
        game.StartAtBattle(record =>
        {
            (record.PlayerProgressData.CurrentLevel, record.PlayerProgressData.CurrentEnemy) = (43, 9);
            record.InventoryItems.AddRange(BattleMoves.Traps.Select(id => new InventoryItemData { Id = id, Level = 1 }));
            record.InventoryItems.Add(new() { Id = Constants.CONTRACT_ID_BARNABY, Level = 20 });
        });
        game.LeaveFor(TimeSpan.FromHours(1));
        // A currency travels as a reward under the number of its enum value, in the place of an
        // item id.
        CurrentPlayer.AddPendingReward(new() { ItemId = (long)CurrencyType.PRESTIGE, ItemAmount = 25 });

        // The list is fixed once, so the loop that adds the mocktails and the loop that drinks
        // them work on the same four.
        var mocktails = ItemCatalogue.GetAllMocktailsSorted().Take(4).ToList();
        foreach (var mocktail in mocktails)
            PlayerInventory.AddItem(mocktail.Id, ItemType.MOCKTAIL, 2);
        game.OpenPage(MenuType.Mocktails);
        foreach (var mocktail in mocktails)
            game.Tap($"Mocktail{mocktail.Id}/Drink");
        game.Tap("CloseBook");
        game.Show(new RainbowGhostView());
        game.BeatGhost();
        game.WaitUntil(() => game.IsShown("BossBanner"));

        PlayerPhotos.SetPhotoState(Constants.ENEMY_ID_PIPERGHOST, PhotoState.New);
        game.Get<ToastManager>().AddToast(GetLocaFromFile(LocaFile.Errors, "error.networkError"));
        game.Play(0.6);
        shoot("crowded-closed");
        game.OpenPage(MenuType.Contracts);
        shoot("crowded-open");
        game.Tap("Resize");
        game.Play(0.3);
        shoot("crowded-expanded");
    }
}
