/*
 * Exercises the frame around the pages: the tabs, the resize and close buttons, the level amount
 * toggle and the trap tips. The first test keeps its own model of which page should be open, taps
 * at random and compares the model with the real book after each burst. The other two count the
 * page announcements and check what survives a restart.
 */
namespace Quillmoor.Play.Tests.Screens.Items;

public sealed class BookFrameTests : BookTest
{
    private static readonly MenuType[] Pages =
        [MenuType.Contracts, MenuType.Traps, MenuType.Companions, MenuType.Mocktails, MenuType.Ghosts, MenuType.Shop];

    private InventoryStateView Book => Game.Get<InventoryStateView>();

    [Fact]
    public void TheBookShowsTheTabThatIsOnHoweverFastThePlayerTaps()
    {
        const long tumble = 1041, boojito = 1031;
        Start(BigNumber.Zero, edit: record =>
        {
            // Three of the tabs appear only once their pages have something to show.
            record.Photos.Add(Constants.ENEMY_ID_GOLDENMIMIC);
            record.InventoryItems.AddRange(new() { Id = tumble, Level = 1 }, new() { Id = boojito, Level = 1 });
            record.Player.SelectedCompanionId = tumble;
        });
        // The fixed seed repeats the same taps on each run, so a failure can be reproduced.
        var random = new Random(7);
        var expected = MenuType.None;
        for (var burst = 0; burst < 60; burst++)
        {
            for (var taps = random.Next(1, 5); taps > 0; taps--)
            {
                // Six pages plus three gives 0 to 8: 0 to 5 tap a tab, 6 resizes, and 7 and 8 both
                // try to close, which makes closing twice as likely as resizing.
                var choice = random.Next(Pages.Length + 3);
                if (choice < Pages.Length)
                {
                    Assert.True(Game.TryTap($"{Pages[choice]}Tab"), $"The {Pages[choice]} tab is dead.");
                    // A tap on the open tab closes the book, and a tap on another switches to it.
                    // From Traps, tapping Traps expects None and tapping Shop expects Shop.
                    expected = expected == Pages[choice] ? MenuType.None : Pages[choice];
                }
                else if (choice == Pages.Length)
                {
                    // The result is ignored because resizing never changes which page is expected,
                    // whether or not the button could be tapped.
                    Game.TryTap("Book/Resize");
                }
                else if (Game.TryTap("CloseBook"))
                {
                    expected = MenuType.None;
                }

                // Zero to three frames pass between taps, so some land in the same frame or in the
                // middle of an animation.
                Game.Step(random.Next(4));
            }

            // The state is compared only after the burst has had time to settle. The view's menu,
            // the toggles, the visible pages and the close button must then all agree with the
            // model.
            Game.Play(0.45);
            Assert.Equal((expected, expected != MenuType.None), (Book.CurrentlyActiveMenu, Game.CanTap("CloseBook")));
            Assert.All(Pages, page => Assert.Equal(page == expected, Book.GetTab(page).Toggle.IsOn));
            Assert.All(Pages, page => Assert.Equal(page == expected, Game.IsShown($"{page}Page")));
        }
    }

    [Fact]
    public void EachSwitchAnnouncesItsPageOnce()
    {
        Start(BigNumber.Zero);
        List<MenuType> announced = [];
        PlayerInventory.OnOpenMenu += announced.Add;

        Game.OpenPage(MenuType.Contracts);
        // Resizing with a page open must not announce that page a second time.
        Game.Tap("Book/Resize");
        Game.OpenPage(MenuType.Traps);

        Assert.Equal([MenuType.Contracts, MenuType.Traps], announced);
        Assert.False(Game.IsShown("AmountToggle"));
    }

    [Fact]
    public void TheAmountAndTheTipsAreAsTheyWereLeftAfterARestart()
    {
        Start(BigNumber.Zero);
        Game.OpenPage(MenuType.Contracts);
        // Starts from x1 and goes once round the cycle, then one step further, so that the value
        // left for the restart differs from the default.
        foreach (var caption in new[] { "x10", "x25", "x100", "MAX", "x1", "x10" })
        {
            Game.Tap("AmountToggle");
            Assert.Equal($"Lvl. {caption}", Game.TextOf("AmountToggle"));
        }

        Game.OpenPage(MenuType.Traps);
        Game.Tap("TrapsPage/ShowMore");
        // The unfolded text is remembered before the tip is hidden. Showing the tip after the
        // restart must bring back this longer text, not the folded one.
        var unfolded = Game.TextOf("TrapsPage/Hint");
        Game.Tap("TrapsPage/HideTip");

        Game.Restart();
        Game.OpenPage(MenuType.Contracts);
        Assert.Equal(("Lvl. x10", 10), (Game.TextOf("AmountToggle"), PlayerInventory.AmountToggleValue));
        Game.OpenPage(MenuType.Traps);
        Game.Tap("TrapsPage/ShowTip");
        Assert.Equal(unfolded, Game.TextOf("TrapsPage/Hint"));
    }
}
