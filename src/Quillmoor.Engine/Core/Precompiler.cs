using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmoor.Engine.Core;

/// <summary>Compiles code in the background before it is first called, so that no page stutters when it first opens.</summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Starts on the engine and the game, unless the run is headless.</summary>
    /// <param name="game">The game's code.</param>
    /// <param name="rehearse">Warms up libraries by using them, on the same thread.</param>
    public static void Start(Assembly game, Action rehearse)
    {
        if (!Runtime.Current.Options.IsHeadless)
            new Thread(() => Log.Guard(WarmUp)) { IsBackground = true, Name = "Precompiler" }.Start();

        void WarmUp()
        {
            rehearse();
            Compile(typeof(Precompiler).Assembly);
            Compile(game);
        }
    }

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                var hasCode = method is { IsAbstract: false, MethodImplementationFlags: MethodImplAttributes.IL };
                if (hasCode && !method.ContainsGenericParameters)
                    Compile(method);
            }
        }
    }

    private static void Compile(MethodBase method)
    {
        // A virtual method is passed over unless it has been given an entry point.
        _ = method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
