namespace Quillmoor.Game.Ui.TextStyles;

/// <summary>Names the text style that fits a value: "Font_", the style, "_" and a nominal size.</summary>
public sealed class FontService : IService
{
    public string GetPlainWhiteFont(int fontSize) => Ident("PlainWhite", fontSize);

    public string GetContractTypeFont(ContractType contractType, int fontSize) => Ident($"ContractType_{contractType}", fontSize);

    public string GetRarityFontIdent(ItemRarity rarity, int fontSize)
    {
        var name = rarity.ToString();
        return Ident(name[..1] + name[1..].ToLowerInvariant(), fontSize);
    }

    public string GetCurrencyFontIdent(CurrencyType type, int fontSize) => Ident(CurrencyStyle(type), fontSize);

    public string GetAbilityFontIdent(AbilityData ability, int fontSize) => Ident(AbilityStyle(ability), fontSize);

    private static string Ident(string style, int fontSize) => Invariant($"Font_{style}_{fontSize}");

    private static string CurrencyStyle(CurrencyType type) => type switch
    {
        CurrencyType.PREMIUM => "Diamond",
        CurrencyType.GOLD => "Gold",
        CurrencyType.PRESTIGE => "Prestige",
        CurrencyType.REAL => "RealMoney",
        CurrencyType.SCRAP => "Scrap",
        _ => "",
    };

    private static string AbilityStyle(AbilityData ability) => ability.StatType switch
    {
        StatType.TAP_DAMAGE => "Damage_Tap",
        StatType.IDLE_DAMAGE when ability.BuffedItemType == ItemType.COMPANION => "Damage_Companion",
        StatType.IDLE_DAMAGE or StatType.CHANNELING => ability.BuffedContractType == ContractType.NONE
            ? "Damage_Idle"
            : "ContractType_" + ability.BuffedContractType.ToString().ToLowerInvariant(),
        StatType.CRIT_CHANCE or StatType.CRIT_DAMAGE => "Stat_Crit",
        StatType.GOLD_INCOME or StatType.BOSS_GOLD or StatType.IDLE_GOLD or StatType.TAP_GOLD or StatType.COST_REDUCTION =>
            "Gold",
        StatType.BOSS_DAMAGE_INCREASE or StatType.BOSS_TIMER_INCREASE => "Stat_Boss",
        StatType.MOCKTAIL_DURATION => "Mocktail",
        StatType.COMPANION_DAMAGE or StatType.TREATS_PER_PRESTIGE => "Damage_Companion",
        _ => "PlainWhite",
    };
}
