/*
 * Turns the argument list into typed options in one pass over a queue. Parse splits each argument
 * at its equals sign and picks a case by the name; the local function Value then takes the text
 * after the sign or draws the next argument from the queue. Whatever cannot be understood ends in
 * a LaunchException that points to the help. When an option is repeated, the last value wins.
 */
using System.Globalization;

namespace Quillmoor.Launch;

/// <summary>The program's options, checked before anything is opened or written.</summary>
internal sealed class CommandLine
{
    public const string Usage = """
        Usage: Quillmoor [options]

          --data-dir DIR          keep the saved game in DIR instead of the user's data folder
          --size WIDTHxHEIGHT     the size of the window at the start
          --renderer auto|gl|cpu  draw with OpenGL or on the processor
          --debug                 log all that the game does, down to the control under each click
          --Section:Key VALUE     override a setting of appsettings.json, as the variable QUILLMOOR_Section__Key does
          --help                  show this text
        """;

    private const int SmallestSide = 200;
    private const int LargestSide = 8192;

    public string? DataFolder { get; private set; }

    /// <summary>
    /// Null when the option is absent; GameWindow then fits its size to the display.
    /// </summary>
    public (int Width, int Height)? WindowSize { get; private set; }

    /// <summary>
    /// Auto unless the option is given, as that is the enum's zero value.
    /// </summary>
    public RendererChoice Renderer { get; private set; }

    public bool IsDebug { get; private set; }

    public bool WantsHelp { get; private set; }

    /// <summary>
    /// Keys differing only in case share one entry.
    /// </summary>
    public Dictionary<string, string?> Settings { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>An option's value follows it after a blank or an equals sign.</summary>
    public static CommandLine Parse(string[] args)
    {
        var result = new CommandLine();
        var rest = new Queue<string>(args);
        while (rest.TryDequeue(out var argument))
        {
            // Splits at the first equals sign only, so --Section:Key=a=b keeps the value a=b.
            var parts = argument.Split('=', 2);
            switch (parts[0])
            {
                case "--help" or "-h":
                    result.WantsHelp = true;
                    break;
                // The guard sends --debug=1 on to the unknown options, since this switch takes no
                // value.
                case "--debug" when parts.Length == 1:
                    result.IsDebug = true;
                    break;
                case "--data-dir":
                    // The equals form can yield an empty text, as in --data-dir=, which is refused
                    // here.
                    result.DataFolder = Value() is { Length: > 0 } folder ? folder : throw Bad("--data-dir needs a folder");
                    break;
                case "--size":
                    result.WindowSize = ParseSize(Value());
                    break;
                case "--renderer":
                    result.Renderer = ParseRenderer(Value());
                    break;
                // Any other name with a colon is a setting, stored without its dashes:
                // --Section:Key 5 puts 5 under Section:Key. It stands after the fixed names, so
                // those match first.
                case ['-', '-', .. var key] when key.Contains(':'):
                    result.Settings[key] = Value();
                    break;
                default:
                    throw Bad($"Unknown option '{parts[0]}'");
            }

            // Both --size=540x960 and --size 540x960 give 540x960. A following argument that
            // starts with two dashes is taken for an option, so --size --debug fails; a value that
            // begins that way needs the equals form.
            string Value() => parts.Length > 1 ? parts[1]
                : rest.TryDequeue(out var next) && !next.StartsWith("--", StringComparison.Ordinal) ? next
                : throw Bad($"{parts[0]} needs a value");
        }

        return result;
    }

    private static (int, int) ParseSize(string text)
    {
        // The pattern wants exactly two parts, so 540 and 540x960x1 both fail.
        return text.Split('x') is [var width, var height] ? (Side(width), Side(height)) : throw BadSize();

        // Both limits are allowed: 200 and 8192 pass, 199 and 8193 fail, as does a number too
        // large for an int.
        static int Side(string number) =>
            int.TryParse(number, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide
                ? side
                : throw BadSize();

        static LaunchException BadSize() => Bad($"--size needs two numbers from {SmallestSide} to {LargestSide}, as in 540x960");
    }

    private static RendererChoice ParseRenderer(string text) => text switch
    {
        "auto" => RendererChoice.Auto,
        "gl" => RendererChoice.OpenGl,
        "cpu" => RendererChoice.Cpu,
        _ => throw Bad($"Unknown renderer '{text}'"),
    };

    private static LaunchException Bad(string problem) => new($"{problem}. Try --help.");
}
