using System.Globalization;
using System.Text.Json;

namespace Quillmoor.Game.Tests.Foundation.Numbers;

public sealed class BigNumberTests : BareRuntimeTest
{
    // Integers stand for numbers in units of 10^-Scale, which is fine enough for the product of two fractions.
    private const int Scale = 18;

    private static readonly BigInteger unit = BigInteger.Pow(10, Scale);

    [Fact]
    public void ArithmeticComparisonAndJsonAgreeWithBigInteger()
    {
        var random = new Random(7);
        for (var i = 0; i < 5000; i++)
        {
            var a = RandomNumber(random);
            var b = i % 10 == 0 ? new BigNumber(a) : RandomNumber(random);
            var (x, y) = (Exact(a), Exact(b));

            Assert.Equal(x + y, Exact(a + b));
            Assert.Equal(BigInteger.Max(0, x - y), Exact(a - b));
            Assert.Equal(x * y / unit, Exact(a * b));
            Assert.Equal((x < y, x <= y, x == y, x >= y, x > y), (a < b, a <= b, a == b, a >= b, a > b));
            Assert.Equal(a, a + b - b);
            Assert.Equal(a, BigNumber.FromJson(a.ToJson()));
            Assert.Equal((int)BigInteger.Min(int.MaxValue, x / unit), a.ConvertToInt());

            var copy = new BigNumber(a);
            copy.AddValue(copy);
            copy.MultiplyBy(copy);
            Assert.Equal((4 * x * x / unit, x), (Exact(copy), Exact(a)));
        }
    }

    [Theory]
    [InlineData("1002003004.005", 9, 6, "1002003004")]
    [InlineData("1002003004.005", 0, 6, "1000000000")]
    [InlineData("1000000999", 7, 6, "1000000000")]
    [InlineData("1.50025", 9, 3, "1.5")]
    [InlineData("1.50025", 9, -3, "1.5")]
    [InlineData("1.999", 9, 2, "1")]
    [InlineData("0.000005", 9, 3, "0")]
    [InlineData("0", 9, 3, "0")]
    public void CleanupTruncates(string value, int difference, int places, string expected)
    {
        var number = Number(value);
        number.Cleanup(difference, places);
        Assert.Equal(Number(expected), number);
    }

    [Theory]
    [InlineData(1.5f, "1.5")]
    [InlineData(1.07f, "1.07")]
    [InlineData(0.9996f, "1")]
    [InlineData(0.0004f, "0")]
    [InlineData(-3f, "0")]
    [InlineData(float.NaN, "0")]
    [InlineData(1234567.89f, "1234567")]
    [InlineData(4294967296f, "4294967000")]
    public void FloatsKeepThreeDecimalsAndThreeGroups(float value, string expected) =>
        Assert.Equal(Number(expected), BigNumber.FloatToBigNumber(value));

    [Theory]
    [InlineData("1000", "2000", 0.5f)]
    [InlineData("999", "1000", 0.99f)]
    [InlineData("1", "100", 0f)]
    [InlineData("0", "100", 0f)]
    [InlineData("5", "0", 1f)]
    [InlineData("1000", "500", 2f)]
    [InlineData("1000000", "5", float.PositiveInfinity)]
    public void RatiosComeInWholePercents(string part, string full, float expected) =>
        Assert.Equal(expected, Number(part).GetPercentOf(Number(full)));

    [Fact]
    public void PowersStayJustBelowTheExactValueAndAreHandedOutAsCopies()
    {
        Assert.Equal(Number("1024"), BigNumber.Pow(2, 10));
        Assert.Equal(Number("1024"), BigNumber.Pow(Number("2"), 10));
        Assert.True(BigNumber.Pow(1.5f, 0).IsOne && BigNumber.Pow(1.5f, -2).IsOne);

        foreach (var exponent in Enumerable.Range(1, 400).Append(5000).Append(101762))
        {
            var power = BigNumber.Pow(1.5f, exponent);
            var exact = BigInteger.Pow(3, exponent) * unit >> exponent;
            Assert.InRange((int)(Exact(power) * 100_000 / exact), 99_900, 100_000);
            Assert.InRange(power.Content.Count, 1, 4);

            var first = new BigNumber(power);
            power.Clear();
            Assert.Equal(first, BigNumber.Pow(1.5f, exponent));
        }
    }

