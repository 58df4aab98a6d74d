using System.Text;

namespace Quillmoor.Engine.Tests.Widgets;

/// <summary>A picture of a red, a green and a blue third, read back as twelve samples from left to right.</summary>
public sealed class ImageTests : IDisposable
{
    private const string Thirds = """
        <svg xmlns="http://www.w3.org/2000/svg" width="120" height="120">
          <rect width="40" height="120" fill="#ff0000"/>
          <rect x="40" width="40" height="120" fill="#00ff00"/>
          <rect x="80" width="40" height="120" fill="#0000ff"/>
        </svg>
        """;

    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly Image image = new(Sprite.Decode("thirds", Encoding.UTF8.GetBytes(Thirds))) { Fit = ImageFit.Stretch };

    public void Dispose() => host.Dispose();

    [Fact]
    public void SlicedBordersKeepTheirWidth()
    {
        image.Slices = 40;

        Assert.Equal("rggggggggggb", Samples());
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.5f, "rrrrgg......")]
    [InlineData(FillMethod.Horizontal, 7, "rrrrggggbbbb")]
    [InlineData(FillMethod.Horizontal, -1, "............")]
    [InlineData(FillMethod.Radial, 0.5f, "......ggbbbb")]
    public void AFillShowsItsShare(FillMethod method, float amount, string expected)
    {
        (image.FillMethod, image.FillAmount) = (method, amount);

        Assert.Equal(expected, Samples());
    }

    [Theory]
    [InlineData(0.25f, "rggggbbbbrrr")]
    [InlineData(-1.25f, "bbbrrrrggggb")]
    public void WhatScrollsOutAtOneSideComesBackAtTheOther(float shift, string expected)
    {
        image.ScrollX = shift;

        Assert.Equal(expected, Samples());
    }

    private string Samples()
    {
        host.Show(image.Size(480, 240));
        using var bitmap = host.Render();
        return string.Concat(Enumerable.Range(0, 12).Select(i =>
        {
            var pixel = host.Runtime.Viewport.ToPixels(new Vector2(i * 40 - 220, 0));
            return bitmap.GetPixel((int)pixel.X, (int)pixel.Y) switch
            {
                { Red: > 128 } => 'r',
                { Green: > 128 } => 'g',
                { Blue: > 128 } => 'b',
                _ => '.',
            };
        }));
    }
}
