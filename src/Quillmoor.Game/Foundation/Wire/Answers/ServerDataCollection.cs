namespace Quillmoor.Game.Foundation.Wire.Answers;

/// <summary>The balancing database: everything about the game that the server can change without a new app version.</summary>
public sealed class ServerDataCollection
{
    public List<LocationData> locations = [];
    public List<EnemyGroup> enemyGroups = [];
    public List<EnemyDataBaseValues> enemies = [];
    public List<ItemDataBaseValues> items = [];
    public List<AchievementData> achievements = [];
    public List<BalancingData> balancingValues = [];
    public List<NewsData> news = [];
    public List<OfferData> offers = [];
    public int dbVersion;
}
