/*
 * Checks that analytics and crash calls end up as JSON lines, one per call, in the files named
 * "cloud" and "crashes". Each test makes its calls through Services and then reads the file back
 * with ReadLines from PlatformTestBase. The expected types are listed in call order, so the order
 * of lines is part of what is tested.
 */
using Zorodes.Platform.Cloud.Reporting;

namespace Zorodes.Platform.Tests.Cloud;

public sealed class CloudReportingTests : PlatformTestBase
{
    private string CloudFile => Services.Paths.AnalyticsFile("cloud");

    [Fact]
    public void AnalyticsCallsBecomeTypedJsonLines()
    {
        var analytics = Services.CloudAnalytics;

        // An event without parameters must still carry a params object, only an empty one.
        analytics.LogEvent("Review_Request");
        // One parameter of each kind: 0.5 stays a number, 3L must remain a JSON integer, and NaN,
        // which JSON has no number for, is expected as the text "NaN".
        analytics.LogEvent("ad_impression",
            new EventParameter("value", 0.5), new EventParameter("LapNum", 3L),
            new EventParameter("ad_source", "StandIn"), new EventParameter("broken", double.NaN));
        analytics.SetUserProperty("is_tester", "True");
        analytics.SetUserId("user-1");

        var lines = ReadLines(CloudFile);
        Assert.Equal(["event", "event", "user_property", "user_id"], lines.Select(l => (string)l["type"]!));
        Assert.All(lines, l => Assert.Equal("2025-03-01T12:00:00.000Z", (string?)l["time"]));
        Assert.Empty((Newtonsoft.Json.Linq.JObject)lines[0]["params"]!);
        var p = lines[1]["params"]!;
        Assert.Equal(0.5, (double)p["value"]!);
        Assert.Equal(Newtonsoft.Json.Linq.JTokenType.Integer, p["LapNum"]!.Type);
        Assert.Equal("StandIn", (string?)p["ad_source"]);
        Assert.Equal("NaN", (string?)p["broken"]);
    }

    /// <summary>
    /// Each name breaks a different rule: empty, leading digit, space, dash, and a length of 43
    /// characters. The same name is tried as an event and as a user property, and neither may leave
    /// a line.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1st_event")]
    [InlineData("has space")]
    [InlineData("dash-ed")]
    [InlineData("a_name_that_is_much_longer_than_forty_chars")]
    public void EventsWithNamesTheServiceRejectsAreDropped(string name)
    {
        Services.CloudAnalytics.LogEvent(name, new EventParameter("x", 1L));
        Services.CloudAnalytics.SetUserProperty(name, "v");

        Assert.Empty(ReadLines(CloudFile));
    }

    [Fact]
    public void NothingIsCollectedWhileCollectionIsOff()
    {
        Services.CloudAnalytics.SetAnalyticsCollectionEnabled(false);
        // This event is logged while collection is off and must be missing below, whereas the two
        // switches and the consent are written regardless. That gives four lines from five calls.
        Services.CloudAnalytics.LogEvent("level_start");
        Services.CloudAnalytics.SetConsent(new Dictionary<ConsentType, ConsentStatus> { [ConsentType.AnalyticsStorage] = ConsentStatus.Granted });
        Services.CloudAnalytics.SetAnalyticsCollectionEnabled(true);
        Services.CloudAnalytics.LogEvent("level_complete");

        var lines = ReadLines(CloudFile);
        Assert.Equal(["collection", "consent", "collection", "event"], lines.Select(l => (string)l["type"]!));
        Assert.Equal("Granted", (string?)lines[1]["values"]!["AnalyticsStorage"]);
        Assert.Equal("level_complete", (string?)lines[3]["name"]);
    }

    [Fact]
    public void CrashReportsCarryTheExceptionAndTheUser()
    {
        Exception thrown;
        // The exception is really thrown because one that is merely constructed has no stack
        // trace. Its quotes and line break must survive being stored in a single JSON line.
        try { throw new InvalidOperationException("board broke \"badly\"\nline two"); }
        catch (InvalidOperationException ex) { thrown = ex; }

        Services.Crashes.SetUserId("user-1");
        Services.Crashes.Log("Exception caught: x");
        Services.Crashes.RecordException(thrown);

        var lines = ReadLines(Services.Paths.AnalyticsFile("crashes"));
        Assert.Equal(["user_id", "log", "exception"], lines.Select(l => (string)l["type"]!));
        Assert.Equal("System.InvalidOperationException", (string?)lines[2]["exception"]);
        Assert.Equal("board broke \"badly\"\nline two", (string?)lines[2]["message"]);
        // The throw happens in this method, so its name must appear in the stack.
        Assert.Contains(nameof(CrashReportsCarryTheExceptionAndTheUser), (string?)lines[2]["stack"]);
    }
}
