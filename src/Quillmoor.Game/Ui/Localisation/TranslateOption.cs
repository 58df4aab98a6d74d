using System.Globalization;

namespace Quillmoor.Game.Ui.Localisation;

/// <summary>A placeholder such as "%value%" and what replaces it.</summary>
public sealed class TranslateOption
{
    public string Option = "";
    public string? Value;

    public TranslateOption()
    {
    }

    public TranslateOption(string option, string? value)
    {
        Option = option;
        Value = value;
    }

    public TranslateOption(string option, object? value) : this(option, Convert.ToString(value, CultureInfo.InvariantCulture))
    {
    }

    /// <summary>Replaces every occurrence. Players choose their own names, so those are never read as markup.</summary>
    public string ApplyTo(string text) =>
        text.Replace(Option, Option is "%playername%" or "%newAcc%" or "%curAcc%" ? RichText.Escape(Value ?? "") : Value);
}
