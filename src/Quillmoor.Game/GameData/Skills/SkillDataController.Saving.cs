namespace Quillmoor.Game.GameData.Skills;

public sealed partial class SkillDataController
{
    /// <summary>Restores the saved skills, once the inventory is loaded. Crazy Gambles do not survive a restart.</summary>
    public void Initialize(IEnumerable<SkillSaveData>? savedSkills)
    {
        // Filled aside, because the main thread is stepping the live table while the game loads.
        OrderedDictionary<long, SkillData> restored = [];
        foreach (var saved in savedSkills ?? [])
        {
            if (saved.ItemId <= 0 || saved.SkillId <= 0)
                continue;

            var skill = new SkillData(saved);
            if (!restored.TryAdd(saved.ItemId, skill))
            {
                DebugMessage.LogErrorFormat("{0}: Got duplicate item (id: {1}) for skill '{2}' (id:{3}) in saved skills!",
                    nameof(SkillDataController), saved.ItemId, skill.Name, skill.Id);
            }
        }

        activeSkills = restored;
        DamageRules.DropCaches();
    }

    public List<SkillSaveData> CollectSaveData() =>
    [
        .. activeSkills.Where(entry => entry.Key != 0).Select(entry => new SkillSaveData
        {
            ItemId = entry.Key,
            SkillId = entry.Value.Id,
            Duration = entry.Value.CachedDuration,
            Cooldown = entry.Value.CachedCooldown,
            SkillStartTime = entry.Value.SkillStartTime,
        }),
    ];
}
