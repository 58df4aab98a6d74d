/*
 * Turns the bot's wishes into taps that cost game time, and keeps popups out of the way. Tap and
 * TapGhost step the game after each tap, which holds the pace; OpenPage and CloseBook clear popups
 * before they touch the book. ClearPopups works from the list of known popups and waits for those
 * it has no button for. The views are looked up on construction, so the scene must hold them by
 * then.
 */
namespace Quillmoor.Tools.Playtest;

/// <summary>Taps five times a second, and waits out the popups that come in between.</summary>
internal sealed class Finger(GameDriver game)
{
    public const int TapsPerSecond = 5;

    /// <summary>
    /// 30 frames at 5 taps make 6 for each. After a tap only 5 are stepped, which leaves one for
    /// the tap itself.
    /// </summary>
    private const int FramesPerTap = 30 / TapsPerSecond;
    /// <summary>
    /// 600 rounds of a tap or a rest, about two minutes of game time.
    /// </summary>
    private const int MostTapsForPopups = 120 * TapsPerSecond;

    /// <summary>The topmost popup first, each with its buttons in the order of preference.</summary>
    private readonly KnownPopup[] popups =
    [
        Known(game.Get<TutorialDialog>(), "Next"),
        Known(game.Get<RewardPopupView>(), "Continue", "OpenFree", "WatchVideo", "Close"),
        Known(game.Get<VipPopupView>(), "Continue"),
        Known(game.Get<AgentRanksPopupView>(), "Close"),
        Known(game.Get<DailyRewardPopupView>(), "Collect"),
        Known(game.Get<CompanionInfoPopupView>(), "Select", "Close"),
        Known(game.Get<TutorialForcedPopupView>(), "Next", "Okay", "Info"),
    ];

    private readonly PopupManager popupManager = game.Get<PopupManager>();
    private readonly InventoryStateView book = game.Get<InventoryStateView>();
    private readonly SceneObject ghost = game.Find("TapArea");

    /// <summary>
    /// The manager's count also covers popups that are missing from the list; ClearPopups can only
    /// wait for those.
    /// </summary>
    private bool IsPopupOpen => popupManager.OpenedPopups > 0 || Array.Exists(popups, popup => popup.IsOpened());

    /// <summary>The active object of that name, if any. This is far cheaper than searching the whole stage.</summary>
    public static SceneObject? Below(INode? root, string name) =>
        root?.Owner.SelfAndDescendants().FirstOrDefault(node => node.Name == name);

    public void Rest() => game.Step(FramesPerTap);

    public void TapGhost()
    {
        game.TapAt(ghost.WorldBounds.Center);
        game.Step(FramesPerTap - 1);
    }

    /// <summary>False, and no time passes, when it cannot be reached.</summary>
    public bool Tap(INode? node)
    {
        if (node is null || !game.TryTap(node))
            return false;

        game.Step(FramesPerTap - 1);
        return true;
    }

    public bool OpenPage(MenuType menu)
    {
        ClearPopups();
        var tab = book.GetTab(menu);
        if (tab.Toggle.IsOn)
            return true;
        if (!Tap(tab))
            return false;

        // Lets the page come up, then clears whatever popup its opening has brought.
        Rest();
        ClearPopups();
        return true;
    }

    public void CloseBook()
    {
        ClearPopups();
        if (book.IsInventoryOpen())
            Tap(Below(book, "CloseBook"));
    }

    public void ClearPopups()
    {
        for (var taps = 0; IsPopupOpen; taps++)
        {
            if (taps > MostTapsForPopups)
                throw new DriverException("A popup does not go away.");

            var top = Array.Find(popups, popup => popup.IsOpened());
            // A button that is missing or not interactable is passed over for the next name, so a
            // reward without a usable "Continue" is tried with "OpenFree".
            var button = top?.Buttons.Select(name => Below(top.View, name))
                .FirstOrDefault(node => node?.GetComponent<Button>() is { Interactable: true });
            // Time must pass in each round even without a button to tap, or a popup that closes by
            // itself would never get to do so.
            if (!Tap(button))
                Rest();
        }
    }

    /// <summary>
    /// Wraps IsOpened in a delegate, so that it is read anew at each check and views of different
    /// parameter types fit into one array.
    /// </summary>
    private static KnownPopup Known<T>(PopupBase<T> view, params string[] buttons) where T : PopupParams =>
        new(view, () => view.IsOpened, buttons);

    private sealed record KnownPopup(INode View, Func<bool> IsOpened, string[] Buttons);
}
