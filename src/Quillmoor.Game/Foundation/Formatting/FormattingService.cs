using System.Globalization;

namespace Quillmoor.Game.Foundation.Formatting;

/// <summary>Turns numbers, durations and names into the texts that the player reads.</summary>
public sealed partial class FormattingService : IService
{
    private const int LargestPlainInteger = 99998;
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    /// <inheritdoc cref="BigNumberFormat.Format"/>
    public string GetBigNumberAsString(BigNumber number, int decimalPlaces = 2, int truncation = 2) =>
        BigNumberFormat.Format(number, decimalPlaces, truncation);

    public string IntToNiceString(int number) => number > LargestPlainInteger
        ? new BigNumber(0, number).ToNiceString(false)
        : number.ToInvariant();

    public string PercentageBetweenBigNumbers(BigNumber fullNumber, BigNumber numberPart) =>
        numberPart.GetPercentOf(fullNumber) switch
        {
            > 1f => "> 100%",
            1f => "100%",
            0f => "< 1%",
            var ratio => (ratio * 100f).ToShortText() + "%",
        };

    /// <summary>A duration in its two largest units, or <paramref name="zeroString"/> for none at all.</summary>
    public string GetDynamicTimeString(long seconds, string zeroString = "") => seconds switch
    {
        0 => zeroString,
        < Minute => TextOf("seconds", new TranslateOption("%value%", seconds)),
        < Hour => TextOf("minutes", ClockValue(seconds)),
        < Day => TextOf("hours", ClockValue(seconds / Minute)),
        _ => TextOf(
            "days",
            new TranslateOption("%days%", seconds / Day),
            new TranslateOption("%hours%", seconds % Day / Hour)),
    };

    /// <summary>Drops what <see cref="GetDynamicTimeString"/> does not show, so a timer can tell when its text changes.</summary>
    public static long ShownSeconds(long seconds) => seconds - (seconds % (seconds < Hour ? 1 : seconds < Day ? Minute : Hour));

    /// <param name="color">One of the opening tags of <see cref="Constants"/>.</param>
    /// <param name="text">The text to colour.</param>
    public string GetColoredText(string color, string text) => color + text + Constants.TEXTCOLOR_END;

    public string GetColoredText(LootType lootType, string text) =>
        GetColoredText(EnumConversions.GetColorStringFromLootType(lootType), text);

    public string GetColoredText(ItemRarity rarity, string text) =>
        GetColoredText(EnumConversions.GetColorStringFromRarity(rarity), text);

    public string GetAchievementString(AchievementType type) => GetLocaFromFile(LocaFile.Achievements, type.ToString());

    /// <summary>An ident for the caller to translate; empty for an achievement without a period.</summary>
    public string GetAchivementDuration(AchievementDuration duration) => duration switch
    {
        AchievementDuration.HOUR => "HOURLY",
        AchievementDuration.DAY_EASY or AchievementDuration.DAY_HARD => "DAILY",
        AchievementDuration.WEEK => "WEEKLY",
        AchievementDuration.MONTH => "MONTHLY",
        AchievementDuration.YEAR => "YEARLY",
        _ => "",
    };

    public string GetSpecialOfferItemName(ItemDataBaseValues item)
    {
        LocaFile? names = item.Type switch
        {
            ItemType.CONTRACT => LocaFile.ContractsNames,
            ItemType.COMPANION => LocaFile.CompanionsNames,
            ItemType.TRAP => LocaFile.TrapsNames,
            ItemType.MOCKTAIL => LocaFile.MocktailNames,
            ItemType.CONTRACT_ITEM => LocaFile.ContractsItemNames,
            _ => null,
        };
        if (names is null)
        {
            DebugMessage.LogErrorFormat("{0}: Could not get SpecialOffer Item Name for ItemType '{1}'", GetType(), item.Type);
            return "";
        }

        var suffix = item.Type == ItemType.CONTRACT_ITEM ? Invariant($"_{item.OrderValue}") : "";
        return GetLocaFromFile(names.Value, item.Id, "", suffix);
    }

    // Seven digits are all that a float really has; the eighth would show as "15.000001".
    private static TranslateOption ClockValue(long smallUnits) =>
        new("%value%", string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", smallUnits / 60, smallUnits % 60));
}
