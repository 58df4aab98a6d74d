/*
 * Translates SDL events into calls on the input router, and carries the router's state back to
 * SDL. Handle takes one event at a time; Refresh compares what the router wants with isTyping and
 * showsHand, and calls SDL only when they differ. Handle reads isTyping as well, to decide whether
 * a held key repeats.
 */
using Quillmoor.Engine.Drawing;
using Quillmoor.Engine.Input;

namespace Quillmoor.Devices;

/// <summary>Hands the window's input to the game. The left button is the finger.</summary>
internal sealed unsafe class MouseAndKeyboard(GameWindow window, InputRouter input) : IDisposable
{
    /// <summary>
    /// Created and owned here, and freed by Dispose, so Refresh must not run after that.
    /// </summary>
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool isTyping;
    private bool showsHand;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            // The clipboard goes in as if it had been typed. Repeats are not filtered, so holding
            // the keys down pastes again.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(e.key):
                input.Type(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsControlL(e.key):
                input.PressKey(Key.ControlL);
                break;
            // While text is being entered, a held Backspace goes on deleting. Otherwise a held key
            // counts once, so holding Escape does not press it repeatedly.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(e.key.key) is { } key && (isTyping || !e.key.repeat):
                input.PressKey(key);
                break;
        }
    }

    /// <summary>Matches text input and the cursor's shape to what the last frame left in focus and under the pointer.</summary>
    public void Refresh()
    {
        // SDL sends text input events only between these two calls, so without the start no typed
        // characters would reach Handle.
        if (isTyping != input.WantsText)
        {
            isTyping = input.WantsText;
            _ = isTyping ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }

        if (showsHand != input.IsOverControl)
        {
            showsHand = input.IsOverControl;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }
    }

    public void Dispose() => SDL_DestroyCursor(hand);

    /// <summary>
    /// Ctrl+V, Command+V and Shift+Insert paste; Ctrl+Alt+V does not.
    /// </summary>
    private static bool IsPaste(in SDL_KeyboardEvent e) => e.key switch
    {
        // With Alt as well it is AltGr, which types a character on some layouts.
        SDL_Keycode.SDLK_V => (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (e.mod & SDL_Keymod.SDL_KMOD_ALT) == 0,
        SDL_Keycode.SDLK_INSERT => (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
        _ => false,
    };

    /// <summary>
    /// Only the left Ctrl key counts, and only the first press, even while text is being entered.
    /// </summary>
    private static bool IsControlL(in SDL_KeyboardEvent e) =>
        e.key == SDL_Keycode.SDLK_L && !e.repeat && (e.mod & SDL_Keymod.SDL_KMOD_LCTRL) != 0;

    /// <summary>
    /// Null makes Handle ignore the key. Letters and digits need no entry, because they arrive as
    /// text input.
    /// </summary>
    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_F6 => Key.F6,
        _ => null,
    };

    /// <summary>
    /// In a debug build the target is looked up and logged before the press is passed on. The hit
    /// test needs stage coordinates, while the router takes pixels.
    /// </summary>
    private void Press(Vector2 pixel)
    {
        if (Application.IsDebugBuild && input.HitTest(Viewport.Current.ToStage(pixel)) is { } target)
            Log.Info($"Pressed {target.Path}");
        input.PointerDown(pixel);
    }

    /// <summary>
    /// SDL gives mouse positions in window coordinates, which differ from pixels on a high-density
    /// display: at density 2, (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
