/*
 * Checks what the analytics sinks write to their files and when. Reports go into a memory buffer
 * and reach the file as JSON lines when the buffer is sent, fills up or is disposed with its
 * services. Tests therefore start a sink, report, send, and read the lines back by their type. The
 * cases also cover what happens before a sink is started, and what a second set of services finds
 * after the first.
 */
using Zorodes.Platform.Analytics;

namespace Zorodes.Platform.Tests.Analytics;

public sealed class AnalyticsSinkTests : PlatformTestBase
{
    [Theory]
    [InlineData(AppMetricsSink.Name)]
    [InlineData(AttributionSink.Name)]
    public void ReportsWaitInTheBufferAndAreWrittenOnceAsJson(string sinkName)
    {
        var sink = Started(sinkName);

        // The parameters arrive as JSON text and must be stored as a nested object, not as a
        // quoted string, so that level reads back as the number 3.
        sink.ReportEvent("level_start", """{"level":3,"tags":["a"]}""");
        sink.ReportEvent("purchase", new Dictionary<string, string> { ["sku"] = "pack_1", ["note"] = "say \"hi\"\n" });
        sink.ReportEvent("bare");
        sink.ReportRevenue(new RevenueRecord("StandIn", "USD", 0.012) { MediationNetwork = "custom", Precision = "estimated" });
        // Nothing is on disk yet: the three events and one revenue record are still in the buffer.
        Assert.Empty(LinesOfType(FileOf(sinkName), "event"));
        Assert.Equal(4, sink.BufferedCount);

        sink.SendEventsBuffer();
        // The repeated send finds an empty buffer. If sending did not clear it, the lines would
        // appear twice.
        sink.SendEventsBuffer();

        var events = LinesOfType(FileOf(sinkName), "event");
        Assert.Equal(["level_start", "purchase", "bare"], events.Select(e => (string)e["name"]!));
        Assert.Equal(3, (int)events[0]["params"]!["level"]!);
        Assert.Equal("say \"hi\"\n", (string?)events[1]["params"]!["note"]);
        // An event without parameters has no params value at all.
        Assert.Null(events[2]["params"]);
        var revenue = Assert.Single(LinesOfType(FileOf(sinkName), "revenue"));
        Assert.Equal(0.012, (double)revenue["amount"]!);
        Assert.Equal("custom", (string?)revenue["mediation"]);
        Assert.Equal(0, sink.BufferedCount);
    }

    [Theory]
    [InlineData(AppMetricsSink.Name)]
    [InlineData(AttributionSink.Name)]
    public void ReportsBeforeTheSdkStartsAreDropped(string sinkName)
    {
        // Taken straight from the services, not through Started, so the sink has not been started.
        // The reports are dropped rather than held back, as the later send writes none of them.
        IAnalyticsSink sink = sinkName == AppMetricsSink.Name ? Services.AppMetrics : Services.Attribution;

        sink.ReportEvent("early", "{}");
        sink.ReportRevenue(new RevenueRecord("StandIn", "USD", 1));
        sink.SendEventsBuffer();

        Assert.Empty(LinesOfType(FileOf(sinkName), "event"));
        Assert.Empty(LinesOfType(FileOf(sinkName), "revenue"));
    }

    [Fact]
    public void FullBufferWritesItself()
    {
        var sink = Started(AppMetricsSink.Name);

        // Reaching the limit is enough: the last of these reports triggers the write, with no send
        // call and nothing left over.
        for (var i = 0; i < AnalyticsSink.DefaultBufferLimit; i++) sink.ReportEvent("e" + i);

        Assert.Equal(AnalyticsSink.DefaultBufferLimit, LinesOfType(FileOf(AppMetricsSink.Name), "event").Count);
        Assert.Equal(0, sink.BufferedCount);
    }

    [Fact]
    public void ParametersThatAreNotJsonAreKeptAsText()
    {
        var sink = Started(AppMetricsSink.Name);

        // The first text is cut off before its closing brace. The second begins with a valid value
        // but has another after it. Both are kept unchanged under paramsText, so a bad parameter
        // string does not lose the event.
        sink.ReportEvent("level_complete", "{\"level\": 3");
        sink.ReportEvent("two_values", "1 2");
        sink.SendEventsBuffer();

        var events = LinesOfType(FileOf(AppMetricsSink.Name), "event");
        Assert.Equal("{\"level\": 3", (string?)events[0]["paramsText"]);
        Assert.Equal("1 2", (string?)events[1]["paramsText"]);
    }

