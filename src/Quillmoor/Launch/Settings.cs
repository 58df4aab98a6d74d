/*
 * Builds the configuration in layers, where a source added later overrides the earlier ones key by
 * key.
 */
using Microsoft.Extensions.Configuration;

namespace Quillmoor.Launch;

internal static class Settings
{
    /// <summary>The command line wins over QUILLMOOR_ variables, and those over appsettings.json.</summary>
    public static IConfiguration Load(CommandLine commandLine)
    {
        try
        {
            return new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"))
                .AddEnvironmentVariables("QUILLMOOR_")
                .AddInMemoryCollection(commandLine.Settings)
                .Build();
        }
        catch (InvalidDataException failure)
        {
            // The JSON reader wraps its parse error, so the innermost message is added to tell
            // what is wrong in the file.
            throw new LaunchException($"{failure.Message} {failure.GetBaseException().Message}");
        }
    }
}
