namespace Quillmoor.Server.Content;

/// <summary>Expands the source tables under content/Database into the balancing database that the game downloads.</summary>
public static class DatabaseBuilder
{
    /// <param name="contentFolder">The folder that holds "Database".</param>
    /// <exception cref="InvalidDataException">A table is malformed; the message names the file and the line.</exception>
    public static ServerDataCollection Build(string contentFolder)
    {
        var tables = new SourceTables(Path.Combine(contentFolder, "Database"));
        var modifiers = new ModifierBuilder(tables);
        var agents = new AgentBuilder(tables, modifiers);
        return new ServerDataCollection
        {
            locations = WorldBuilder.Locations(tables),
            enemyGroups = WorldBuilder.Groups(tables),
            enemies = WorldBuilder.Ghosts(tables),
            items = [.. new ItemBuilder(tables, modifiers).Items(), .. agents.Items(), .. ChestBuilder.Chests(tables)],
            achievements = AchievementBuilder.Achievements(tables),
            balancingValues = BalancingBuilder.Values(tables, agents.BalancingValues()),
            news = [.. tables["news"].Select(News)],
            dbVersion = tables["versions"][^1].Int("dbVersion"),
        };
    }

    private static NewsData News(ContentRow row) => new()
    {
        Id = row.Int("id"),
        NewsDate = row.Parse<DateOnly>(row["date"]).ToDateTime(TimeOnly.MinValue, DateTimeKind.Utc),
        Image = row["image"],
        TitleEn = row["titleEn"],
        TitleDe = row["titleDe"],
        TextEn = row["textEn"],
        TextDe = row["textDe"],
    };
}
