/*
 * Plays through the companions page and its popup: adopting, selecting, levelling, releasing and
 * the first-visit lesson. Most tests begin with the private Start, which sets both currencies and
 * the owned companions, marks the lesson as already shown and opens the page. The lesson tests use
 * Game.StartFight instead, so that the lesson still appears. Several tests hold back or cut the
 * network, because a release completes only after an answer.
 */
namespace Quillmoor.Play.Tests.Screens.Items;

public sealed class CompanionTests : PlayTest
{
    private const long Cat = Constants.COMPANION_ID_MACKITTEY;
    private const long Ram = 1042;
    private const long LeaguePrize = 2156;

    private static int WholeTreats => Treats.ConvertToInt();

    [Fact]
    public void ACompanionIsAdoptedSelectedLevelledAndReleased()
    {
        // The premium amount is exactly the price of the release below, which leaves 0 at the end.
        Start(treats: 20, premium: 51);
        Assert.True(Game.IsShown("NoCompanions"));

        Game.Tap("Adopt");
        Game.TapThroughRewards();
        var companion = Assert.Single(PlayerInventory.GetAllCompanions().Values);
        // The first adoption costs one treat, 20 to 19, and the button already quotes 3 for the
        // next.
        Assert.Equal(19, WholeTreats);
        Assert.EndsWith("\n3", Game.TextOf("Adopt"));
        Assert.False(Game.IsShown("NoCompanions"));

        Game.Tap($"Companion{companion.Id}/Info");
        Game.Tap("CompanionPopup/Select");
        Assert.Equal(companion.Id, CurrentPlayer.SelectedCompanion);
        Assert.True(Game.IsShown("CompanionPopup/Selected"));

        Game.Tap("CompanionPopup/LevelUp");
        Assert.Equal(19 - companion.Attributes.GetItemLevelCost(2).ConvertToInt(), WholeTreats);
        Assert.Equal("Lvl. 2", Game.TextOf("CompanionPopup/Level"));
        Assert.Equal("Lvl. 2", Game.TextOf("CompanionsPage/Level"));

        Game.Tap("CompanionPopup/Release");
        Game.Play(1.5);
        Assert.False(Game.Get<CompanionInfoPopupView>().IsOpened);
        Assert.True(Game.IsShown("NoCompanions"));
        // The release gives back the treats spent on the level but not the one spent on adopting,
        // so the count is 19 again and not 20.
        Assert.Equal("19", Game.TextOf("StatsBar/Currency"));

        // Ends the game abruptly before restarting, so the release must already have been stored
        // by this point.
        Game.Kill();
        Game.Restart();
        Assert.Empty(PlayerInventory.GetAllCompanions());
        Assert.Equal((19, 0, 0L), (WholeTreats, CurrentPlayer.PremiumCurrency, CurrentPlayer.SelectedCompanion));
    }

    [Fact]
    public void AReleaseActsOnTheCompanionThatWasPressed()
    {
        Start(treats: 0, premium: 500, Cat, Ram);
        Game.Tap($"Companion{Cat}/Info");
        Game.Play(0.4);
        // Read before the release, since the price is needed for the check after the companion has
        // gone.
        var price = PlayerCompanions.ReleaseCost().ConvertToInt();

        using var answer = new ManualResetEventSlim();
        // The request is about to be held open on purpose. Waiting for background work would stall
        // the taps that have to happen in the meantime.
        Game.WaitsForBackgroundWork = false;
        Game.Network.Intercept = _ =>
        {
            // Holds the answer until the test sets the event. The 20 second limit keeps a failed
            // test from hanging.
            answer.Wait(TimeSpan.FromSeconds(20));
            return null;
        };
        Game.Tap("CompanionPopup/Release");
        // The popup moves on to the other companion while the first release is pending. The late
        // answer must remove the cat, not the ram now on display, and must leave the popup open.
        Game.Tap("CompanionPopup/Close");
        Game.Tap($"Companion{Ram}/Info");
        Assert.Equal(2, PlayerCompanions.CompanionAmount);
        // Release stays disabled for the ram too while a request is under way.
        Assert.False(Game.IsEnabled("CompanionPopup/Release"));

        answer.Set();
        Game.WaitsForBackgroundWork = true;
        Game.WaitUntil(() => PlayerCompanions.CompanionAmount == 1);
        Assert.Equal([Ram], PlayerInventory.GetAllCompanions().Keys);
        Assert.Equal(500 - price, CurrentPlayer.PremiumCurrency);
        Assert.True(Game.Get<CompanionInfoPopupView>().IsOpened);
        Assert.True(Game.IsEnabled("CompanionPopup/Release"));
    }

    [Fact]
    public void AFailedReleaseCostsNothingAndALeaguePrizeOffersNone()
    {
        Start(treats: 0, premium: 500, Cat, LeaguePrize);
        // With no treats the adoption cannot be paid for.
        Assert.False(Game.IsEnabled("Adopt"));
        Game.Tap($"Companion{LeaguePrize}/Info");
        Game.Play(0.4);
        Assert.False(Game.IsShown("CompanionPopup/Release"));
        Game.Tap("CompanionPopup/Close");

        Game.Tap($"Companion{Cat}/Info");
        Game.Network.IsDown = true;
        Game.Tap("CompanionPopup/Release");
        // The failed request shows up as an info popup, and by then neither the companion nor any
        // currency may have changed.
        Game.WaitUntil(() => Game.Get<InfoPopupView>().IsOpened);
        Assert.Equal((2, 0, 500), (PlayerCompanions.CompanionAmount, WholeTreats, CurrentPlayer.PremiumCurrency));
    }

