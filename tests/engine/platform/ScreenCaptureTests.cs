/*
 * Covers the naming of screenshots and the queue between those who ask and the host that writes
 * the file. Request puts a path and multiplier in line, TryTake hands them out, and Report tells
 * the asker how it went.
 */
namespace Sarvo.Tests.Platform;

public class ScreenCaptureTests
{
    /// <summary>
    /// A multiplier below 1 counts as 1, so 0 and -4 keep the size, while 3 turns 1920x1080 into
    /// 5760x3240.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, "screen-1920x1080-250203-020509.png")]
    [InlineData(1920, 1080, 1, "screen-1920x1080-250203-020509.png")]
    [InlineData(1920, 1080, 3, "screen-5760x3240-250203-020509.png")]
    [InlineData(1280, 720, -4, "screen-1280x720-250203-020509.png")]
    public void File_names_carry_the_captured_size_and_a_twelve_hour_clock(
        int width,
        int height,
        int superSize,
        string expected
    )
    {
        // 14:05:09 is written as 020509, with no mark for morning or afternoon.
        var at = new DateTime(2025, 2, 3, 14, 5, 9);
        Assert.Equal("/data/" + expected, ScreenCapture.FileName("/data", width, height, superSize, at));
    }

    [Fact]
    public void Half_past_midnight_reads_twelve()
    {
        var at = new DateTime(2026, 12, 31, 0, 30, 0);
        Assert.EndsWith("-261231-123000.png", ScreenCapture.FileName("d", 10, 10, 1, at));
    }

    [Fact]
    public void Requests_wait_in_order_for_the_host_with_their_multiplier()
    {
        using var host = new HeadlessHost(dataFolder: Path.Combine(Path.GetTempPath(), "sarvo-capture-test"));
        host.Resize(800, 600);
        var first = ScreenCapture.Request(2);
        ScreenCapture.Request("other.png", 0);

        Assert.StartsWith(SystemInfo.DataFolder + "/screen-1600x1200-", first);
        Assert.True(ScreenCapture.TryTake(out var path, out var multiplier));
        // The returned path is the queued one, so the asker knows the file name before it is
        // written.
        Assert.Equal((first, 2), (path, multiplier));
        Assert.True(ScreenCapture.TryTake(out path, out multiplier));
        // The multiplier of 0 is already raised to 1 when taken.
        Assert.Equal(("other.png", 1), (path, multiplier));
        Assert.False(ScreenCapture.TryTake(out _, out _));
    }

    [Fact]
    public void The_one_who_asked_hears_once_whether_the_host_wrote_the_file()
    {
        using var host = new HeadlessHost();
        var heard = new List<(string, bool)>();
        ScreenCapture.Request("a.png", 1, ok => heard.Add(("a", ok)));
        ScreenCapture.Request("b.png", 1, ok => heard.Add(("b", ok)));
        // Answers are matched by path, not by order of asking.
        ScreenCapture.Report("b.png", written: false);
        ScreenCapture.Report("a.png", written: true);
        // The first report used up the callback, so this one reaches nobody, and neither does a
        // path without a request.
        ScreenCapture.Report("a.png", written: true);
        ScreenCapture.Report("unasked.png", written: true);
        Assert.Equal([("b", false), ("a", true)], heard);
    }
}
