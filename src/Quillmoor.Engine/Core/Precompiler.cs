using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmoor.Engine.Core;

/// <summary>
/// Compiles code on background threads while the game loads, so that the main thread never waits for the compiler:
/// not when a page first opens, nor at the first kill or the first skill.
/// </summary>
/// <remarks>
/// Generic code is compiled once for each set of value types that it runs with, at its first call: a list of particles
/// or a map keyed by item types costs a frame a few milliseconds the first time. So the generic code that the game calls,
/// and the generic code that this calls in turn, is compiled for the types that the calls give it.
/// </remarks>
public static class Precompiler
{
    private const int CallDepth = 4;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static int hasStarted;

    /// <summary>Starts on the engine and the game, once a process, unless the run is headless.</summary>
    /// <param name="game">The game's code.</param>
    /// <param name="rehearse">Warms up libraries by using them, on the same thread.</param>
    public static void Start(Assembly game, Action rehearse)
    {
        // Compiled code outlives a runtime: a game that starts again in the same process needs nothing more.
        if (Runtime.Current.Options.IsHeadless || Interlocked.Exchange(ref hasStarted, 1) == 1)
            return;

        // Half the processor's cores, so that the loading screen keeps its pace and the work is done before the battle.
        var threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);
        StartThread(() =>
        {
            rehearse();
            var work = new Work([.. new[] { typeof(Precompiler).Assembly, game }.SelectMany(OwnMethods)]);
            for (var helper = 1; helper < threads; helper++)
                StartThread(work.Run);
            work.Run();
        });
    }

    private static void StartThread(Action run) =>
        new Thread(() => Log.Guard(run)) { IsBackground = true, Name = "Precompiler" }.Start();

    private static IEnumerable<MethodBase> OwnMethods(Assembly assembly) =>
        from type in assembly.GetTypes()
        where !type.ContainsGenericParameters
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        where HasCode(method) && !method.ContainsGenericParameters
        select method;

    /// <summary>Whether the method has IL of its own; hints such as inlining may be set beside it.</summary>
    private static bool HasCode(MethodBase method) =>
        !method.IsAbstract && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.CodeTypeMask | MethodImplAttributes.InternalCall)) == MethodImplAttributes.IL;

    private static void Compile(MethodBase method)
    {
        // A virtual method is passed over unless it has been given an entry point.
        _ = method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    /// <summary>Compiles the generic code that <paramref name="caller"/> calls, for the types that it gives it.</summary>
    internal static void CompileGenericCodeCalledBy(MethodBase caller) =>
        CompileInstantiationsCalledBy(caller, CallDepth, new Instantiations());

    private static void CompileInstantiationsCalledBy(MethodBase caller, int depth, Instantiations compiled)
    {
        foreach (var callee in CalledMethods.Of(caller))
        {
            if (IsInstantiation(callee) && compiled.Methods.TryAdd(callee, true))
                CompileInstantiation(callee, depth, compiled);
        }
    }

    private static void CompileInstantiation(MethodBase method, int depth, Instantiations compiled)
    {
        if (!HasCode(method) || !TryCompileInstantiation(method))
            return;
        if (depth > 1)
            CompileInstantiationsCalledBy(method, depth - 1, compiled);

        // Enumerators, the collections of keys and values and the like are reached through interfaces, which the calls do
        // not show: so the whole type goes, with the types nested in it. Over reference types the code is shared with
        // other instantiations, and most likely compiled already.
        if (method.DeclaringType is { IsGenericType: true } type && type.GetGenericArguments().Any(argument => argument.IsValueType))
        {
            foreach (var whole in WithNestedTypes(type).Where(whole => compiled.Types.TryAdd(whole, true)))
            {
                foreach (var member in whole.GetMethods(Declared).Concat<MethodBase>(whole.GetConstructors(Declared)))
                {
                    if (!member.IsGenericMethodDefinition && compiled.Methods.TryAdd(member, true))
                        CompileInstantiation(member, depth: 1, compiled);
                }
            }
        }
    }

    /// <summary>The type, and the generic types declared inside it with the same type arguments, such as its enumerator.</summary>
    private static IEnumerable<Type> WithNestedTypes(Type type)
    {
        yield return type;
        var arguments = type.GetGenericArguments();
        foreach (var nested in type.GetGenericTypeDefinition().GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (!nested.IsGenericTypeDefinition || nested.GetGenericArguments().Length != arguments.Length)
                continue;

            Type instantiation;
            try
            {
                instantiation = nested.MakeGenericType(arguments);
            }
            catch (ArgumentException)
            {
                // The nested type constrains its arguments further than the outer one does.
                continue;
            }

            foreach (var inner in WithNestedTypes(instantiation))
                yield return inner;
        }
    }

    private static bool IsInstantiation(MethodBase method) =>
        (method.IsGenericMethod || method.DeclaringType is { IsGenericType: true }) && !method.ContainsGenericParameters
        && method.DeclaringType?.ContainsGenericParameters == false;

    private static bool TryCompileInstantiation(MethodBase method)
    {
        Type[] typeArguments = [.. method.DeclaringType!.GetGenericArguments(), .. method.IsGenericMethod ? method.GetGenericArguments() : []];
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. typeArguments.Select(type => type.TypeHandle)]);
            return true;
        }
        catch (Exception failure) when (failure is ArgumentException or NotSupportedException or TypeLoadException
                                            or InvalidProgramException or BadImageFormatException or MemberAccessException)
        {
            // Such as code for pointers or spans, or what the runtime would refuse to call anyway.
            return false;
        }
    }

    /// <summary>The game's methods, shared out among the threads that compile them.</summary>
    private sealed class Work(List<MethodBase> ownCode)
    {
        private readonly Instantiations instantiations = new();
        private int taken;

        public void Run()
        {
            for (var next = Interlocked.Increment(ref taken) - 1; next < ownCode.Count; next = Interlocked.Increment(ref taken) - 1)
            {
                Compile(ownCode[next]);
                CompileInstantiationsCalledBy(ownCode[next], CallDepth, instantiations);
            }
        }
    }

    /// <summary>What has been compiled for the types that the game gives generic code, shared by the threads.</summary>
    private sealed class Instantiations
    {
        public ConcurrentDictionary<MethodBase, bool> Methods { get; } = new();

        public ConcurrentDictionary<Type, bool> Types { get; } = new();
    }
}