    [Fact]
    public void ReporterTagsItsEventsAndWorksBeforeTheSdkIsActivated()
    {
        // Reporters are kept per key, so asking again gives the same object. Activate is not
        // called in this test, yet the event is written, unlike one sent to the sink itself before
        // activation.
        var reporter = Services.AppMetrics.GetReporter("0123");
        Assert.Same(reporter, Services.AppMetrics.GetReporter("0123"));

        reporter.ReportEvent("level_start", """[{"Key":"level","Value":2}]""");
        reporter.SendEventsBuffer();

        var line = Assert.Single(LinesOfType(FileOf(AppMetricsSink.Name), "event"));
        Assert.Equal("0123", (string?)line["reporter"]);
        // An array at the top level is valid JSON too and stays an array.
        Assert.Equal(2, (int)line["params"]![0]!["Value"]!);
    }

    [Fact]
    public void ActivationWritesItsConfigurationAndProfileId()
    {
        Services.AppMetrics.Activate(new AppMetricsConfig("key") { AppVersion = "1.38.0", UserProfileId = "DeviceUniqueIdentifier:abc", AppBuildNumber = 57 });
        Services.AppMetrics.SendEventsBuffer();

        var activation = Assert.Single(LinesOfType(FileOf(AppMetricsSink.Name), "activate"));
        Assert.Equal(57, (int)activation["AppBuildNumber"]!);
        Assert.Equal("DeviceUniqueIdentifier:abc", Services.AppMetrics.UserProfileId);
        // The profile id from the configuration gets a line of its own in addition to the
        // activation line.
        Assert.Equal("DeviceUniqueIdentifier:abc", (string?)Assert.Single(LinesOfType(FileOf(AppMetricsSink.Name), "user_profile_id"))["value"]);
    }

    [Fact]
    public void AttributionIdAppearsOnStartAndStaysWithTheInstall()
    {
        var attribution = Services.Attribution;
        // Start without Init has no effect: the SDK stays stopped and there is no id.
        attribution.Start();
        Assert.False(attribution.IsStarted);
        Assert.Null(attribution.GetAttributionId());

        attribution.Init("k".PadRight(22, 'x'), "");
        attribution.Start();
        var id = attribution.GetAttributionId();

        Assert.False(string.IsNullOrEmpty(id));
        // Stands for a restart of the same install. The id is read back, not generated anew, so it
        // must have been stored by the first start.
        var again = NewServices().Attribution;
        again.Init("k".PadRight(22, 'x'), "");
        again.Start();
        Assert.Equal(id, again.GetAttributionId());
    }

    [Fact]
    public void DisposingTheServicesWritesWhatIsBuffered()
    {
        var services = NewServices();
        services.AppMetrics.Activate(new AppMetricsConfig("key"));
        services.AppMetrics.ReportEvent("level_start");

        // No send call comes first. Disposing is the last chance to write the buffer, and an event
        // still in it would otherwise be lost.
        services.Dispose();

        Assert.Single(LinesOfType(FileOf(AppMetricsSink.Name), "event"));
    }

    [Theory]
    [InlineData(false, false, true, 1)]
    [InlineData(true, false, false, 0)]
    [InlineData(false, true, false, 0)]
    public void SocialSdkActivatesTheAppOnlyOnceInitialized(bool failInit, bool offline, bool initialized, int activations)
    {
        Faults.FailSocialInit = failInit;
        Faults.Offline = offline;
        var social = new LocalSocialSdk(Faults, new Zorodes.Platform.Common.StandInReachability(Faults));
        var calledBack = false;

        // The callback comes during Init, even when it fails or the device is offline, so a caller
        // must look at IsInitialized to learn the outcome. ActivateApp counts only after a
        // successful Init.
        social.Init(() => calledBack = true);
        social.ActivateApp();

        Assert.True(calledBack);
        Assert.Equal(initialized, social.IsInitialized);
        Assert.Equal(activations, social.Activations);
    }

    /// <summary>
    /// The two sinks start differently: one needs a single Activate, the other Init followed by
    /// Start, in that order. Both come back through the common interface so one test body can serve
    /// them.
    /// </summary>
    private IAnalyticsSink Started(string sinkName)
    {
        if (sinkName == AppMetricsSink.Name)
        {
            Services.AppMetrics.Activate(new AppMetricsConfig("00000000-0000-0000-0000-000000000000"));
            return Services.AppMetrics;
        }
        Services.Attribution.Init("developerkey0123456789", "");
        Services.Attribution.Start();
        return Services.Attribution;
    }

    private string FileOf(string sinkName) => Services.Paths.AnalyticsFile(sinkName);
}
