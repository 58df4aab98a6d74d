namespace Quillmoor.Art.Drawing;

/// <summary>A family of pictures. Every implementation is found by reflection and needs a parameterless constructor.</summary>
public interface IArtSet
{
    /// <summary>The word that selects this set on the command line.</summary>
    string Name { get; }

    void Draw(ArtFolder folder);
}
