using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Engine.Scenes;

/// <summary>Chainable ways to put a tree of nodes together, and shorthands from a component to its object.</summary>
public static class NodeExtensions
{
    extension<T>(T node) where T : INode
    {
        public T Named(string name) => node.Setup(o => o.Name = name);

        /// <summary>Hands the node to a field on its way into a layout.</summary>
        public T As(out T field) => field = node;

        /// <summary>Adds children; nulls are skipped.</summary>
        public T Add(params IEnumerable<INode?> children)
        {
            foreach (var child in children)
                child?.Owner.SetParent(node);
            return node;
        }

        /// <summary>Puts another component on the node's object.</summary>
        public T With(Component component) => node.Setup(o => o.AddComponent(component));

        /// <summary>Starts out inactive.</summary>
        public T Hidden() => node.Setup(o => o.SetActive(false));

        public T Faded(float alpha) => node.Setup(o => o.Alpha = alpha);

        public T Clipped() => node.Setup(o => o.ClipsChildren = true);

        /// <summary>Keeps the pointer from whatever lies behind.</summary>
        public T Blocking() => node.Setup(o => o.BlocksPointer = true);

        /// <summary>
        /// Orders the pixels of every picture in it, shown or not, so that a part that shows later, such as an effect,
        /// does not wait for its pictures in its first frame.
        /// </summary>
        public T WithPicturesReady() => node.Setup(Image.PrepareAll);

        /// <summary>Lets the pointer through the node and all its children.</summary>
        public T PassThrough() => node.Setup(o => o.IsInteractive = false);

        /// <summary>Draws the node above everything of a lower order.</summary>
        public T OnLayer(int order) => node.With(new Canvas(order));

        /// <summary>Sets properties of the node itself.</summary>
        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }

        internal T Setup(Action<SceneObject> change)
        {
            change(node.Owner);
            return node;
        }
    }

    /// <summary>Shows or hides the component's object.</summary>
    public static void SetActive(this Component component, bool active) => component.Owner.SetActive(active);

    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this INode? node) => node is { IsDestroyed: false };
}
