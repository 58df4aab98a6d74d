namespace Quillmoor.Engine.Input;

/// <summary>The mouse or finger, as of this frame.</summary>
public static class Pointer
{
    /// <summary>On the stage.</summary>
    public static Vector2 Position => Runtime.Current.Input.Position;

    public static bool IsDown => Runtime.Current.Input.IsDown;

    /// <summary>It went down in this frame, wherever that was.</summary>
    public static bool WentDown => Runtime.Current.Input.WentDown;
}

public static class Keyboard
{
    public static bool WasPressed(Key key) => Runtime.Current.Input.WasPressed(key);
}
