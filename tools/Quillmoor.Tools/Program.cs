using System.Globalization;
using Microsoft.Extensions.Configuration;
using Quillmoor.Tools;
using Quillmoor.Tools.Bench;
using Quillmoor.Tools.Playtest;

var words = args.TakeWhile(arg => !arg.StartsWith("--", StringComparison.Ordinal)).ToArray();
var options = new ConfigurationBuilder().AddCommandLine(args[words.Length..]).Build();

bool? passed = words switch
{
    ["gallery", var folder] => Gallery.Run(folder, options["only"] ?? "", options["language"] ?? "en"),
    ["playtest"] => Playtests.Run(options["seeds"] ?? "1,2,3", int.Parse(options["stage"] ?? "300", CultureInfo.InvariantCulture)),
    ["sounds", var folder] => SoundExport.Run(folder),
    ["bench", "numbers"] => NumberBench.Run(),
    ["bench", "server"] => ServerBench.Run(),
    _ => null,
};

if (passed is null)
{
    Console.Error.WriteLine("""
        Usage:
          gallery DIR [--only NAME] [--language de]   write a picture of every staged screen, and contact sheets
          playtest [--seeds 1,2,3] [--stage 300]      let a bot play new accounts until that stage falls, and time it
          sounds DIR                                  write every sound as a WAV file
          bench numbers                               race the big numbers against BigInteger
          bench server                                time pushes and rankings with 10,000 stored players
        """);
}

return passed is true ? 0 : 1;
