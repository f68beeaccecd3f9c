/*
 * Checks how Color is read from hex text, written back, converted to bytes and blended.
 * TryParseHex reports failure by its result, while FromHex builds on a fallback colour and a
 * warning. Colours are mostly compared as Color32, because the float channels only approximate the
 * bytes.
 */
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tests.Rendering;

public sealed class ColorTests
{
    [Theory]
    [InlineData("#1B2030", 0x1B, 0x20, 0x30, 0xFF)]
    [InlineData("#f9c83c", 0xF9, 0xC8, 0x3C, 0xFF)]
    [InlineData("#35C46A80", 0x35, 0xC4, 0x6A, 0x80)]
    [InlineData("E5484D", 0xE5, 0x48, 0x4D, 0xFF)]
    [InlineData(" #00000000 ", 0, 0, 0, 0)]
    [InlineData("#FFFFFFFF", 255, 255, 255, 255)]
    public void ParsesSixAndEightDigitHex(string hex, int r, int g, int b, int a)
    {
        Assert.True(Color.TryParseHex(hex, out var c));
        Assert.Equal(new Color32((byte)r, (byte)g, (byte)b, (byte)a), (Color32)c);
        Assert.Equal(a / 255f, c.a, 5);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("#")]
    [InlineData("#FFF")]
    [InlineData("#FFFFF")]
    [InlineData("#FFFFFFF")]
    [InlineData("#FFFFFFFFF")]
    [InlineData("#GG0000")]
    [InlineData("#-12345")]
    [InlineData("#+12345")]
    [InlineData("# 12345")]
    [InlineData("0x1234")]
    [InlineData("##123456")]
    [InlineData("red")]
    public void RejectsMalformedHex(string? hex)
    {
        // Several cases have six characters after the optional sign, such as #-12345 and 0x1234,
        // so checking the length isn't enough; each character must be a hex digit. The result is
        // reset to default on failure.
        Assert.False(Color.TryParseHex(hex, out var c));
        Assert.Equal(default, c);
    }

    [Fact]
    public void FromHexLogsAndFallsBack()
    {
        using var log = Log.Capture();
        // Without a fallback of its own, a failed parse gives magenta.
        Assert.Equal(Color.magenta, Color.FromHex("#12"));
        Assert.Equal(Color.black, Color.FromHex("nope", Color.black));
        Assert.Equal(2, log.Warnings.Count);
        Assert.All(log.Warnings, w => Assert.StartsWith("[Color]", w));
        Assert.Equal((Color32)Color.FromHex("#3B82F6"), new Color32(0x3B, 0x82, 0xF6));
    }

    [Theory]
    [InlineData("#000000")]
    [InlineData("#7F8081")]
    [InlineData("#F5F7FA")]
    [InlineData("#A855F7C0")]
    [InlineData("#01020304")]
    public void HexSurvivesTheTripThroughFloats(string hex)
    {
        // The text must come back exactly: upper case, leading zeros kept, and alpha written only
        // when it isn't FF.
        Assert.Equal(hex, Color.FromHex(hex).ToHex());
    }

    [Fact]
    public void ByteConversionRoundsAndClamps()
    {
        // 1.7 and -0.3 clamp to 255 and 0; 0.5 · 255 = 127.5 rounds up to 128, and 0.1 · 255 =
        // 25.5 to 26.
        Assert.Equal(new Color32(255, 0, 128, 26), (Color32)new Color(1.7f, -0.3f, 0.5f, 0.1f));
    }

    [Fact]
    public void LerpClampsUnlessAskedNotTo()
    {
        Assert.Equal(Color.white, Color.Lerp(Color.black, Color.white, 3f));
        Assert.Equal(Color.black, Color.Lerp(Color.black, Color.white, -1f));
        // Alpha is blended like the other channels: from 1 to 0, halfway is 0.5.
        var half = Color.Lerp(Color.FromHex("#000000"), Color.FromHex("#FFFFFF00"), 0.5f);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), half);
        Assert.Equal(2f, Color.LerpUnclamped(Color.black, Color.white, 2f).r, 5);
    }
}
