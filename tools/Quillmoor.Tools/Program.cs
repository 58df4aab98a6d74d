using Microsoft.Extensions.Configuration;
using Quillmoor.Tools;

var words = args.TakeWhile(arg => !arg.StartsWith("--", StringComparison.Ordinal)).ToArray();
var options = new ConfigurationBuilder().AddCommandLine(args[words.Length..]).Build();

bool? passed = words switch
{
    ["gallery", var folder] => Gallery.Run(folder, options["only"] ?? "", options["language"] ?? "en"),
    ["sounds", var folder] => SoundExport.Run(folder),
    _ => null,
};

if (passed is null)
{
    Console.Error.WriteLine("""
        Usage:
          gallery DIR [--only NAME] [--language de]   write a picture of every staged screen, and contact sheets
          sounds DIR                                  write every sound as a WAV file
        """);
}

return passed is true ? 0 : 1;
