namespace Quillmoor.Engine.Content;

/// <summary>A folder of pictures that are found by name.</summary>
public sealed class SpriteAtlas(string path)
{
    public Sprite? GetSprite(string name) => Assets.LoadSprite($"{path}/{name}");
}
