namespace Quillmoor.Game.GameData.Balancing;

/// <summary>A bonus factor that applies once for every full interval of levels.</summary>
public readonly record struct LevelMultiplicator(int LevelInterval, float Multiplicator);
