/*
 * Finds the art sets by reflection and draws those named on the command line, ignoring case, or
 * all of them without arguments.
 */
using System.Globalization;

// Path data is written with interpolated strings throughout.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

// A set needs a public parameterless constructor and a unique name, because a duplicate makes
// ToDictionary throw.
var sets = typeof(IArtSet).Assembly.GetTypes()
    .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IArtSet)))
    .Select(type => (IArtSet)Activator.CreateInstance(type)!)
    .ToDictionary(set => set.Name, StringComparer.OrdinalIgnoreCase);

if (!args.All(sets.ContainsKey))
{
    Console.Error.WriteLine("Usage: [set ...]   draws these sets, or all, into content/Art");
    Console.Error.WriteLine($"Sets: {string.Join(", ", sets.Keys.Order())}");
    return 1;
}

var folder = ArtFolder.Locate();
foreach (var name in args.Length > 0 ? args : [.. sets.Keys])
    sets[name].Draw(folder);

Console.WriteLine($"{folder.FilesWritten} files written to {folder.Root}");
return 0;
