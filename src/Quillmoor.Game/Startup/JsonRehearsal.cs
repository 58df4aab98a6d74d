namespace Quillmoor.Game.Startup;

/// <summary>
/// The first reading or writing of a kind of record takes up to a whole frame. These kinds first come up in the middle
/// of a battle, so they are tried out beforehand.
/// </summary>
internal static class JsonRehearsal
{
    public static void Run()
    {
        LocationLook.Parse("""{ "light": { "x": 0, "y": 0, "colour": "" }, "ambient": [{ "kind": "" }] }""");
        var reminders = new Dictionary<NotificationIdent, DateTime> { [NotificationIdent.FreeChest] = default };
        Rehearse(reminders);

        // The preferences are given every record as an object, which takes other converters than the record's own type.
        JsonUtil.Serialize<object>(reminders);

        // The reaper's rotation is kept when a reaper is drawn, deep into a run.
        JsonUtil.Serialize<object>(new List<long> { 0 });
        JsonUtil.Serialize<object>(new EnemyDataBaseValues());
        // Lists that are left out when empty are read only when they are there, so they are filled here.
        Rehearse(new UpdatePlayerDTO { PurchasedItems = [0], Features = new() { [""] = false } });
        Rehearse(new SkillSaveData());
        Rehearse(new TournamentResultDTO());
    }

    private static void Rehearse<T>(T record) where T : class => JsonUtil.Deserialize<T>(JsonUtil.Serialize(record));
}
