namespace Quillmoor.Engine.Content;

/// <param name="Name">The file's name without its extension.</param>
public sealed record TextAsset(string Name, string Text);
