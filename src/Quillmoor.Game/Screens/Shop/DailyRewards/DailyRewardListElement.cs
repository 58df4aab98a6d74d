/*
 * Draws a calendar tile from a loot entry and its place relative to today. Initialize sets the
 * look for collected, today's and coming days, then ShowLoot picks text and picture by loot type.
 * Gold and prestige go through CurrencyAmount, which turns the quantity into an amount for the
 * player's present level. Later steps in Initialize override the font that ShowLoot chose, so
 * their order matters.
 */
namespace Quillmoor.Game.Screens.Shop.DailyRewards;

/// <summary>One day of the reward calendar.</summary>
public sealed class DailyRewardListElement : Component
{
    private const int AmountFontSize = 18;
    private const string PlainStyle = "Font_PlainWhite_18";

    private static readonly BoxStyle TodayStyle =
        Theme.CardOf(Palette.Go.Darken(0.15f)) with { Rim = Palette.Gold, RimWidth = 5 };

    private readonly Box background;
    private readonly Image rewardIcon;
    private readonly Image alreadyCollectedObject;
    private readonly Label amountText;
    private readonly Label dayText;

    public DailyRewardListElement() => Attach(
        Kit.Surface("Day", Theme.Card,
            Kit.Title(out dayText).Sized(Theme.CaptionSize).OneLine().DockTop(12, 10),
            Kit.Icon(out rewardIcon, 100).At(Anchor.Center, 0, 12),
            Kit.Title(out amountText).Height(72).DockBottom(8, 8),
            Kit.Icon("check", 84).At(Anchor.Top, 0, -6).As(out alreadyCollectedObject)).Height(226).As(out background));

    /// <param name="day">From 1.</param>
    public void Initialize(LootData loot, bool isCollected, int day, bool isTodayLoot)
    {
        Owner.Name = $"Day{day.ToInvariant()}";
        // Today takes precedence over collected for the background.
        background.Style = isTodayLoot ? TodayStyle : isCollected ? Theme.LockedCard : Theme.Card;
        alreadyCollectedObject.SetActive(isCollected);
        rewardIcon.Owner.Alpha = amountText.Owner.Alpha = isCollected ? 0.45f : 1;
        // The check mark sits at the top, where the day's label is docked, so the two are not
        // shown together.
        dayText.SetActive(!isCollected);
        dayText.Localize(LocaFile.QM, "Day", new TranslateOption("%value%", day));

        amountText.ApplyFontBinding(PlainStyle);
        ShowLoot(loot);
        if (isTodayLoot)
        {
            // ShowLoot may have set a currency font, which today's tile replaces with the plain
            // one.
            amountText.ApplyFontBinding(PlainStyle);
            // Twinkles(200) gives sparks of 10 to about 22 in size. A second call for today would
            // add another emitter; the popup builds new tiles instead.
            rewardIcon.Pulse(1.14f).Add(RewardBurst.Twinkles(200));
        }

        // Relies on the order of LootType: values up to LEGENDARY show the two-line text, and
        // those above it a short amount that is kept on one line.
        if (loot.LootType > LootType.LEGENDARY)
            amountText.OneLine().Sized(Theme.TitleSize);
    }

    /// <summary>
    /// For gold and prestige the quantity is a multiplier: 3 shows three times the reward for the
    /// current level. Other currencies show the quantity itself.
    /// </summary>
    private static string CurrencyAmount(CurrencyType currency, int quantity) => currency switch
    {
        CurrencyType.GOLD =>
            (RewardRules.GetRewardedGoldAmount(Progress.GetCurrentLevel(),
                Encounter.CurrentOrLastEnemy) * new BigNumber(0, quantity)).ToNiceString(),
        CurrencyType.PRESTIGE =>
            (RewardRules.GetPrestigeTreatsAmount(false, Progress.GetCurrentLevel()) * new BigNumber(0, quantity)).ToNiceString(),
        _ => quantity.ToInvariant(),
    };

    private void ShowLoot(LootData loot)
    {
        var count = $"{loot.Quantity.ToInvariant()}x";
        // Stays null for the other loot types, so the last two branches are open to ITEM and GOLD
        // alone. An item that fits neither branch leaves the text and picture as they were.
        var item = loot.LootType is LootType.ITEM or LootType.GOLD ? ItemCatalogue.GetItemData(loot.LootItemId) : null;
        if (loot.LootType <= LootType.LEGENDARY)
        {
            Show(TextOf("itemTwoLines"), $"item_bg_{loot.LootType}_unknown".ToLowerInvariant(), ResourcesSubFolder.Rewards);
        }
        else if (loot.LootType is LootType.RAND_ITEM or LootType.RAND_MOCKTAIL)
        {
            Show(count, loot.LootType == LootType.RAND_ITEM ? "random_item" : "random_mocktail", ResourcesSubFolder.Rewards);
        }
        else if (item?.Type == ItemType.MOCKTAIL)
        {
            Show(count, item.IconImage, ResourcesSubFolder.Mocktails);
        }
        else if (item?.Type == ItemType.CURRENCY && ItemCatalogue.TryGetCurrencyTypeFromId(item.Id, out var currency))
        {
            amountText.Text = CurrencyAmount(currency, loot.Quantity);
            amountText.ApplyFontBinding(FontStyles.GetCurrencyFontIdent(currency, AmountFontSize));
            Pictures.TryGetCurrencySprite(currency, out var icon);
            rewardIcon.Sprite = icon;
        }
    }

    private void Show(string amount, string icon, ResourcesSubFolder folder)
    {
        amountText.Text = amount;
        Pictures.SetRewardIconSprite(rewardIcon, icon, folder);
    }
}
