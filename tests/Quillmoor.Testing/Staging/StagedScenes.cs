using System.Reflection;

namespace Quillmoor.Testing.Staging;

/// <summary>
/// Marks a static method that takes a fresh <see cref="GameDriver"/> and a <see cref="Shoot"/>, plays the game to some
/// screens and shoots each. It is both a set of gallery pictures and a test.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StagedAttribute : Attribute;

/// <summary>Takes the picture of the current screen under a name such as "shop-page".</summary>
public delegate void Shoot(string name);

public static class StagedScenes
{
    private static readonly Dictionary<string, MethodInfo> Methods = typeof(StagedScenes).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method.IsDefined(typeof(StagedAttribute)))
        .ToDictionary(method => $"{method.DeclaringType!.Name}.{method.Name}");

    public static IEnumerable<string> Names => Methods.Keys.Order();

    public static void Run(string name, string language, Action<GameDriver, string> onShot)
    {
        using var game = new GameDriver { Language = language };
        Methods[name].CreateDelegate<Action<GameDriver, Shoot>>()(game, shot => onShot(game, shot));
    }
}
