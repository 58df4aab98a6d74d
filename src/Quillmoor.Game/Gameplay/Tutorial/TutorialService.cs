/*
 * Loads the script of the story dialogs from a JSON asset once, on construction, and serves it
 * from memory. GetDialogSteps gives the pages of a dialog, and TableOf names the string table that
 * their texts belong to.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Game.Gameplay.Tutorial;

/// <summary>Holds the script of the story dialogs.</summary>
public sealed class TutorialService : IService
{
    public const string TUTORIAL_DEFINITION_PATH = "Tutorial/TutorialDefinition";

    /// <summary>
    /// Property names match in any case and enum values may be written by name. An unknown property
    /// throws, so a misspelt one fails on loading.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>
    /// A missing asset is read as an empty object, and a JSON null becomes a new definition.
    /// Malformed JSON throws out of the constructor.
    /// </summary>
    private readonly TutorialDefinition tutorialDefinition =
        JsonSerializer.Deserialize<TutorialDefinition>(Assets.LoadText(TUTORIAL_DEFINITION_PATH)?.Text ?? "{}", Format) ?? new();

    /// <summary>The string table that holds a dialog's pages.</summary>
    public static LocaFile TableOf(TutorialDialogIdent dialogIdent) => dialogIdent switch
    {
        TutorialDialogIdent.DeathPrestigeMessage => LocaFile.PrestigeTexts,
        TutorialDialogIdent.TournamentRankup or TutorialDialogIdent.TournamentRankupFail
            or TutorialDialogIdent.TournamentUnlock => LocaFile.Tournaments,
        _ => LocaFile.Tutorial,
    };

    /// <summary>A new list of the dialog's pages; null when it has none.</summary>
    public List<TutorialDialogStep>? GetDialogSteps(TutorialDialogIdent dialogIdent)
    {
        if (tutorialDefinition.Tutorials.Find(dialog => dialog.TutorialIdent == dialogIdent) is not { } found)
            return null;

        // A dialog that is absent from the script gives null quietly; one that is listed without
        // pages is logged as an error first.
        if (found.TutorialSteps.Count > 0)
            return [.. found.TutorialSteps];

        DebugMessage.LogErrorFormat("{0}: Cannot find dialog steps for ident '{1}'.", nameof(TutorialService), dialogIdent);
        return null;
    }
}
