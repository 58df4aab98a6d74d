namespace Quillmoor.Game.Screens.Items.Contracts;

/// <summary>The colours and the symbol of each school of agents.</summary>
public static class ContractLook
{
    private static readonly Dictionary<ContractType, BoxStyle> Cards =
        Enum.GetValues<ContractType>().ToDictionary(type => type, type => Theme.CardOf(ColorOf(type)));

    public static BoxStyle Card(ContractType type) => Cards[type];

    public static Sprite? Symbol(ContractType type) => Kit.Art($"Abilities/idle_{type}");

    public static void ShowSchool(this Label label, ContractType type)
    {
        label.Localize(LocaFile.ContractsGroup, type.ToString());
        label.ApplyFontBinding(ObjectRegistry.GetService<FontService>().GetContractTypeFont(type, 26));
    }

    /// <summary>A lit hollow for a bust, which stands on its lower edge.</summary>
    public static Box Portrait(out Image image, float size) => Kit.Surface("Portrait", Theme.Well,
        Kit.Glow(Color.White.WithAlpha(0.35f), size), Kit.Icon(out image, size - 8).At(Anchor.Bottom)).Size(size);

    private static Color ColorOf(ContractType type) => type switch
    {
        ContractType.TRADITIONAL => Color.Hex(0x8a4c22),
        ContractType.BIO => Color.Hex(0x2b6640),
        ContractType.HIGHTECH => Color.Hex(0x235689),
        ContractType.ARCANE => Color.Hex(0x66339a),
        ContractType.INFERNAL => Color.Hex(0x8a2838),
        _ => Palette.Card,
    };
}
