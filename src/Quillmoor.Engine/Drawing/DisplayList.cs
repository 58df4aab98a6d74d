using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Drawing;

/// <summary>The visible objects from back to front. Drawing and hit-testing share it, so they cannot disagree.</summary>
internal sealed class DisplayList
{
    private const float Invisible = 0.004f;

    private readonly List<Entry> entries = [];
    private Rect window;
    private bool isAtRest;
    private bool isHitTest;
    private HashSet<SceneObject> opened = [];

    /// <param name="isHitTest">Only what can take the pointer is wanted.</param>
    public ReadOnlySpan<Entry> Collect(Stage stage, Viewport viewport, bool isHitTest = false)
    {
        Begin(viewport, atRest: false);
        this.isHitTest = isHitTest;
        stage.Root.EnsureLayout();
        Add(stage.Root, Matrix3x2.Identity, 1, Rect.Centered(Viewport.ColumnSize), 0, true);
        return Sorted();
    }

    /// <summary>
    /// The parts as they will look when shown and at rest: fully opaque, without the offsets of their animations, and
    /// each drawn although its own canvas is switched off. Nothing covers them.
    /// </summary>
    public ReadOnlySpan<Entry> CollectAtRest(IReadOnlyCollection<SceneObject> parts, Viewport viewport)
    {
        Begin(viewport, atRest: true);
        opened = [.. parts.Where(part => part is { IsDestroyed: false, IsActiveInScene: true })];
        foreach (var part in opened.Where(part => !opened.Any(other => other != part && part.IsWithin(other))))
            Add(part, part.Parent?.LocalToWorld ?? Matrix3x2.Identity, 1, window, 0, false);
        return Sorted();
    }

    private void Begin(Viewport viewport, bool atRest)
    {
        entries.Clear();
        (window, isAtRest, isHitTest) = (Rect.Centered(viewport.WindowSize), atRest, false);
    }

    private ReadOnlySpan<Entry> Sorted()
    {
        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
        return sorted;
    }

    public SceneObject? HitTest(Stage stage, Viewport viewport, Vector2 point)
    {
        var visible = Collect(stage, viewport, isHitTest: true);
        for (var i = visible.Length - 1; i >= 0; i--)
        {
            ref readonly var entry = ref visible[i];
            if (entry.TakesPointer && entry.Clip.Contains(point) && Matrix3x2.Invert(entry.ToStage, out var toLocal)
                && entry.Node.LocalRect.Contains(Vector2.Transform(point, toLocal)))
                return entry.Node;
        }

        return null;
    }

    private void Add(SceneObject node, Matrix3x2 parentToStage, float alpha, Rect clip, int order, bool interactive)
    {
        alpha *= isAtRest ? 1 : node.Alpha;
        if (!node.IsActive || alpha < Invisible || (node.Canvas is { Enabled: false } && !(isAtRest && opened.Contains(node))))
            return;

        var toStage = (isAtRest ? node.LocalToParentAtRest : node.LocalToParent) * parentToStage;
        order = node.Canvas?.Order ?? order;
        interactive &= node.IsInteractive;
        if (node.Bleeds)
            clip = window;
        else if (node.BleedsUpAndDown)
            clip = new Rect(new Vector2(clip.Min.X, window.Min.Y), new Vector2(clip.Max.X, window.Max.Y));
        if (node.ClipsChildren)
            clip = clip.Intersect(Rect.Around(toStage, node.LocalRect));
        if (clip.IsEmpty)
            return;

        // A hit test needs only what can take the pointer, and nothing below an object can if it cannot. (Its clip says
        // nothing of that, since a part that bleeds out of its parents is clipped by the window alone.)
        if (isHitTest && !interactive)
            return;

        if (node.BlocksPointer || (node.Graphics.Length > 0 && !isHitTest))
            entries.Add(new Entry(node, toStage, Math.Min(alpha, 1), clip, interactive && node.BlocksPointer, ((long)order << 32) + entries.Count));

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Add(children[i], toStage, alpha, clip, order, interactive);
    }

    internal readonly record struct Entry(SceneObject Node, Matrix3x2 ToStage, float Alpha, Rect Clip, bool TakesPointer, long SortKey);
}
