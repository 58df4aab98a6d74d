/*
 * Builds the inventory book, a sliding panel with cover, stats bar and pages, and the tab bar
 * beneath it. Two animators work on the book side by side: one moves it up and down and fades its
 * pages, the other changes its height. The two are linked, as the lowered position is worked out
 * from the current height. The constructor also assigns the fields that the stats bar code writes
 * to and makes a page node and a tab for each entry of menuSetups.
 */
namespace Quillmoor.Game.Screens.Items.Book;

public sealed partial class InventoryStateView
{
    /// <summary>
    /// The paper begins this far below the book's top. The bar itself is 16 less, 108 high, which
    /// leaves room around it.
    /// </summary>
    private const float StatsBarHeight = 124;
    private const float TurnSeconds = 0.07f;

    /// <summary>The cover's lower corners are tucked this far behind the tab bar.</summary>
    private const float Tuck = 50;

    private static readonly Color AlbumCloth = Color.Hex(0x1f5257);

    /// <summary>
    /// Filled by TabBar while the constructor builds the tree, and empty until then.
    /// </summary>
    private readonly Dictionary<MenuType, InventoryTabView> tabs = [];
    private readonly Sprite? resizeButtonIconLarger = Kit.Art("Icons/arrow_up");
    private readonly Sprite? resizeButtonIconSmaller = Kit.Art("Icons/arrow_down");
    private readonly Animator tabAnimator;
    private readonly Animator sizeAnimator;
    private readonly SceneObject book;
    private readonly Box NormalBookBase, GhostBookBase, damageBox, currencyAmountRoot;
    private readonly SceneObject tapDamageRoot, passiveDamageRoot;
    private readonly Label pageTitle, tapDamage, passiveDamage, currencyAmount, amountToggleText;
    private readonly Image avatarIcon, currencyIcon, resizeButtonIcon;
    private readonly KitButton amountToggleRoot, closeButton;

    public InventoryStateView()
    {
        // The damage box and the title have the same width of 340 because RefreshStatsBar shows
        // one in place of the other, and the rest of the bar then keeps its position.
        var statsBar = Kit.Row(
            Kit.Surface("Damage", Theme.Well,
                Kit.Icon(out avatarIcon, 76),
                Kit.Column(
                    DamageRow("PassiveDamage", "dps", out passiveDamage).As(out passiveDamageRoot),
                    DamageRow("TapDamage", "tap", out tapDamage).As(out tapDamageRoot)).Gap(0).Grow())
                .AsRow().Gap(8).Pad((10, 2)).Size(340, 92).As(out damageBox),
            Kit.Heading(out pageTitle).Tinted(Palette.Parchment).OneLine().Width(340),
            Kit.Surface("Currency", Theme.Well, Kit.Icon(out currencyIcon, 54), Kit.Number(out currencyAmount).Grow())
                .AsRow().Gap(4).Pad((12, 2)).Size(270, 92).As(out currencyAmountRoot),
            Kit.Spacer(),
            Kit.Button("AmountToggle", Tone.Gold, OnLevelAmountToggle, Kit.Number(out amountToggleText).Sized(Theme.BodySize))
                .Size(190, 92).Set(button => button.Face.Pad(new Edges(10, 4, 10, 14))).As(out amountToggleRoot),
            Kit.IconButton("Resize", Tone.Leather, OnResize, "arrow_up", 92).As(out var resizeButton),
            Kit.IconButton("CloseBook", Tone.Danger, OnClose, "close", 92).As(out closeButton));
        // The button was built with an arrow icon, so an image is expected inside it and the
        // result isn't checked for null.
        resizeButtonIcon = resizeButton.Owner.GetComponentInChildren<Image>()!;

        var canvas = new Canvas(Layers.Book);
        // The pages share one group, so a single fade works for whichever page is shown.
        var pages = Kit.Group("Pages", menuSetups.Select(setup => setup.MenuCanvas));
        // The covers come first and so lie behind the bar and the paper. The ghost cover starts
        // hidden, and RefreshStatsBar later picks the cover that the active page asks for.
        book = Kit.Group("Book",
                Cover("NormalBookBase", Theme.Leather).As(out NormalBookBase),
                Cover("GhostBookBase", Theme.Leather with { Fill = AlbumCloth, FillBottom = AlbumCloth.Darken(0.3f) })
                    .Hidden().As(out GhostBookBase),
                statsBar.Named("StatsBar").Gap(7).Height(StatsBarHeight - 16).DockTop(12, 22),
                Kit.Surface("Paper", Theme.Parchment, pages.Fill(4)).Fill(new Edges(18, StatsBarHeight, 18, 6)))
            .Height(ScreenPlan.BookHeight).DockBottom(ScreenPlan.TabBarHeight).Blocking().With(canvas);

        tabAnimator = SlideAnimator(book, pages, canvas);
        sizeAnimator = new Animator()
            .State("Normal", Resize(book, () => ScreenPlan.BookHeight))
            .State("Expanded", Resize(book, () => ExpandedHeight))
            .When("IsExpanded", true, to: "Expanded")
            .When("IsExpanded", false, to: "Normal");
        // The tab bar is a sibling of the book and not its child, so it stays in place while the
        // book slides or grows.
        Attach(Kit.Group("Inventory", book.With(tabAnimator).With(sizeAnimator), TabBar()).FillWindowHeight());
    }

