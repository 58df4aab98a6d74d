/*
 * Turns queued pointer, wheel, text and key input into calls on controls. The host's methods only
 * enqueue; Dispatch handles the events in order and then settles the hover once for all of them. A
 * press picks the pressed control, the drag target and the focus; later moves decide whether it
 * becomes a drag, and the release whether it was a click. WentDown and the pressed keys stay
 * readable until the next Dispatch.
 */
namespace Quillmoor.Engine.Input;

/// <summary>Queues the host's input (positions in pixels) and hands it to the controls in the next frame.</summary>
public sealed class InputRouter
{
    /// <summary>
    /// In design pixels, as positions are compared on the stage: at a scale of 0.5 it is 9 pixels
    /// of the window.
    /// </summary>
    private const float DragThreshold = 18;

    private readonly Stage stage;
    private readonly Viewport viewport;
    private readonly DisplayList displayList = new();
    private readonly Queue<InputEvent> queue = new();
    private readonly HashSet<Key> pressedKeys = [];
    private Control? hovered;
    /// <summary>
    /// Null while nothing is held, after a refused press, and once another control has taken the
    /// press over as a drag.
    /// </summary>
    private Control? pressed;
    private Control? dragTarget;
    private Control? focused;
    private Vector2 pressPosition;
    private bool isDragging;
    private bool isInside;

    internal InputRouter(Stage stage, Viewport viewport) => (this.stage, this.viewport) = (stage, viewport);

    private enum EventKind
    {
        Move,
        Down,
        Up,
        Leave,
        Wheel,
        Text,
        Key,
    }

    /// <summary>A text field has the focus, so the host should deliver typed text.</summary>
    public bool WantsText => focused is { IsRunning: true };

    /// <summary>The pointer is over something that can be pressed.</summary>
    public bool IsOverControl => hovered is { Interactable: true, IsRunning: true };

    internal Vector2 Position { get; private set; }

    internal bool IsDown { get; private set; }

    /// <summary>
    /// Stays true when the release arrives in the same frame, so a quick tap is seen here even
    /// though IsDown is false again.
    /// </summary>
    internal bool WentDown { get; private set; }

    public void PointerMove(Vector2 pixel) => queue.Enqueue(new InputEvent(EventKind.Move, pixel));

    public void PointerDown(Vector2 pixel) => queue.Enqueue(new InputEvent(EventKind.Down, pixel));

    public void PointerUp(Vector2 pixel) => queue.Enqueue(new InputEvent(EventKind.Up, pixel));

    public void PointerLeave() => queue.Enqueue(new InputEvent(EventKind.Leave));

    /// <summary>Positive notches scroll towards the top.</summary>
    public void Wheel(float notches) => queue.Enqueue(new InputEvent(EventKind.Wheel, new Vector2(0, notches)));

    /// <summary>Typed or pasted text.</summary>
    public void Type(string text) => queue.Enqueue(new InputEvent(EventKind.Text, Text: text));

    public void PressKey(Key key) => queue.Enqueue(new InputEvent(EventKind.Key, Key: key));

    /// <summary>The topmost object that stops the pointer at a point of the stage.</summary>
    public SceneObject? HitTest(Vector2 point) => displayList.HitTest(stage, viewport, point);

    internal bool WasPressed(Key key) => pressedKeys.Contains(key);

    internal bool HasFocus(Control control) => focused == control;

    internal void DropFocus() => focused = null;

    internal void Dispatch()
    {
        WentDown = false;
        pressedKeys.Clear();
        if (!WantsText)
            DropFocus();

        var moved = queue.Count > 0;
        // Input that a handler enqueues is still handled in this loop, and a Reset from a handler
        // ends it.
        while (queue.TryDequeue(out var input))
            Log.Guard((router: this, input), static call => call.router.Handle(call.input));

        // The scene also moves under a resting pointer, but a few looks a second are enough for that.
        if (moved || (isInside && Time.FrameCount % 6 == 0))
            Log.Guard(this, static router => router.RefreshHover());
    }

    /// <summary>Forgets the press under way and all that has not been handed out yet.</summary>
    internal void Reset()
    {
        // Focus, hover and the last position are kept.
        queue.Clear();
        CancelPress();
    }

    private void CancelPress()
    {
        EndPress();
        (IsDown, isDragging, dragTarget) = (false, false, null);
    }

