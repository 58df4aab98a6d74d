/*
 * Keeps a step count for each achievement id in a dictionary that is read from disk on first use
 * and written back whole after each change. A failed read gives an empty dictionary and a failed
 * write is only logged, so the counts in memory carry on either way.
 */
using System.Text;
using System.Text.Json;

namespace Quillmoor.Game.Platform.Local;

/// <summary>The platform's achievements, as one number each in a file on this machine.</summary>
public sealed class LocalAchievements(string dataFolder) : IPlatformAchievements
{
    private readonly string path = Path.Combine(dataFolder, "achievements.json");

    private Dictionary<string, int> Steps => field ??= Load();

    public bool TryGetSteps(string id, out int steps)
    {
        // An id without an entry gives 0 steps and still returns true, so a caller sees it as an
        // achievement not yet begun.
        steps = Steps.GetValueOrDefault(id);
        return true;
    }

    public void Increment(string id, int steps)
    {
        var before = Steps.GetValueOrDefault(id);
        Steps[id] = Math.Min(IPlatformAchievements.TotalSteps, before + steps);
        Save();
        // The count from before the change is compared too, so the toast appears only on the call
        // that reaches the total; a further call finds the count already at the cap and stays
        // silent.
        if (before < IPlatformAchievements.TotalSteps && Steps[id] == IPlatformAchievements.TotalSteps)
            ShowToast(GetLocaFromFile(LocaFile.Achievements, "platformUnlocked"));
    }

    public void ResetAllAchievements()
    {
        Steps.Clear();
        Save();
    }

    public void ShowToast(string text) => DeviceToast.Show(text);

    // The next star collected brings an achievement up to date, so a lost file is no great loss.
    private Dictionary<string, int> Load()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return [];
        }
    }

    private void Save()
    {
        try
        {
            PrivateFiles.Replace(path, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(Steps)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The achievements could not be recorded: {failure.Message}");
        }
    }
}
