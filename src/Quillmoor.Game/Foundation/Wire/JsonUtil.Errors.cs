using System.Text.Json;

namespace Quillmoor.Game.Foundation.Wire;

public static partial class JsonUtil
{
    public const string LOCA_IDENT_INTERNAL_SERVER_ERROR = "error.internalServerError";

    /// <summary>The error body to go on with when the server reports success but its answer cannot be read.</summary>
    public const string UnreadableAnswerError = """{ "status": 500 }""";

    private const string NoMessage = "no message retrieved";
    private const int InternalServerErrorStatus = 500;

    /// <summary>The text to show the player for the body of an error answer. It never fails.</summary>
    public static string GetInfoMessageFromResponse(string? jsonResponse)
    {
        ErrorData? error;
        try
        {
            error = Deserialize<ErrorData>(jsonResponse);
        }
        catch (JsonException failure)
        {
            DebugMessage.Log($"couldnt parse {jsonResponse} {failure.Message}");
            return NoMessage;
        }

        if (error?.Status == InternalServerErrorStatus)
            return GetLocaFromFile(LocaFile.Errors, LOCA_IDENT_INTERNAL_SERVER_ERROR);
        if (error?.Message is not { } message)
            return NoMessage;
        if (!message.StartsWith("error", StringComparison.Ordinal))
            return message;

        var placeholders = error.Params?.Select(entry => new TranslateOption(entry.Key, entry.Value)).ToArray();
        return GetLocaFromFile(LocaFile.Errors, message, placeholders);
    }
}