    /// <summary>
    /// Climbs from the hit object to the root and returns the first running control that is
    /// accepted, so the innermost wins. The test may act on the control, as Scroll's does.
    /// </summary>
    private static Control? FindControl(SceneObject? from, Func<Control, bool> accepts)
    {
        for (var node = from; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Control { IsRunning: true } control && accepts(control))
                    return control;
            }
        }

        return null;
    }

    private Control? ControlUnderPointer() => isInside ? FindControl(HitTest(Position), static _ => true) : null;

    private void Handle(InputEvent input)
    {
        // Without a focused field text is dropped, but keys are still recorded for WasPressed.
        var textTarget = WantsText ? focused as ITextTarget : null;
        switch (input.Kind)
        {
            case EventKind.Move:
                Move(input.Pixel);
                break;
            case EventKind.Down:
                // The position must be current before the press looks for what it hit. Likewise,
                // the move before a release can still turn the press into a drag and so rule out
                // the click.
                Move(input.Pixel);
                Press();
                break;
            case EventKind.Up:
                Move(input.Pixel);
                Release();
                break;
            case EventKind.Leave:
                // A press under way is kept, so a drag goes on if moves still arrive from outside.
                isInside = false;
                break;
            case EventKind.Wheel:
                Scroll(input.Pixel.Y);
                break;
            case EventKind.Text:
                textTarget?.Insert(input.Text);
                break;
            case EventKind.Key:
                pressedKeys.Add(input.Key);
                textTarget?.Press(input.Key);
                break;
        }
    }

    /// <summary>
    /// The search itself delivers the wheel: a control that returns false passes it to the next one
    /// up, and true ends the climb.
    /// </summary>
    private void Scroll(float notches) =>
        FindControl(HitTest(Position), control => control.Interactable && control.OnWheel(notches));

    private void Move(Vector2 pixel)
    {
        var previous = Position;
        Position = viewport.ToStage(pixel);
        isInside = true;
        if (dragTarget is not { IsRunning: true } || Position == previous)
            return;

        // A control that drags itself starts at the first move, while one around the pressed
        // control waits for more than 18 and then takes the press away. Movement before that is
        // not made up for: of two steps of 10, only the second reaches OnDrag.
        if (!isDragging && (dragTarget == pressed || Vector2.Distance(Position, pressPosition) > DragThreshold))
        {
            isDragging = true;
            if (dragTarget != pressed)
                EndPress();
        }

        if (isDragging)
            dragTarget.OnDrag(Position - previous);
    }

    private void Press()
    {
        // Comes first because it clears the very state set below, including a press whose release
        // never arrived.
        CancelPress();
        (IsDown, WentDown, pressPosition) = (true, true, Position);
        var hit = HitTest(Position);
        var control = FindControl(hit, static _ => true);
        // Sought even if the control refuses the press, so a list can be dragged by a disabled
        // button inside it.
        dragTarget = FindControl(hit, static c => c is { TakesDrags: true, Interactable: true });
        // A press anywhere else takes the focus away.
        focused = control is ITextTarget && control.Interactable ? control : null;
        if (control is not { Interactable: true })
        {
            control?.Refuse();
            return;
        }

        pressed = control;
        control.IsPressed = true;
        control.OnPointerDown();
    }

    private void Release()
    {
        // Decided before CancelPress wipes the state it reads. OnClick runs after it, so the
        // handler already finds the control and the pointer up.
        var clicked = !isDragging && pressed is { Interactable: true } && ControlUnderPointer() == pressed ? pressed : null;
        CancelPress();
        clicked?.OnClick();
    }

    private void EndPress()
    {
        pressed?.IsPressed = false;
        pressed = null;
    }

    private void RefreshHover()
    {
        var control = ControlUnderPointer();
        if (control == hovered)
            return;

        // The new state is complete before either callback runs, and a destroyed control is not
        // told that the pointer left.
        var left = hovered;
        hovered = control;
        left?.IsHovered = false;
        control?.IsHovered = true;
        if (left is { IsDestroyed: false })
            left.OnPointerLeave();
        control?.OnPointerEnter();
    }

    /// <summary>
    /// Only the fields that suit the kind are filled; for the wheel, Pixel.Y holds the notches.
    /// </summary>
    private readonly record struct InputEvent(EventKind Kind, Vector2 Pixel = default, string Text = "", Key Key = default);
}
