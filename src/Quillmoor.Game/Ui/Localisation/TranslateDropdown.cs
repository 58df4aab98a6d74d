namespace Quillmoor.Game.Ui.Localisation;

/// <summary>Keeps the dropdown of its object translated. The options that the dropdown starts with are the full keys.</summary>
public sealed class TranslateDropdown : AbstractTranslator
{
    private Dropdown? dropdown;
    private string[] optionKeys = [];

    public bool uppercase { get; set; }

    public override void Translate() =>
        dropdown?.Options = [.. optionKeys.Select(TranslateKey), .. dropdown.Options.Skip(optionKeys.Length)];

    protected override void OnCreated()
    {
        dropdown = Owner.GetComponent<Dropdown>();
        optionKeys = [.. dropdown?.Options ?? []];
        Translate();
    }

    private string TranslateKey(string key) => uppercase ? Loca.Translate(key).ToUpperInvariant() : Loca.Translate(key);
}
