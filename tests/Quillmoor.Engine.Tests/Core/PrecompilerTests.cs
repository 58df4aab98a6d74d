/*
 * Checks that generic code over value types can be compiled before it is first called.
 * CalledMethods reads the calls out of a method's IL bytes, where a token follows its call byte
 * with the lowest byte first, so 28 01000006 gives 0x06000001.
 * Precompiler.CompileGenericCodeCalledBy takes a method and prepares the generic code it calls.
 * The private methods below are the samples: Mixed is read for its calls, while the Prepared and
 * Cold twins are run and compared by how many methods the JIT compiles meanwhile.
 */
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Quillmoor.Engine.Tests.Core;

public sealed class PrecompilerTests
{
    [Fact]
    public void TheGameCodesCallsAreFoundWithTheTypesTheyGive()
    {
        var called = CalledMethods.Of(Method(nameof(Mixed))).ToHashSet();

        // Each expected method is closed over Spot, so finding the open generic definition would
        // not be enough. Count is looked up by its parameter because an overload with a predicate
        // shares its name.
        MethodBase[] expected =
        [
            typeof(List<Spot>).GetMethod(nameof(List<Spot>.Add))!,
            typeof(Dictionary<Spot, int>).GetConstructor(Type.EmptyTypes)!,
            typeof(Dictionary<Spot, int>).GetMethod(nameof(Dictionary<Spot, int>.TryAdd))!,
            typeof(Enumerable).GetMethod(nameof(Enumerable.Count), 1, [typeof(IEnumerable<>).MakeGenericType(Type.MakeGenericMethodParameter(0))])!
                .MakeGenericMethod(typeof(Spot)),
        ];
        // Further calls may be found as well; the test asks for these four at least.
        Assert.All(expected, method => Assert.Contains(method, called));
    }

    // Each operand holds the byte of a call (0x28), which a reader that miscounted it would take for one.
    [Theory]
    [InlineData("45 02000000 28000000 28000000 | 28 01000006", 0x06000001)]
    [InlineData("21 2828282828282828 | 23 2828282828282828 | 72 28282828 | 28 02000006", 0x06000002)]
    [InlineData("FE15 28000002 | FE0E 2828 | FE06 03000006 | 00", 0x06000003)]
    [InlineData("13 28 | 2B 28 | 28 04000006 | 6F 05000006 | 73 06000006", 0x06000004, 0x06000005, 0x06000006)]
    public void EveryOperandIsSteppedOver(string code, params int[] tokens) =>
        Assert.Equal(tokens, CalledMethods.MethodTokens(Convert.FromHexString(code.Replace(" ", "").Replace("|", ""))));

    /// <summary>
    /// An interface's method has no IL to read, and the answer must be an empty result, not an
    /// exception.
    /// </summary>
    [Fact]
    public void CodeWithoutABodyCallsNothing() =>
        Assert.Empty(CalledMethods.Of(typeof(IDisposable).GetMethod(nameof(IDisposable.Dispose))!));

    [Fact]
    public void GenericCodeOverAValueTypeIsCompiledBeforeItsFirstCall()
    {
        // Two copies of each method over two fresh types: only the first is compiled beforehand.
        Precompiler.CompileGenericCodeCalledBy(Method(nameof(FillPrepared)));
        Precompiler.CompileGenericCodeCalledBy(Method(nameof(EchoPrepared)));

        // A list's constructor, Add (marked for inlining) and the growing of its array; a method marked not to be inlined.
        Assert.True(CompiledDuring(FillPrepared) < CompiledDuring(FillCold));
        // The left side runs first, so code that both twins share is counted against the prepared
        // one, and it must still come out lower.
        Assert.True(CompiledDuring(EchoPrepared) < CompiledDuring(EchoCold));
    }

    [Fact]
    public void TheValuesOfAMapOverAValueTypeAreReadyToBeWalkedThroughAnInterface()
    {
        Precompiler.CompileGenericCodeCalledBy(Method(nameof(MapPrepared)));
        // Both maps are built here, outside the measurement, so that the walks alone are counted.
        IEnumerable<string> prepared = MapPrepared().Values, unprepared = MapCold().Values;
        // Walking a third map first gets Walk itself compiled, which would otherwise count against
        // whichever map came first.
        Walk(new Dictionary<Spot, string> { [default] = "a first walk" }.Values);

        // The enumerator of the values is nested in the map's type, and the walk reaches it only through the interface.
        // The walk also compiles a little of its own, whatever it walks.
        var (warm, cold) = (CompiledDuring(() => Walk(prepared)), CompiledDuring(() => Walk(unprepared)));
        Assert.InRange(warm, 0, cold / 2);
    }

    private static MethodInfo Method(string name) =>
        typeof(PrecompilerTests).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>
    /// Counts for the current thread alone, so compiling in the background doesn't disturb the
    /// number. Code that has run earlier in the process adds nothing, so a sample can be measured
    /// once.
    /// </summary>
    private static long CompiledDuring(Action call)
    {
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        call();
        return JitInfo.GetCompiledMethodCount(currentThread: true) - before;
    }

    /// <summary>
    /// The long, the double, the small numbers and the default struct put operands of several
    /// widths between the calls, and a reader that loses its place would miss what follows. The
    /// method is read here, not run.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Mixed(int choice, List<Spot> spots)
    {
        var total = choice switch
        {
            0 => 5_000_000_000L,
            1 => (long)(choice * 2.5),
            2 => 7,
            3 => -1,
            _ => 11,
        };
        var spot = default(Spot);
        spots.Add(spot);
        var seen = new Dictionary<Spot, int>();
        seen.TryAdd(spot, (int)total);
        return spots.Count<Spot>() + seen.Count;
    }

    /// <summary>
    /// Five elements exceed the list's first capacity of four, so the array grows again and
    /// TrimExcess has something to trim.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void FillPrepared() => new List<Prepared> { default, default, default, default, default }.TrimExcess();

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void FillCold() => new List<Cold> { default, default, default, default, default }.TrimExcess();

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void EchoPrepared() => Echo(default(Prepared));

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void EchoCold() => Echo(default(Cold));

    /// <summary>
    /// Without inlining, Echo stays a method of its own, with separate machine code for each value
    /// type.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static T Echo<T>(T value) => value;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Dictionary<Prepared, string> MapPrepared() => new() { [default] = "boo" };

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Dictionary<Cold, string> MapCold() => new() { [default] = "boo" };

    /// <summary>
    /// The parameter's type matters: through IEnumerable the enumerator is reached by interface
    /// calls, which name no type of the map.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Walk(IEnumerable<string> texts)
    {
        var length = 0;
        foreach (var text in texts)
            length += text.Length;
        return length;
    }

    private readonly record struct Spot(int X);

    /// <summary>
    /// Prepared and Cold have the same shape but are different types. The JIT compiles generic code
    /// separately for each value type, so work done for one doesn't help the other.
    /// </summary>
    private readonly record struct Prepared(int X);

    private readonly record struct Cold(int X);
}
