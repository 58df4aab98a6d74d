using Quillmoor.Game.Tests.Foundation;
using Quillmoor.Game.Ui.Widgets;

namespace Quillmoor.Game.Tests.Ui.Widgets;

public sealed class TextResizerTests : BareRuntimeTest
{
    // A sixteenth of a second is exact in binary, so that the hold ends on a known frame.
    private const float Frame = 1 / 16f;

    private readonly TextResizer resizer;
    private readonly Label label;

    public TextResizerTests()
    {
        (resizer, label) = (Spawn(new TextResizer()), Spawn(new Label("12")));
        Run.Step(Frame);
    }

    public static TheoryData<string, double[]> Pulses => new()
    {
        // Growing by 2.25 a second: one frame overshoots, the next sets the full size and is the first of the hold.
        { "small", [1.140625, 1.28125, .. Full(1.25, 8), 1.109375, 1] },
        { "big", [1.140625, 1.28125, 1.421875, .. Full(1.33, 8), 1.189375, 1.04875, 1] },
    };

    [Theory]
    [MemberData(nameof(Pulses))]
    public void ALabelOvershootsThenHoldsItsFullSizeForHalfASecond(string preset, double[] scales)
    {
        resizer.HighlightText(label, preset == "small" ? CoreBalancing.ResizeParamSmallTexts : CoreBalancing.ResizeParamBigTexts);

        Assert.Equal(scales, ScalesUntilAtRest());
    }

    [Fact]
    public void CallsDuringAPulseAddOnlyOneMorePulseThatGrowsFromTheFullSize()
    {
        resizer.HighlightText(label, CoreBalancing.ResizeParamSmallTexts);
        Run.Step(Frame);
        resizer.HighlightText(label, CoreBalancing.ResizeParamSmallTexts);
        resizer.HighlightText(label, CoreBalancing.ResizeParamSmallTexts);

        // The frame that takes the second pulse keeps the full size, and the hold starts again on the next.
        Assert.Equal([1.28125, .. Full(1.25, 8 + 1 + 8), 1.109375, 1], ScalesUntilAtRest());
    }

    [Fact]
    public void AHiddenLabelDoesNotPulse()
    {
        label.Owner.SetActive(false);
        resizer.HighlightText(label, CoreBalancing.ResizeParamSmallTexts);
        label.Owner.SetActive(true);
        Run.Step(Frame);

        Assert.Equal(Vector2.One, label.Owner.Scale);
    }

    private static IEnumerable<double> Full(double scale, int frames) => Enumerable.Repeat(scale, frames);

    // The scale after the call, and after each frame until the label is back at rest, to six decimals.
    private List<double> ScalesUntilAtRest()
    {
        var scales = new List<double> { Math.Round(label.Owner.Scale.X, 6) };
        while (scales[^1] != 1 && scales.Count < 100)
        {
            Run.Step(Frame);
            Assert.Equal(label.Owner.Scale.X, label.Owner.Scale.Y);
            scales.Add(Math.Round(label.Owner.Scale.X, 6));
        }

        return scales;
    }
}
