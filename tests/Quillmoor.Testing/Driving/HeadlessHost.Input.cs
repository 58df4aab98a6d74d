namespace Quillmoor.Testing.Driving;

// Objects are found by name: "Close" is any active object so named, "InfoPopup/Close" one somewhere below an "InfoPopup".
public partial class HeadlessHost
{
    private const float PatienceSeconds = 2;

    /// <summary>Taps through real hit-testing, scrolling to the object and waiting a moment for animations if need be.</summary>
    public void Tap(string path) => TapAt(Reach(() => FindAll(path), path));

    public void Tap(INode node) => TapAt(Reach(() => [node.Owner], node.Owner.Path));

    /// <summary>Taps the object if a finger could do so right now.</summary>
    public bool TryTap(string path) => TryTapAny(FindAll(path));

    public bool TryTap(INode node) => TryTapAny([node.Owner]);

    public bool CanTap(string path) => FindReachable(FindAll(path), scrolls: false) is not null;

    /// <summary>Where a finger could tap the object right now, after scrolling to it; null when it is out of reach.</summary>
    public Vector2? PointOf(SceneObject node) => FindReachable([node], scrolls: true);

    /// <summary>Taps a point of the stage, whose origin is the centre of the screen. It takes one frame.</summary>
    public void TapAt(Vector2 point)
    {
        var pixel = Runtime.Viewport.ToPixels(point);
        Runtime.Input.PointerDown(pixel);
        Runtime.Input.PointerUp(pixel);
        Runtime.Input.PointerLeave();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Runtime.Input.PointerDown(Runtime.Viewport.ToPixels(from));
        for (var i = 1; i <= frames; i++)
        {
            Runtime.Input.PointerMove(Runtime.Viewport.ToPixels(Vector2.Lerp(from, to, i / (float)frames)));
            Step();
        }

        Runtime.Input.PointerUp(Runtime.Viewport.ToPixels(to));
        Step();
    }

    /// <summary>Turns the wheel over an object; positive notches scroll towards the top.</summary>
    public void Scroll(string path, float notches)
    {
        Runtime.Input.PointerMove(Runtime.Viewport.ToPixels(Reach(() => FindAll(path), path)));
        Runtime.Input.Wheel(notches);
        Play(0.4);
    }

    /// <summary>Taps a text field and types over what it holds.</summary>
    public void Type(string path, string text)
    {
        Tap(path);
        Runtime.Input.PressKey(Key.End);
        foreach (var _ in FindAll(path).SelectMany(field => field.GetComponentInChildren<TextInput>()?.Text ?? ""))
            Runtime.Input.PressKey(Key.Backspace);
        Runtime.Input.Type(text);
        Step();
    }

    /// <summary>Opens a dropdown and picks an option by its index.</summary>
    public void Choose(string dropdown, int option)
    {
        Tap(dropdown);
        Tap($"{dropdown}/Option{option}");
        Play(0.4);
    }

    public List<SceneObject> FindAll(string path)
    {
        var names = path.Split('/');
        return [.. Runtime.Stage.Root.SelfAndDescendants()
            .Where(node => node.Name == names[^1] && IsBelow(node, names.AsSpan(..^1)))];
    }

    /// <summary>The first shown object at a path, or else the first active one.</summary>
    public SceneObject Find(string path) =>
        FindAll(path).OrderByDescending(IsShown).FirstOrDefault() ?? throw new DriverException($"There is no active '{path}'.");

    /// <summary>The first component of a type in any scene, active or not.</summary>
    public T Get<T>() where T : Component =>
        Runtime.Stage.Root.GetComponentInChildren<T>(includeInactive: true)
            ?? throw new DriverException($"There is no {typeof(T).Name}.");

    public bool IsEnabled(string path) => Find(path).GetComponent<Control>()!.Interactable;

    public bool IsShown(string path) => FindAll(path).Any(IsShown);

    /// <summary>The texts of the shown labels at and below a path, one to a line.</summary>
    public string TextOf(string path) =>
        string.Join("\n", Find(path).GetComponentsInChildren<Label>()
            .Where(label => IsShown(label.Owner)).Select(label => label.Text));

    /// <summary>Active, not faded out and on no disabled canvas; it may still be covered or off the screen.</summary>
    public static bool IsShown(SceneObject node) =>
        node is { IsActiveInScene: true, Alpha: > 0.01f } && node.GetComponent<Canvas>() is not { Enabled: false }
        && (node.Parent is null || IsShown(node.Parent));

    private static bool IsBelow(SceneObject node, ReadOnlySpan<string> ancestors)
    {
        for (var above = node.Parent; above is not null && !ancestors.IsEmpty; above = above.Parent)
        {
            if (above.Name == ancestors[^1])
                ancestors = ancestors[..^1];
        }

        return ancestors.IsEmpty;
    }

    private bool TryTapAny(List<SceneObject> candidates)
    {
        if (FindReachable(candidates, scrolls: true) is not { } point)
            return false;
        TapAt(point);
        return true;
    }

    private Vector2 Reach(Func<List<SceneObject>> candidates, string name)
    {
        Vector2? point = null;
        if (TryWaitUntil(() => (point = FindReachable(candidates(), scrolls: true)) is not null, PatienceSeconds))
            return point!.Value;

        throw new DriverException(candidates().FirstOrDefault(IsShown) is { } shown
            ? $"'{name}' cannot be tapped; the pointer meets '{Runtime.Input.HitTest(shown.WorldBounds.Center)?.Path ?? "nothing"}'."
            : $"'{name}' is not shown.");
    }

    private Vector2? FindReachable(List<SceneObject> candidates, bool scrolls)
    {
        foreach (var node in candidates.Where(IsShown))
        {
            if (scrolls && !IsUnderPointer(node))
                node.Parent?.GetComponentInParents<ScrollView>()?.CenterOn(node);
            if (IsUnderPointer(node))
                return node.WorldBounds.Center;
        }

        return null;
    }

    private bool IsUnderPointer(SceneObject node) =>
        Runtime.Input.HitTest(node.WorldBounds.Center) is { } hit
        && (hit.IsWithin(node) || (node.IsWithin(hit) && hit.GetComponent<Control>() is not (null or ScrollView)));
}
