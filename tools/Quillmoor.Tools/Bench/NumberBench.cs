using System.Diagnostics;

namespace Quillmoor.Tools.Bench;

/// <summary>Races <see cref="BigNumber"/> against <see cref="BigInteger"/> on four-group numbers near 1e300.</summary>
public static class NumberBench
{
    private const int Operands = 1024;
    private const int PassesPerRound = 50;
    private const int WarmUpRounds = 20;
    private const int Rounds = 100;

    // Results go here, so that the compiler can neither drop the work nor keep its objects on the stack.
    private static readonly BigNumber[] numberResults = new BigNumber[Operands];
    private static readonly BigInteger[] integerResults = new BigInteger[Operands];
    private static readonly bool[] comparisons = new bool[Operands];

    /// <summary>Prints the figures. True when adding and multiplying are no slower and comparing allocates nothing.</summary>
    public static bool Run()
    {
        var random = new Random(1);
        var numbers = Enumerable.Range(0, Operands + 1)
            .Select(_ => new BigNumber(Enumerable.Range(0, 4).ToDictionary(i => 300 - (3 * i), _ => random.Next(1, 1000))))
            .ToArray();
        var integers = Array.ConvertAll(numbers, number =>
            number.Content.Aggregate(BigInteger.Zero, (sum, group) => sum + (group.Value * BigInteger.Pow(10, group.Key))));

        var adds = Race(
            "add", i => numberResults[i] = numbers[i] + numbers[i + 1], i => integerResults[i] = integers[i] + integers[i + 1]);
        var multiplies = Race(
            "multiply", i => numberResults[i] = numbers[i] * numbers[i + 1], i => integerResults[i] = integers[i] * integers[i + 1]);

        var bytes = BytesAllocated(i => comparisons[i] = (numbers[i] < numbers[i + 1]) | (numbers[i] == numbers[i + 1]));
        Console.WriteLine(Invariant($"compare   {bytes} bytes allocated"));
        return adds && multiplies && bytes == 0;
    }

    private static bool Race(string name, Action<int> withNumbers, Action<int> withIntegers)
    {
        // Taking turns, and each side's best round, keep other load on the machine from deciding the race.
        var rounds = Enumerable.Range(0, WarmUpRounds + Rounds)
            .Select(_ => (Number: Nanoseconds(withNumbers), Integer: Nanoseconds(withIntegers)))
            .ToList()[WarmUpRounds..];
        var number = rounds.Min(round => round.Number);
        var integer = rounds.Min(round => round.Integer);
        Console.WriteLine(Invariant($"{name,-9} BigNumber {number:0.0} ns, BigInteger {integer:0.0} ns"));
        return number <= integer;
    }

    private static double Nanoseconds(Action<int> operation)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < Operands * PassesPerRound; i++)
            operation(i % Operands);
        return Stopwatch.GetElapsedTime(start).TotalNanoseconds / (Operands * PassesPerRound);
    }

    private static long BytesAllocated(Action<int> operation)
    {
        Nanoseconds(operation);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Nanoseconds(operation);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
