/*
 * Looks up a key with its options and writes the result into the owner's label, on start and
 * whenever Translate is called. SetTranslation swaps key and options together, then translates at
 * once.
 */
namespace Quillmoor.Game.Ui.Localisation;

/// <summary>Keeps the label of its object translated.</summary>
/// <param name="translationId">The full key: table name, "__" and ident.</param>
public class TranslateLabel(string translationId = "") : AbstractTranslator
{
    public string translationId { get; set; } = translationId;

    public TranslateOption[]? translationOptions { get; set; }

    public bool uppercase { get; set; }

    /// <summary>
    /// Only a found label is cached; a null result is looked up again on the next access.
    /// </summary>
    public Label? Label => field ??= Owner.GetComponent<Label>();

    public void SetTranslation(string translateItem, params TranslateOption[]? options)
    {
        translationId = translateItem;
        translationOptions = options;
        Translate();
    }

    public override void Translate()
    {
        if (Label is null || translationId.Length == 0)
            return;

        var text = Loca.Translate(translationId, translationOptions);
        // Upper-casing follows the options, so inserted values are capitalised too.
        Label.Text = uppercase ? ToUpper(text) : text;
    }

    protected override void OnStarted() => Translate();

    protected virtual string ToUpper(string text) => text.ToUpperInvariant();
}
