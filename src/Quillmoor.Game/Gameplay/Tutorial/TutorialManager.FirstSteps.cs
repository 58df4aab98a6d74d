/*
 * Leads the player through the first taps, the avatar's level-up and the first contract by
 * listening to battle and inventory events. BeginFirstTaps covers the ghosts; BeginSaving serves
 * both purchases, with CheckSavings waiting for the gold and OnPurchase for the purchase itself,
 * which sets the next state. The shared handlers tell the two purchases apart by
 * currentLinearTutorial.
 */
using static Quillmoor.Game.GameData.PlayerRecord.TutorialDialogIdent;

namespace Quillmoor.Game.Gameplay.Tutorial;

// The first five ghosts, and the first two things that their gold buys.
public sealed partial class TutorialManager
{
    private const int FirstGhosts = 5;
    private const int PatienceSeconds = 60;

    /// <summary>
    /// Unix time of the last damage to a ghost, or 0 until there is damage or a first idle check.
    /// </summary>
    private long lastTap;
    private bool isFirstTapDialogSeen;
    /// <summary>
    /// Both costs are worked out once and kept, because CheckSavings asks again on each change of
    /// currency.
    /// </summary>
    private BigNumber? avatarCost;
    private BigNumber? contractCost;

    private void BeginFirstTaps()
    {
        Encounter.OnEnemyDamaged += OnFirstGhostDamaged;
        Encounter.OnEnemyKilled += OnFirstGhostKilled;
        MoveSkillBar(skillsDefaultYPos);
        ghostHighlight.SetActive(true);

        if (EnemyCatalogue.GetEnemyById(Constants.ENEMY_ID_PIPERGHOST) is { } piper)
            Encounter.SetEnemy(EnemyCatalogue.GenerateEnemy(piper, 1), 1, isSpecial: false);
        else
            DebugMessage.LogErrorFormat("{0}: Cannot find base values for piper ghost.", nameof(TutorialManager));

        // A player who comes back with some ghosts trapped gets at once what the first hit and the
        // first kill would reveal.
        if (CurrentPlayer.PlayerStats.TrappedGhosts >= 1)
            SetActive(true, goldDisplayRoot, healthbarRoot);
    }

    private void OnFirstGhostDamaged(BigNumber damage, DamageSource source)
    {
        lastTap = TimeHelper.UnixTimestampNow();
        healthbarRoot?.SetActive(true);
    }

    private void OnFirstGhostKilled(EnemyData ghost)
    {
        goldDisplayRoot?.SetActive(true);
        ghostHighlight.SetActive(false);
        // Compares the total in the player's stats, so ghosts trapped before this step began count
        // too.
        if (CurrentPlayer.PlayerStats.TrappedGhosts >= FirstGhosts)
            SetCurrentTutorialState(Linear_2_FirstTapsDone);
    }

    private void NudgeIfIdle()
    {
        if (isFirstTapDialogSeen)
            return;

        var now = TimeHelper.UnixTimestampNow();
        // Starts the clock on the first check; measured from 0, the player would seem idle at
        // once.
        if (lastTap == 0)
            lastTap = now;

        // With the last tap at 1000, the dialog is still held back at 1060 and opens at 1061. The
        // flag keeps it from opening again.
        if (now - lastTap > PatienceSeconds)
        {
            isFirstTapDialogSeen = true;
            OpenDialog(Linear_1_FirstTaps, null);
        }
    }

    private void BeginSaving()
    {
        PlayerInventory.OnCurrencyValueAdded += OnCurrencyAdded;
        PlayerInventory.OnItemLevelChanged += OnPurchase;
        TutorialGuides.Advise(avatarLevelHint, currentLinearTutorial == Linear_3_LevelAvatar ? "hint_avatar" : "hint_saveUp");
        // The gold may be there already, so this does not wait for the next change. It has to
        // follow the subscription, which CheckSavings removes on success.
        CheckSavings();
    }

    private void OnCurrencyAdded(CurrencyType currency, BigNumber change, BigNumber balance) => CheckSavings();

    private void CheckSavings()
    {
        var isForAvatar = currentLinearTutorial == Linear_3_LevelAvatar;
        if (PlayerInventory.GetCurrencyValue(CurrencyType.GOLD) < (isForAvatar ? AvatarCost() : ContractCost()))
            return;

        // With enough gold the waiting is over and the buttons are revealed once. OnPurchase stays
        // subscribed, as the purchase is still to come.
        PlayerInventory.OnCurrencyValueAdded -= OnCurrencyAdded;
        if (isForAvatar)
        {
            TutorialGuides.Advise(avatarLevelHint, "hint_levelUp");
            SetActive(true, contractTabHighlight, avatarButtonHighlight, contractTab);
            return;
        }

        avatarLevelHint.SetActive(false);
        TutorialGuides.Advise(contractLevelHint, "hint_contract");
        SetActive(true, contractBuyButtonHighlight, contractTabHighlight, contractSelectionTemplate);
    }

    /// <summary>
    /// The price of going from level 1 to 2. An unknown avatar costs zero, so CheckSavings lets the
    /// player through with any gold balance from zero up.
    /// </summary>
    private BigNumber AvatarCost() => avatarCost ??=
        PlayerInventory.TryGetAvatar(CurrentPlayer.AvatarId, out var avatar)
            ? avatar.Attributes.GetCostInRange(1, 2)
            : BigNumber.Zero;

    /// <summary>
    /// The first contract of the first group, from level 0 to 1: the price of buying it, not of
    /// improving it.
    /// </summary>
    private BigNumber ContractCost() => contractCost ??=
        ItemCatalogue.GetAllContractGroupsSorted()[0][0].GetCostInRange(0, 1);

    /// <summary>
    /// The two steps want opposite things of isNew: the avatar must be one already owned, the
    /// contract a new one. Any other purchase leaves the step as it is.
    /// </summary>
    private void OnPurchase(InventoryItemData item, int levelDelta, bool isNew)
    {
        // Choosing another portrait adds an avatar too, which is not the lesson.
        if (currentLinearTutorial == Linear_3_LevelAvatar && item.Attributes.Type == ItemType.AVATAR && !isNew)
            SetCurrentTutorialState(Linear_4_BuyContract);
        else if (currentLinearTutorial == Linear_4_BuyContract && item.Attributes.Type == ItemType.CONTRACT && isNew)
            SetCurrentTutorialState(Linear_5_KillBoss);
    }
}
