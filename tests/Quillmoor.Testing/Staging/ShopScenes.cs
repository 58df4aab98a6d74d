/*
 * Shows the shop and what comes out of it: the page, a chest from offer to reward, the reward
 * popups, the daily calendar, the VIP levels and the agent ranks. Each scene starts its own game
 * with just the balance or progress that its pictures need. Rewards queue up and are shown one
 * after another, so the code waits for each popup before it takes the picture and taps on.
 */
namespace Quillmoor.Testing.Staging;

public static class ShopScenes
{
    [Staged]
    public static void Page(GameDriver game, Shoot shoot)
    {
        game.Settings["Server:Features:Goldrush"] = "true";
        game.StartAtBattle(record => (record.Player.Premium, record.Player.Vip, record.Player.VipLevel) = (120, 10, 2));
        game.OpenPage(MenuType.Shop);
        game.WaitForGhost();
        shoot("shop-page");
        game.Tap("Resize");
        game.Play(0.8);
        shoot("shop-page-expanded");
        // Sets the position directly instead of scrolling by hand. The page must contain a
        // ScrollView, or this line throws.
        game.Get<ShopPageView>().Owner.GetComponentInChildren<ScrollView>()!.NormalizedPosition = 0;
        game.Play(0.8);
        shoot("shop-vip-levels");
        game.Tap("CloseBook");
        game.Play(0.5);
        game.Scroll("Event_Goldrush", notches: 0);
        game.Play(0.8);
        shoot("shop-event");
    }

    [Staged]
    public static void Chest(GameDriver game, Shoot shoot)
    {
        // The balance has to pay for one epic chest and leave too little for a second, since the
        // last picture shows the chest as unaffordable.
        game.StartAtBattle(record => record.Player.Premium = 200);
        game.OpenPage(MenuType.Shop);
        game.Tap("EpicChest/Buy");
        game.Play(0.8);
        shoot("chest-offer");
        game.Tap("OpenPremium");
        game.Play(1.4);
        shoot("chest-burst");
        // The burst takes its own time, so the scene waits for the reward instead of guessing how
        // long.
        game.WaitForReward();
        game.Play(0.8);
        shoot("chest-item");
        game.TapThroughRewards();
        game.Play(0.8);
        shoot("chest-unaffordable");
    }

    [Staged]
    public static void Rewards(GameDriver game, Shoot shoot)
    {
        game.StartAtBattle();
        var legendary = BookScenes.ItemOf(Constants.CONTRACT_ID_BARNABY, 1, ItemRarity.LEGENDARY).Id;
        // The two calls queue six rewards. The names in the loop below must stay in the same
        // order, or the pictures get the wrong names.
        game.Reward(LootSource.SPECIAL_BOSS, (Constants.MOCKTAIL_ID_SPOOKPIRINHA, 3),
            (Constants.COMPANION_ID_MACKITTEY, 1), (legendary, 1));
        game.Reward(LootSource.VIP, ((long)CurrencyType.PREMIUM, 25), (1211, 1), (Constants.ITEM_ID_MASTERKEY, 1));
        foreach (var name in (string[])["mocktail", "companion", "legendary", "diamonds", "avatar", "keepsake"])
        {
            game.WaitForReward();
            game.Play(0.8);
            shoot($"reward-{name}");
            // Only the legendary item gets another 2.5 seconds before Continue is tapped; the
            // others play no extra time.
            game.Play(name == "legendary" ? 2.5 : 0);
            game.Tap("RewardPopup/Continue");
            game.Step(3);
        }

        // Called on the game state directly, so no rainbow ghost has to be on screen and hit by a
        // tap.
        game.Get<CoreGamestate>().OnRainbowGhostTapped();
        game.Play(0.8);
        shoot("reward-rainbow");
        game.Tap("WatchVideo");
        game.Play(1.5);
        shoot("intermission");
    }

    [Staged]
    public static void Calendar(GameDriver game, Shoot shoot)
    {
        game.StartAtBattle();
        game.WaitForGhost();
        // Set in the running game just before the calendar opens, so that the calendar is drawn
        // for the seventh day.
        CurrentPlayer.ConsecutiveDays = 7;
        DailyRewardView.OpenCalendar();
        game.Play(0.8);
        shoot("daily-calendar");
    }

    [Staged]
    public static void Vip(GameDriver game, Shoot shoot)
    {
        game.StartAtBattle(record => (record.Player.Vip, record.PlayerStatistics.NumTaps) = (1, 600));
        // The achievement banner must be up before the photo is set as new, so that the picture
        // catches the banners of both.
        game.WaitUntil(() => game.IsShown("AchievementBanner"));
        PlayerPhotos.SetPhotoState(Constants.ENEMY_ID_PIPERGHOST, PhotoState.New);
        game.Play(0.8);
        shoot("banners");

        // The points go into the server's storage behind the running game's back, so the restart
        // is needed for the game to learn of them and show the new level.
        game.Server.GiveVipPoints(CurrentPlayer.PlayerId, 5);
        game.Restart();
        game.WaitUntil(() => game.IsShown("VipPopup/NewLevel"));
        game.Play(0.8);
        shoot("vip-level");
        game.Tap("VipPopup/Continue");
        // The rewards of the new level stand between the two views of the popup and have to be
        // tapped away first.
        game.TapThroughRewards();
        game.WaitUntil(() => game.IsShown("VipPopup/TapHint"));
        game.Play(0.8);
        shoot("vip-progress");
    }

    [Staged]
    public static void Ranks(GameDriver game, Shoot shoot)
    {
        game.StartAtBattle(record => record.Player.League = League.SILVER3);
        game.Get<PopupManager>().OpenPopup<AgentRanksPopupView, AgentRanksPopupParams>(new() { UseOverlay = true });
        game.Play(0.8);
        shoot("agent-ranks");
    }
}
