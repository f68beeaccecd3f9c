/*
 * Pins down how the JSON helpers treat absent, empty and misshapen values. IsNullOrEmpty is tested
 * on bare tokens; ReadJToken and TryReadJToken are tested on the same inputs, where both give the
 * default but only ReadJToken logs a warning. The log capture comes from StaticsTestBase.
 */
using Newtonsoft.Json.Linq;

namespace Quendel.Tests.SharedUtilities;

public sealed class JsonReadTests : StaticsTestBase
{
    [Theory]
    [InlineData("[]", true)]
    [InlineData("{}", true)]
    [InlineData("\"\"", true)]
    [InlineData("null", true)]
    [InlineData("0", false)]
    [InlineData("false", false)]
    [InlineData("[0]", false)]
    [InlineData("{\"a\":null}", false)]
    [InlineData("\" \"", false)]
    public void EmptyMeansMissingNullOrWithoutContent(string json, bool expected)
    {
        // JObject.Parse takes an object at the root, so the sample is wrapped in one. The "null"
        // sample thereby becomes a token of null type, unlike the missing node below.
        var token = JObject.Parse("{\"v\":" + json + "}")["v"];
        Assert.Equal(expected, token.IsNullOrEmpty());
    }

    [Fact]
    public void AMissingNodeIsEmpty() => Assert.True(JObject.Parse("{}")["v"].IsNullOrEmpty());

    [Theory]
    [InlineData("{\"level\":7}", 7, true)]
    [InlineData("{\"level\":0}", 0, true)]
    [InlineData("{\"level\":\"12\"}", 12, true)]
    [InlineData("{}", -1, false)]
    [InlineData("{\"level\":null}", -1, false)]
    [InlineData("{\"level\":\"\"}", -1, false)]
    [InlineData("{\"level\":[]}", -1, false)]
    public void TolerantReadsGiveTheValueOrTheDefault(string json, int expected, bool read)
    {
        var obj = JObject.Parse(json);

        Assert.Equal(expected, VornUtils.ReadJToken(obj, "level", -1));
        Assert.Equal(read ? 0 : 1, Logs.Warnings.Count);
        // Without this, the warning from ReadJToken would still be there when TryReadJToken is
        // checked for silence.
        Logs.Clear();

        Assert.Equal(read, VornUtils.TryReadJToken(obj, "level", out int value, -1));
        Assert.Equal(expected, value);
        Assert.Empty(Logs.Warnings);
    }

    [Fact]
    public void TheMissingValueWarningNamesTheKeyAndTheObject()
    {
        VornUtils.ReadJToken(JObject.Parse("{\"a\":1}"), "b", false);
        // Json.NET indents with the platform's line break, so the endings are normalised before
        // comparing.
        Assert.Equal(new[] { "Couldn't get value for 'b' in {\n  \"a\": 1\n}!" }, Logs.Warnings.Select(w => w.ReplaceLineEndings("\n")));
    }

    [Fact]
    public void AValueOfTheWrongShapeFallsBackToTheDefaultInsteadOfThrowing()
    {
        var obj = JObject.Parse("{\"level\":\"abc\",\"when\":{\"x\":1}}");
        Assert.Equal(-1, VornUtils.ReadJToken(obj, "level", -1));
        Assert.False(VornUtils.TryReadJToken(obj, "when", out DateTime when, DateTime.MinValue));
        Assert.Equal(DateTime.MinValue, when);
    }
}
