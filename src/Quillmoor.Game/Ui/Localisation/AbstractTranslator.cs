namespace Quillmoor.Game.Ui.Localisation;

/// <summary>Keeps a widget whose text is fixed by its layout in the current language.</summary>
public abstract class AbstractTranslator : Component
{
    public abstract void Translate();
}
