namespace Quillmoor.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Opacity of the object and everything below it. At zero they take no pointer either.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whatever of the object's subtree lies outside its rectangle is neither drawn nor hit.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The subtree may draw beside the centre column, where a wide window has room.</summary>
    public bool Bleeds { get; set; }

    /// <summary>The subtree may draw above and below the centre column, where a tall window has room, but not beside it.</summary>
    public bool BleedsUpAndDown { get; set; }

    /// <summary>The pointer stops at this rectangle and goes to the nearest control on or above the object.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>When off, the pointer passes through the whole subtree.</summary>
    public bool IsInteractive { get; set; } = true;

    internal Canvas? Canvas { get; private set; }

    internal Graphic[] Graphics { get; private set; } = [];
}
