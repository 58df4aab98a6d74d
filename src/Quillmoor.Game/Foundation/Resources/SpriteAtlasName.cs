namespace Quillmoor.Game.Foundation.Resources;

/// <summary>The sprite atlases, named as their folders are.</summary>
public enum SpriteAtlasName
{
    Companions,
    Photoalbum,
    Interface,
}
