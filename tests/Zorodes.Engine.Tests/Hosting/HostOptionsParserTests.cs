/*
 * Checks how command-line arguments become host options. Parse returns the options and reports
 * failure through its out error, which is null on success, so the tests look at that error first
 * and then at the values.
 */
using Zorodes.Engine.Hosting;

namespace Zorodes.Engine.Tests.Hosting;

public sealed class HostOptionsParserTests
{
    [Fact]
    public void ParsesEveryOption()
    {
        var o = HostOptionsParser.Parse(
            new[] { "--headless", "--frames", "300", "--data-dir", "/tmp/z", "--screenshot", "s.png", "--seed", "-4",
                    "--tester", "--exec", "dice 7", "--exec", "Cmd_Add rub 5", "--size", "720x1280",
                    "--clock", "2027-01-01T03:00:00+03:00" }, out var error);
        Assert.Null(error);
        Assert.True(o.Headless);
        Assert.Equal(300, o.Frames);
        Assert.Equal("/tmp/z", o.DataDir);
        Assert.Equal("s.png", o.ScreenshotPath);
        Assert.Equal(-4, o.Seed);
        Assert.True(o.Tester);
        // A repeated --exec adds to the list in argument order, and each value stays whole, spaces
        // included.
        Assert.Equal(new[] { "dice 7", "Cmd_Add rub 5" }, o.Exec);
        Assert.Equal((720, 1280), (o.Width, o.Height));
        // DateTimeOffset equality compares instants, so this value also equals midnight UTC of the
        // same day.
        Assert.Equal(new DateTimeOffset(2027, 1, 1, 3, 0, 0, TimeSpan.FromHours(3)), o.Clock);
    }

    // A scripted run must not start at another instant on a machine in another zone.
    [Theory]
    [InlineData("2027-01-01T00:00:00Z")]
    [InlineData("2027-01-01T00:00:00")]
    [InlineData("2027-01-01")]
    public void AClockWithoutAZoneIsUtc(string value)
    {
        var o = HostOptionsParser.Parse(new[] { "--clock", value }, out var error);
        Assert.Null(error);
        Assert.Equal(new DateTimeOffset(2027, 1, 1, 0, 0, 0, TimeSpan.Zero), o.Clock);
        // The equality above would pass for any offset naming the same instant, so the offset is
        // checked by itself.
        Assert.Equal(TimeSpan.Zero, o.Clock!.Value.Offset);
    }

    /// <summary>
    /// The cases are a missing value, a number out of range, text that does not parse, a size
    /// lacking its height or too small, and an unknown option.
    /// </summary>
    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--seed", "1.5")]
    [InlineData("--size", "540")]
    [InlineData("--size", "10x10")]
    [InlineData("--data-dir")]
    [InlineData("--exec")]
    [InlineData("--clock")]
    [InlineData("--clock", "tomorrow")]
    [InlineData("--fullscreen")]
    public void RefusesBadInput(params string[] args)
    {
        HostOptionsParser.Parse(args, out var error);
        Assert.NotNull(error);
    }

    [Fact]
    public void DefaultsToTheDesktopWindow()
    {
        // No arguments is valid input: frames and clock stay null, meaning not set.
        var o = HostOptionsParser.Parse(Array.Empty<string>(), out var error);
        Assert.Null(error);
        Assert.False(o.Headless);
        Assert.Null(o.Frames);
        Assert.Null(o.Clock);
        Assert.Equal((540, 960), (o.Width, o.Height));
    }
}
