namespace Quillmoor.Engine.Content;

/// <summary>A picture that is being readied in the background; a routine can yield it.</summary>
public sealed class SpriteRequest : IWait
{
    internal SpriteRequest(Sprite? sprite) => (Sprite = sprite)?.Prepare();

    /// <summary>Null when there is no such picture.</summary>
    public Sprite? Sprite { get; }

    public bool IsDone => Sprite is not { IsRasterising: true };
}
