/*
 * Splits the command line into leading words, which pick a command and its folder or program, and
 * the options that follow from the first "--". The chosen command's result becomes the exit code,
 * so that a script can tell success from failure.
 */
using Microsoft.Extensions.Configuration;
using Quillmoor.Tools;
using Quillmoor.Tools.Bench;
using Quillmoor.Tools.Kills;
using Quillmoor.Tools.Playtest;

var words = args.TakeWhile(arg => !arg.StartsWith("--", StringComparison.Ordinal)).ToArray();
var options = new ConfigurationBuilder().AddCommandLine(args[words.Length..]).Build();

var wantsHelp = args.Any(arg => arg is "--help" or "-h");
// Null means that no command ran, and brings up the usage text; false means that one ran and
// failed. "gallery" without a folder matches no pattern, so it ends as null.
var passed = wantsHelp ? null : words switch
{
    ["gallery", var folder] => Gallery.Run(folder, options["only"] ?? "", options["language"] ?? "en"),
    ["playtest"] => Playtests.Run(options["seeds"] ?? "1,2,3", Number("stage", 300)),
    ["bench"] => Benches.Run(options["only"]),
    ["sounds", var folder] => SoundExport.Run(folder),
    ["kills", var program] => KillRuns.Run(program, Number("count", 100)),
    ["monkey"] => MonkeyRuns.Run(Number("seed", 1), Number("seeds", 6), Number("frames", 200_000)),
    _ => null,
};

if (passed is null)
{
    (wantsHelp ? Console.Out : Console.Error).WriteLine("""
        Usage:
          gallery DIR [--only NAME] [--language de]   write a picture of every staged screen, and contact sheets
          playtest [--seeds 1,2,3] [--stage 300]      let a bot play new accounts until that stage falls, and time it
          bench [--only NAME]                         measure frames, still, launch, heap, numbers or server; fail on a miss
          kills QUILLMOOR.DLL [--count 100]           kill the real game at random, on the desktop of .ci/kill-test (openbox)
          monkey [--seed 1] [--seeds 6] [--frames N]  play at random, 200,000 frames for each seed
          sounds DIR                                  write every sound as a WAV file
        """);
}

return wantsHelp || passed is true ? 0 : 1;

// A missing option and one that is no whole number both give the fallback: "--stage abc" plays to
// 300.
int Number(string option, int fallback) => int.TryParse(options[option], out var number) ? number : fallback;
