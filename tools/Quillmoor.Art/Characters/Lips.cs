namespace Quillmoor.Art.Characters;

/// <summary>What a character's mouth is doing.</summary>
public enum Lips
{
    Hidden,
    Smile,
    Laugh,
    Grin,
    Smirk,
    Stern,
    Gasp,
    Painted,
    Fangs,
    Tusks,
}
