namespace Quillmoor.Art.Motifs;

/// <summary>Draws one thing around the origin, within 50 units of it.</summary>
public delegate void Motif(Canvas c);
