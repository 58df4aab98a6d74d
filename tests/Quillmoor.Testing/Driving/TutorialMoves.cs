using static Quillmoor.Game.GameData.PlayerRecord.TutorialDialogIdent;

namespace Quillmoor.Testing;

/// <summary>Playing the intro and the tutorial as a player would: by taps alone.</summary>
public static class TutorialMoves
{
    private const int TapsBetweenPurchases = 40;

    extension(GameDriver game)
    {
        public TutorialDialogIdent TutorialStep => ObjectRegistry.GetController<PlayerDataController>().CurrentLinearTutorialIdent;

        /// <summary>The story dialog on the screen, if any.</summary>
        public TutorialDialogIdent? OpenDialog =>
            ObjectRegistry.GetSceneComponent<TutorialDialog>() is { IsOpened: true } dialog ? dialog.DialogIdent : null;

        /// <summary>From the closed door, where <see cref="GameDriver.StartNewPlayer"/> ends, to the first ghost of the real game.</summary>
        public void PlayIntro(string name = GameDriver.PlayerName)
        {
            game.KnockOnDoor();
            game.FightDestroyer();
            game.ReadDialog();
            game.ChooseAvatar(name);
            game.ReadDialog();
            game.WaitUntil(() => game.TutorialStep == Linear_1_FirstTaps && game.CanTap("TapArea"));
        }

        public void KnockOnDoor(int times = 4)
        {
            for (var i = 0; i < times; i++)
            {
                game.Tap("TapTapPopup/Door");
                game.Play(0.3);
            }
        }

        /// <summary>Taps and fires the lent skills until the fight is lost and the story begins.</summary>
        public void FightDestroyer()
        {
            for (var round = 0; !game.IsShown("IntroPopup/Bureau"); round++)
            {
                if (round > 100)
                    throw new DriverException("The opening fight does not end.");

                game.TapGhost(5);
                game.TryTap($"Skill{round % 5 + 1}");
            }
        }

        /// <summary>Waits for a story dialog and turns its pages.</summary>
        /// <param name="onPage">Runs on each page before it is turned.</param>
        public void ReadDialog(Action? onPage = null)
        {
            game.WaitUntil(() => game.OpenDialog is not null);
            for (var dialog = game.OpenDialog; game.OpenDialog == dialog; game.Tap("TutorialDialog/Next"))
                onPage?.Invoke();
        }

        public void ChooseAvatar(string name = GameDriver.PlayerName)
        {
            game.Tap("AvatarPopup/Well/Tile");
            game.Type("AvatarPopup/Name", name);
            game.Tap("AvatarPopup/Continue");
            game.WaitUntil(() => !game.Get<AvatarSelectionPopupView>().IsOpened);
        }

        /// <summary>After the intro: taps ghosts, reads, collects, buys and retries bosses until something comes true.</summary>
        /// <param name="isDone">Asked before every move.</param>
        /// <param name="minutes">The game time after which it gives up.</param>
        public void PlayTutorialUntil(Func<bool> isDone, double minutes = 30)
        {
            var end = game.Time.GetUtcNow().AddMinutes(minutes);
            for (var taps = 0; !isDone();)
            {
                if (game.Time.GetUtcNow() > end)
                    throw new DriverException($"The tutorial is stuck at {game.TutorialStep}.");

                if (game.OpenDialog is not null)
                    game.ReadDialog();
                else if (game.RewardPopup.IsOpened)
                    TakeReward(game);
                else if (++taps % TapsBetweenPurchases == 0)
                    SpendAndRetry(game);
                else
                    game.TapGhost();
            }
        }
    }

    private static void TakeReward(GameDriver game)
    {
        game.WaitUntil(() => game.IsShown("RewardPopup/RevealControls") || game.TryTap("RewardPopup/OpenFree"));
        game.TapThroughRewards();
    }

    private static void SpendAndRetry(GameDriver game)
    {
        if (game.TryTap("LootBox"))
            return;

        if (game.Get<InventoryStateView>().CurrentlyActiveMenu != MenuType.Contracts && game.TryTap("ContractsTab"))
            game.Play(0.4);

        foreach (var path in (string[])["ContractOffer/LevelUp", "AvatarCard/LevelUp", "ContractList/LevelUp"])
        {
            var button = game.FindAll(path).LastOrDefault(node => node.GetComponent<Button>() is { Interactable: true });
            if (button is not null && game.OpenDialog is null && !game.RewardPopup.IsOpened)
                game.TryTap(button);
        }

        game.TryTap("FightBoss");
    }
}
