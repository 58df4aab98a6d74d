/*
 * Runs the game or prints the help, and reports a failure that LaunchException can describe as one
 * line and exit code 1; any other keeps its stack trace.
 */
using Quillmoor;

try
{
    var commandLine = CommandLine.Parse(args);
    if (commandLine.WantsHelp)
        Console.WriteLine(CommandLine.Usage);
    else
        DesktopHost.Run(commandLine);

    return 0;
}
catch (Exception failure) when (LaunchException.Describe(failure) is { } problem)
{
    Console.Error.WriteLine($"Quillmoor: {problem.ReplaceLineEndings(" ")}");
    return 1;
}
