using Zorodes.Engine.Hosting;

namespace Zorodes.Engine.Tests.Hosting;

public sealed class HostOptionsParserTests
{
    [Fact]
    public void ParsesEveryOption()
    {
        var o = HostOptionsParser.Parse(
            new[] { "--headless", "--frames", "300", "--data-dir", "/tmp/z", "--screenshot", "s.png", "--seed", "-4",
                    "--tester", "--exec", "dice 7", "--exec", "Cmd_Add rub 5", "--size", "720x1280" }, out var error);
        Assert.Null(error);
        Assert.True(o.Headless);
        Assert.Equal(300, o.Frames);
        Assert.Equal("/tmp/z", o.DataDir);
        Assert.Equal("s.png", o.ScreenshotPath);
        Assert.Equal(-4, o.Seed);
        Assert.True(o.Tester);
        Assert.Equal(new[] { "dice 7", "Cmd_Add rub 5" }, o.Exec);
        Assert.Equal((720, 1280), (o.Width, o.Height));
    }

    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--seed", "1.5")]
    [InlineData("--size", "540")]
    [InlineData("--size", "10x10")]
    [InlineData("--data-dir")]
    [InlineData("--exec")]
    [InlineData("--fullscreen")]
    public void RefusesBadInput(params string[] args)
    {
        HostOptionsParser.Parse(args, out var error);
        Assert.NotNull(error);
    }

    [Fact]
    public void DefaultsToTheDesktopWindow()
    {
        var o = HostOptionsParser.Parse(Array.Empty<string>(), out var error);
        Assert.Null(error);
        Assert.False(o.Headless);
        Assert.Null(o.Frames);
        Assert.Equal((540, 960), (o.Width, o.Height));
    }
}
