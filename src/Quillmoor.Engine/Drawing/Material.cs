namespace Quillmoor.Engine.Drawing;

/// <summary>A way of drawing an image that is steered by named values.</summary>
public abstract class Material
{
    private static readonly PerRun<Dictionary<string, float>> GlobalFloats = new(() => []);

    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Sprite?> textures = [];

    /// <summary>Sets a value for every material that has none of its own by that name.</summary>
    public static void SetGlobalFloat(string name, float value) => GlobalFloats.Value[name] = value;

    public static float GetGlobalFloat(string name) => GlobalFloats.Value.GetValueOrDefault(name);

    public float GetFloat(string name) => floats.TryGetValue(name, out var value) ? value : GetGlobalFloat(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public Sprite? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetTexture(string name, Sprite? texture) => textures[name] = texture;

    internal abstract void Draw(in DrawContext context);
}
