/*
 * Shows the player's name, VIP level, highest stage, play time and four balances. Values reach the
 * labels in two ways: UpdateValues reacts to statistics events for stage, gold and prestige, while
 * OnFrame polls play time, scrap and premium currency. Name and VIP level are written only when
 * the view is enabled. OnEnabled runs both paths once, so that nothing stale is visible.
 */
namespace Quillmoor.Game.Screens.Profile;

/// <summary>The head of the profile menu: who the player is, how far they have come and what they own.</summary>
public sealed class ProfileInfoBoxView : Component
{
    private readonly Label playerName;
    private readonly Label playerRank;
    private readonly Label playTime;
    private readonly Label highestLevel;
    private readonly Label goldCurrency;
    private readonly Label treatsCurrency;
    private readonly Label scrapCurrency;
    private readonly Label premiumCurrency;
    /// <summary>
    /// The values last written by OnFrame; null makes the next call write them whatever they are.
    /// </summary>
    private (int Seconds, int Scrap, int Premium)? shown;

    public ProfileInfoBoxView() => Attach(
        Kit.Column(
            Kit.Row(
                new AvatarDisplay(autoManage: true).Size(190),
                Kit.Column(
                    Kit.Row(
                        Kit.Heading(out playerName).Named("PlayerName").Left().OneLine().Grow(),
                        Kit.Pill(Kit.Icon("vip", 48), Kit.Number(out playerRank).Sized(Theme.BodySize).Tinted(Palette.Gold))),
                    Kit.Row(Kit.Icon("flag", 44), Kit.Body(out highestLevel).Left().Grow()),
                    Kit.Row(Kit.Icon("clock", 44), Kit.Body(out playTime).Left().Grow())).Grow()).Gap(22),
            Kit.Grid(4,
                Balance("gold", out goldCurrency),
                Balance("prestige", out treatsCurrency),
                Balance("scrap", out scrapCurrency),
                Balance("premium", out premiumCurrency)).Gap(Theme.SmallGap)).Gap(12).Named("Header"));

    protected override void OnEnabled()
    {
        // Paired with the removal in OnDisabled. While the view is disabled it misses changes,
        // which the full rewrite on the next line makes up for.
        PlayerAchievements.OnStatisticsChanged += UpdateValues;
        UpdateValues(AchievementType.NONE);
        // Has to precede the OnFrame call, which would otherwise return early if no value had
        // changed since the last opening.
        shown = null;
        OnFrame();
    }

    protected override void OnDisabled() => PlayerAchievements.OnStatisticsChanged -= UpdateValues;

    // Scrap and diamonds come from achievements, chests and tournaments, all of which pay while the menu is open.
    protected override void OnFrame()
    {
        var seconds = Tracker.GetPlaytimeNow();
        var current = (seconds, CurrentPlayer.ScrapCurrency, CurrentPlayer.PremiumCurrency);
        // Texts are formatted only when the second or a balance has changed, not on every frame.
        if (current == shown)
            return;

        shown = current;
        playTime.Text = Text(LocaFile.ProfileMenu, "playTime", Formats.GetDynamicTimeString(seconds, "0"));
        scrapCurrency.Text = Formats.IntToNiceString(CurrentPlayer.ScrapCurrency);
        premiumCurrency.Text = CurrentPlayer.PremiumCurrency.ToInvariant();
    }

    /// <summary>
    /// The currency name picks the icon and also names the pill.
    /// </summary>
    private static Box Balance(string currency, out Label amount) =>
        Kit.Pill(Kit.Picture($"Atlasses/Interface/{currency}_icon").Size(48), Kit.Number(out amount).Sized(32))
            .Pad((12, 6)).Named(currency);

    /// <summary>
    /// Puts the value in place of %value% in the translated text.
    /// </summary>
    private static string Text(LocaFile file, string ident, object value) =>
        GetLocaFromFile(file, ident, new TranslateOption("%value%", value));

    /// <param name="type"><see cref="AchievementType.NONE"/> rewrites everything.</param>
    private void UpdateValues(AchievementType type)
    {
        if (type is AchievementType.NONE)
        {
            // Escaped so that markup characters in a name appear as typed instead of styling the
            // label.
            playerName.Text = RichText.Escape(CurrentPlayer.PlayerName);
            var vipLevel = PlayerVip.CalculateVipLevel(-1);
            playerRank.Text = Text(LocaFile.QM, "vipLevel", vipLevel);
        }

        // From here on, each label is rewritten for its own type or for NONE; other types change
        // nothing.
        if (type is AchievementType.NONE or AchievementType.MAX_STAGE)
            highestLevel.Text = Text(LocaFile.ProfileMenu, "highestLevel", CurrentPlayer.PlayerStats.MaxStage);
        if (type is AchievementType.NONE or AchievementType.AMOUNT_GOLD)
            goldCurrency.Text = PlayerInventory.GetCurrencyValue(CurrencyType.GOLD).ToNiceString();
        if (type is AchievementType.NONE or AchievementType.AMOUNT_PRESTIGE)
            treatsCurrency.Text = PlayerInventory.GetCurrencyValue(CurrencyType.PRESTIGE).ToNiceString();
    }
}
