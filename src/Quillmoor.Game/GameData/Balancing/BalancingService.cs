/*
 * Serves number and text values from a dictionary that Initialize fills. Lookups before that call
 * find nothing and give the defaults for a missing entry. GetNumberValue builds on
 * TryGetNumberValue and adds the logging, while GetStringValue does its own lookup. The flags for
 * errors only silence the log and never change the result.
 */
namespace Quillmoor.Game.GameData.Balancing;

/// <summary>Looks up the tuning values of the balancing database by their case-sensitive identifiers.</summary>
public sealed class BalancingService : IService
{
    private Dictionary<string, BalancingData> balancing = [];

    public void Initialize(IEnumerable<BalancingData> balancingValues)
    {
        // Starts afresh, so a second call replaces the earlier values instead of adding to them.
        balancing = [];
        foreach (var entry in balancingValues)
        {
            // Entries without an identifier are skipped silently. Of two entries with the same
            // one, the first stays: values 5 and 7 read as 5, and the second is logged.
            if (!string.IsNullOrEmpty(entry.Identifier) && !balancing.TryAdd(entry.Identifier, entry))
            {
                DebugMessage.LogErrorFormat("{0}: Found duplicated balancing entry -> id {1}, identifier '{2}'.",
                    nameof(BalancingService), entry.Id, entry.Identifier);
            }
        }
    }

    /// <summary>A missing identifier reads 0.</summary>
    public float GetNumberValue(string balancingIdent, bool hideError = false)
    {
        if (!TryGetNumberValue(balancingIdent, out var value) && !hideError)
            LogMissing(balancingIdent);

        return value;
    }

    public bool TryGetNumberValue(string balancingIdent, out float numberValue)
    {
        // The entry is null exactly when the identifier is missing, which is how a stored 0 is
        // told from an absent value.
        numberValue = balancing.TryGetValue(balancingIdent, out var entry) ? entry.FloatValue : 0f;
        return entry != null;
    }

    /// <summary>A missing identifier reads as the empty text; an entry without a text gives null.</summary>
    public string? GetStringValue(string balancingIdent, bool showErrors = true)
    {
        if (!balancing.TryGetValue(balancingIdent, out var entry))
        {
            if (showErrors)
                LogMissing(balancingIdent);

            return "";
        }

        // An empty text is only reported; the caller still gets it as stored.
        if (showErrors && string.IsNullOrEmpty(entry.StringValue))
        {
            DebugMessage.LogErrorFormat(
                "{0}: String balancing value for ident: {1} is null or empty!", nameof(BalancingService), balancingIdent);
        }

        return entry.StringValue;
    }

    private static void LogMissing(string ident) =>
        DebugMessage.LogErrorFormat("{0}: Cannot find balancing entry for ident: {1}", nameof(BalancingService), ident);
}
