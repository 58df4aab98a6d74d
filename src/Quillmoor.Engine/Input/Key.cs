namespace Quillmoor.Engine.Input;

/// <summary>The keys that mean something beyond the text that they type.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
    Tab,
    F6,

    /// <summary>L, pressed while the left Control key is held.</summary>
    ControlL,
}