    /// <summary>
    /// Two rows of 43 make 86, which fits into the damage box of 92 with its padding.
    /// </summary>
    private static SceneObject DamageRow(string name, string icon, out Label value) =>
        Kit.Row(Kit.Icon(icon, 40), Kit.Number(out value).Sized(Theme.BodySize)).Gap(14).Height(43).Named(name);

    private static Box Cover(string name, BoxStyle style) => Kit.Surface(name, style).Fill(new Edges(0, 0, 0, -Tuck));

    /// <summary>Up to the top bar, which in a tall window stands further above the tabs.</summary>
    private static float ExpandedHeight =>
        ScreenPlan.ExpandedBookHeight + (Viewport.Current.WindowSize.Y - Viewport.ColumnSize.Y) / 2;

    /// <summary>
    /// The target height is asked for again at each step, so a window resized midway still ends at
    /// the right size. From 800 to 1200, a t of 0.5 gives 1000. A book with no fixed height yet
    /// starts at the target.
    /// </summary>
    private static Clip Resize(SceneObject book, Func<float> height) => new Clip().Toward(
        () => book.FixedHeight ?? height(),
        (from, t) => book.FixedHeight = float.Lerp(from, height(), t),
        ScreenPlan.BookSlideSeconds);

    // Between two pages the book stays up and only the page fades, so that browsing is quick.
    private Animator SlideAnimator(SceneObject book, SceneObject pages, Canvas canvas)
    {
        return new Animator()
            .State("Closed", onEnter: () =>
            {
                // Closing leads here only after its slide, so the canvas stays on while the book
                // is still moving. The offset is set outright as well, which also lowers a book
                // that has not slid at all.
                canvas.Enabled = false;
                book.Offset = Lowered();
                DisableMenus();
            })
            .State("Open",
                new Clip().MoveTo(book, Vector2.Zero, ScreenPlan.BookSlideSeconds).FadeTo(pages, 1, 0.15f), onEnter: () =>
                {
                    // The canvas has to be on for the slide to be seen. The refresh then finds the
                    // view through the scene registry and has it draw its page as the slide
                    // begins.
                    canvas.Enabled = true;
                    InventoryRefresh.OnStateEnter();
                })
            .State("Turning", new Clip().FadeTo(pages, 0, TurnSeconds))
            .State("Closing", next: "Closed", clip: new Clip()
                .Toward(() => book.Offset,
                    (from, t) => book.Offset = Vector2.Lerp(from, Lowered(), t), ScreenPlan.BookSlideSeconds))
            .When("IsTurning", true, from: "Open", to: "Turning")
            .When("IsOpen", false, from: "Open", to: "Closing")
            .When("IsTurning", false, from: "Turning", to: "Closing");

        // The minus applies before the ??, so a missing height stays null and gives 0. A height of
        // 900 gives an offset of -900, the book's full height; an expanded book is therefore
        // lowered further than a normal one.
        Vector2 Lowered() => new(0, -book.FixedHeight ?? 0);
    }

    /// <summary>
    /// Besides building the bar, this fills the tabs dictionary, which must happen before the tabs
    /// are laid out from it.
    /// </summary>
    private SceneObject TabBar()
    {
        // Without AllowSwitchOff one tab would have to stay selected even when no page is open.
        var group = new ToggleGroup { AllowSwitchOff = true };
        foreach (var menu in menuSetups.Select(setup => setup.Menu))
            tabs[menu] = menu == MenuType.Contracts ? new ContractsInventoryTabView(group) : new InventoryTabView(menu, group);

        // The ground reaches past the column, so that its corners show in a wide window and its lower ones never do.
        var style = new BoxStyle(Palette.Dusk.Darken(0.15f), 36) { Outline = Palette.Night, OutlineWidth = Theme.Line };
        var ground = Kit.Surface("Ground", style).Fill(new Edges(-36, 0, -36, -2000)).Set(box => box.Owner.Bleeds = true);
        // Six tabs of 176 with five gaps of 2 take up 1066 across; each further menu adds 178 to
        // the row.
        return Kit.Group("TabBar", ground)
            .Add(tabs.Values.Select(tab => tab.Size(176, 146))).AsRow().Gap(2).Pad(new Edges(0, 6, 0, 0)).Justify(Align.Center)
            .Height(ScreenPlan.TabBarHeight).DockBottom().Blocking().OnLayer(Layers.Tabs);
    }
}