    [Fact]
    public void AnAdoptionThatCostsMillionsIsChargedInFull()
    {
        const int treats = 900_000_000;
        Start(treats, premium: 0);

        // The shipped companions never get this dear, so the family is padded out.
        var cat = ItemCatalogue.GenerateInventoryItem(Cat, 1)!;
        // Negative keys cannot collide with real item ids. The price grows with the size of the
        // family, and 40 extra entries push it past a million.
        for (var key = 1; key <= 40; key++)
            PlayerInventory.GetAllCompanions()[-key] = cat;
        // Adds one more through the regular method, after the entries above were written straight
        // into the dictionary.
        PlayerInventory.AddCompanion(Cat, 1);
        Game.Step();
        // The price is taken as a whole number before the purchase, because adopting changes the
        // next one. The check above a million makes sure that the case is really reached.
        var price = (int)PlayerCompanions.NextCompanionCost();
        Assert.True(price > 1_000_000);

        Game.Tap("Adopt");
        Assert.Equal(treats - price, WholeTreats);
    }

    [Fact]
    public void AnotherSkillCannotBeSelectedUntilTheUsedOneHasRecharged()
    {
        Start(treats: 0, premium: 0, Cat, Ram);
        Game.Tap($"Companion{Cat}/Info");
        Game.Tap("CompanionPopup/Select");
        Game.Tap("CompanionPopup/Close");
        // Uses the selected companion's skill directly. Until it has recharged, the other
        // companion can be viewed but not selected.
        PlayerSkills.TryActivateCompanionSkill(PlayerCompanions.CurrentSelectedAbility.Companion, 1);
        Game.WaitUntil(() => Game.IsShown($"Companion{Cat}/ActiveEffect"));

        Game.Tap($"Companion{Ram}/Info");
        Assert.False(Game.IsEnabled("CompanionPopup/Select"));
        // Four minutes cover the active time and the recharge. The button then comes back while
        // the popup stays open.
        Game.Skip(TimeSpan.FromMinutes(4));
        Game.WaitUntil(() => Game.IsEnabled("CompanionPopup/Select"));
        Game.Tap("CompanionPopup/Select");
        Assert.True(Game.IsShown($"Companion{Ram}/Selected"));
        Assert.False(Game.IsShown($"Companion{Cat}/Selected"));
    }

    [Fact]
    public void TheFirstVisitWithACompanionLeadsToItsSkill()
    {
        Game.StartFight(items: Cat);
        Game.OpenPage(MenuType.Companions);
        var lesson = Game.Get<TutorialForcedPopupView>();
        Assert.True(lesson.IsOpened);

        // Taps the Info button inside the lesson's own popup, not the one on the page beneath it.
        Game.Tap(lesson.Owner.Find("Info")!);
        Game.Tap("CompanionPopup/Select");
        Game.Tap("CompanionPopup/Close");
        // Leaves the page and comes back, since the lesson must not open on a second visit.
        Game.OpenPage(MenuType.Traps);
        Game.OpenPage(MenuType.Companions);
        Assert.Equal(Cat, CurrentPlayer.SelectedCompanion);
        Assert.False(lesson.IsOpened);
    }

    [Theory]
    [MemberData(nameof(WindowShapes))]
    public void TheLessonLiftsTheCompanionsOwnCardOutOfThePage(int width, int height)
    {
        Game.StartFight(items: Cat);
        Game.ResizeWindow(width, height);
        Game.OpenPage(MenuType.Companions);
        Game.Play(1);

        var lesson = Game.Get<TutorialForcedPopupView>();
        Assert.True(lesson.IsOpened);
        // The lesson shows a copy of the card above the page. Its centre may be at most 2 units
        // from the real card's, whatever the window's shape.
        var card = Game.Find($"CompanionsPage/Companion{Cat}").WorldBounds;
        var copy = lesson.Owner.Find($"Companion{Cat}")!.WorldBounds;
        Assert.InRange(Vector2.Distance(card.Center, copy.Center), 0, 2);
        var list = Game.Get<CompanionPageView>().Owner.GetComponentInChildren<ScrollView>()!.Owner.WorldBounds;
        // A rectangle equals its intersection with the list only if it lies wholly inside, so this
        // checks that no part of the card is scrolled out of view.
        Assert.Equal(copy, copy.Intersect(list));
    }

    /// <summary>
    /// Treats are stored in the record's Prestige field and are written as a BigNumber, while
    /// premium is a plain number. An empty owned list gives a player without companions.
    /// </summary>
    private void Start(int treats, int premium, params long[] owned)
    {
        Game.StartAtBattle(record =>
        {
            (record.Player.Prestige, record.Player.Premium) = (new BigNumber(0, treats).ToJson(), premium);
            record.InventoryItems.AddRange(owned.Select(id => new InventoryItemData { Id = id, Level = 1 }));
        });
        // Marks the lesson as seen before the page opens. Otherwise its popup would cover the page
        // and take the taps.
        Preferences.SetInt(Constants.PP_DID_SHOW_COMPANION_FORCED_TUT, 1);
        Game.OpenPage(MenuType.Companions);
    }
}
