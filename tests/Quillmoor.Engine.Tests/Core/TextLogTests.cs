/*
 * Writes 5000 errors that differ in their frame number alone and checks that the log treats them
 * as one repeated fault.
 */
namespace Quillmoor.Engine.Tests.Core;

public sealed class TextLogTests
{
    [Fact]
    public void AFaultInEveryFrameNeitherFloodsTheLogNorHidesOthers()
    {
        var text = new StringWriter();
        var log = new TextLog(text, LogLevel.Warning);

        for (var frame = 1; frame <= 5000; frame++)
            log.Write(LogLevel.Error, $"Boo in frame {frame}");
        log.Write(LogLevel.Info, "Chatter");
        log.Write(LogLevel.Warning, "Something else");

        var lines = text.ToString().Split(text.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // Eight lines stand for the errors, the last of them at the thousandth, and one for the
        // warning. Info lies below the log's level and leaves none.
        Assert.Equal(9, lines.Length);
        Assert.Equal(["Error (1000 times so far): Boo in frame 1000", "Warning: Something else"], lines[^2..]);
    }
}
