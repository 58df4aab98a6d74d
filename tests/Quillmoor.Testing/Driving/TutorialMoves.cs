using static Quillmoor.Game.GameData.PlayerRecord.TutorialDialogIdent;

namespace Quillmoor.Testing.Driving;

/// <summary>Playing the intro and the tutorial as a player would: by taps alone.</summary>
public static class TutorialMoves
{
    private const int TapsBetweenPurchases = 30;
    private const int FarmingTaps = 450;

    extension(GameDriver game)
    {
        public TutorialDialogIdent TutorialStep => CurrentPlayer.CurrentLinearTutorialIdent;

        /// <summary>The story dialog on the screen, if any.</summary>
        public TutorialDialogIdent? OpenDialog =>
            ObjectRegistry.GetSceneComponent<TutorialDialog>() is { IsOpened: true } dialog ? dialog.DialogIdent : null;

        /// <summary>From the door, where <see cref="GameDriver.StartNewPlayer"/> ends, to the first real ghost.</summary>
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
            for (int taps = 0, farmed = 0; !isDone();)
            {
                if (game.Time.GetUtcNow() > end)
                    throw new DriverException($"The tutorial is stuck at {game.TutorialStep}.");

                if (game.OpenDialog is not null)
                    game.ReadDialog();
                else if (game.RewardPopup.IsOpened)
                    TakeReward(game);
                else if (++taps % TapsBetweenPurchases == 0)
                    CollectOrSpend(game);
                else if (game.IsShown("FightBoss") && ++farmed % FarmingTaps == 0)
                    game.TryTap("FightBoss");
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

    private static void CollectOrSpend(GameDriver game)
    {
        if (game.TryTap("LootBox"))
            return;

        if (game.Get<InventoryStateView>().CurrentlyActiveMenu != MenuType.Contracts && game.TryTap("ContractsTab"))
            game.Play(0.4);

        TryBuy(game, "ContractOffer/LevelUp");
        if (IsSavingForAgent(game))
            return;

        TryBuy(game, "AvatarCard/LevelUp");
        TryBuy(game, "ContractList/LevelUp");
    }

    private static bool IsSavingForAgent(GameDriver game) =>
        game.Get<ContractSelectionTemplate>() is { Owner.IsActive: true, ContractGroup: [var next, ..] }
        && PlayerInventory.GetCurrencyValue(CurrencyType.GOLD) * new BigNumber(0, 5)
            > next.GetCostInRange(0, 1);

    private static void TryBuy(GameDriver game, string path)
    {
        if (game.FindAll(path).FindLast(node => node.GetComponent<Button>() is { Interactable: true }) is { } button)
            game.TryTap(button);
    }
}