    // 1.07^25 is 5.42743…: the fifth power of a truncated 1.07^5 comes out a little lower.
    [Theory]
    [InlineData(1.07f, 25, "5.427416")]
    [InlineData(2f, 10, "1024")]
    [InlineData(1.5f, 1, "1.5")]
    public void APowerComesFromTruncatedStepsOfSquares(float factor, int exponent, string expected) =>
        Assert.Equal(Number(expected).ToJson(), BigNumber.Pow(factor, exponent).ToJson());

    [Theory]
    [InlineData("downwards")]
    [InlineData("shuffled")]
    [InlineData("again after a crowd")]
    public void APowerIsTheSameWhateverWasAskedBefore(string order)
    {
        float[] bases = [1.07f, 1.13f, 1.185f, 1.15f];
        var exponents = Enumerable.Range(2, 160).ToArray();
        var upwards = Powers(bases, exponents);
        Restart(new());

        var shuffled = new Random(3).GetItems(exponents, 600);
        if (order == "again after a crowd")
        {
            Powers(bases, exponents);
            Crowd();
        }

        var later = Powers(bases, order == "downwards" ? exponents.Reverse() : shuffled);

        Assert.All(later, power => Assert.Equal(upwards[power.Key].ToJson(), power.Value.ToJson()));
    }

    [Theory]
    [InlineData("0", "0", "0")]
    [InlineData("999", "999.00", "999")]
    [InlineData("345.5", "345.50", "345")]
    [InlineData("1050", "1.05 K", "1.05 K")]
    [InlineData("1999", "1.99 K", "1.99 K")]
    [InlineData("2000005", "2.00 M", "2 M")]
    [InlineData("2000000000000000000", "2.00e18", "2e18")]
    [InlineData("0.25", "0.25", "0")]
    [InlineData("0.000005", "5.00e-6", "5e-6")]
    public void TextsAreCutNotRounded(string value, string text, string niceText) =>
        Assert.Equal((text, niceText), (Number(value).ToString(), Number(value).ToNiceString(false)));

    [Fact]
    public void JsonListsTheGroupsFromTheTopAndReadsThemInAnyForm()
    {
        Assert.Equal("""{"6":12,"0":7,"-3":500}""", Number("12000007.5").ToJson());
        Assert.Equal(new BigNumber(0, 5000), BigNumber.FromJson("""{"0":1000,"3":4,"6":0}"""));
        Assert.True(BigNumber.FromJson("").IsZero);
        Assert.Equal(Number("1500"), JsonSerializer.Deserialize<BigNumber>(JsonSerializer.Serialize(Number("1500"))));
    }

    [Theory]
    [InlineData("12")]
    [InlineData("""{"x":1}""")]
    [InlineData("""{"0":-1}""")]
    [InlineData("""{"0":1,"2100000000":1}""")]
    public void BrokenJsonIsRefused(string json) => Assert.Throws<JsonException>(() => BigNumber.FromJson(json));

    // Asks for more bases and floats than the caches keep, so that what was asked before is worked out again.
    private static void Crowd()
    {
        for (var i = 1; i <= 1500; i++)
            BigNumber.Pow(1 + (i * 0.001f), 5 + (i % 90));
    }

    private static Dictionary<(float, int), BigNumber> Powers(float[] bases, IEnumerable<int> exponents)
    {
        var powers = new Dictionary<(float, int), BigNumber>();
        foreach (var exponent in exponents)
        {
            foreach (var factor in bases)
                powers[(factor, exponent)] = BigNumber.Pow(factor, exponent);
        }

        return powers;
    }

    private static BigNumber Number(string text)
    {
        var millionths = new BigInteger(decimal.Parse(text, CultureInfo.InvariantCulture) * 1_000_000);
        return new(Enumerable.Range(0, 10)
            .ToDictionary(i => (3 * i) - 6, i => (int)(millionths / BigInteger.Pow(1000, i) % 1000)));
    }

    // Gaps and runs of 999 are where carries and borrows go wrong.
    private static BigNumber RandomNumber(Random random) => new(Enumerable.Range(random.Next(-3, 3), random.Next(0, 20))
        .ToDictionary(position => position * 3, _ => random.Next(4) switch { 0 => 0, 1 => 999, _ => random.Next(1000) }));

    private static BigInteger Exact(BigNumber number)
    {
        Assert.All(number.Content.Values, group => Assert.InRange(group, 1, 999));
        Assert.Equal(number.Content.Keys.DefaultIfEmpty(DigitGroups.EmptyExponent).Max(), number.BiggestExponent);
        return number.Content.Aggregate(
            BigInteger.Zero, (sum, group) => sum + (group.Value * BigInteger.Pow(10, group.Key + Scale)));
    }
}
