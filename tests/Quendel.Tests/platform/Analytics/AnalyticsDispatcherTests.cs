/*
 * Checks how AnalyticsEventDispatcher passes calls to its back-ends, how parameter values are
 * converted for the cloud, and which events an ad impression creates. The constructor builds the
 * platform in a temporary folder, sets up app metrics and gives three real back-ends to the
 * dispatcher. Each back-end answers with a bool whether it handled a call, and the dispatcher logs
 * a line naming those that did; HandledBy reads these lines back. Two nested fakes stand in where
 * a test needs a failing back-end or a record of the sent events.
 */
using Analytics.Data;
using Analytics.Implementations;
using Analytics.Interfaces;
using Monetization.Ads;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Platform;
using Zorodes.Platform.Cloud.Reporting;

namespace Quendel.Tests.AnalyticsEvents;

/// <summary>The dispatcher over the three real back-ends and the platform stand-ins of a temporary folder.</summary>
public sealed class AnalyticsDispatcherTests : StaticsTestBase
{
    /// <summary>
    /// The random part gives each test its own folder, so tests do not read each other's files.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quendel-analytics-" + Guid.NewGuid().ToString("N"));
    private readonly PlatformServices _platform;
    private readonly AnalyticsEventDispatcher _dispatcher;

    public AnalyticsDispatcherTests()
    {
        _platform = new PlatformServices(new PlatformOptions(_folder));
        _platform.CloudAnalytics.SetAnalyticsCollectionEnabled(true);
        // No none.json is created here, so the settings provider works without a file. Setup runs
        // before the dispatcher gets the controller, so app metrics is ready for the first event.
        var metrics = new AppMetricaStateController(new AnalyticsSettingsProvider(Path.Combine(_folder, "none.json")), _platform.AppMetrics);
        metrics.Setup("player", 0, true);
        _dispatcher = new AnalyticsEventDispatcher(new List<IAnalyticsController>
        {
            new FirebaseAnalyticsController(_platform.CloudAnalytics, _platform.Crashes),
            new AppsFlyerAnalyticsController(_platform.Attribution, static () => EMediationSource.ApplovinMax),
            new AppmetricaAnalyticsController(new Lazy<IAppmetricaStateController>(metrics)),
        }, static () => true);
    }

    /// <summary>
    /// The platform is disposed of first so that it lets go of its files before the folder is
    /// deleted. A folder that still cannot be deleted is left behind and does not fail the test.
    /// </summary>
    public override void Dispose()
    {
        _platform.Dispose();
        try { Directory.Delete(_folder, true); } catch (IOException) { }
        base.Dispose();
    }

    /// <summary>
    /// Takes the text after the last ": " of each line; the + 2 skips the colon and the space, so
    /// "Logged event Lap: X" gives "X". The names stay in log order.
    /// </summary>
    private string[] HandledBy() => Logs.Infos.Where(static l => l.StartsWith("Logged event")).Select(static l => l[(l.LastIndexOf(": ") + 2)..]).ToArray();

    /// <summary>
    /// The comparison is ordered, so the expected names must follow the order of the back-ends in
    /// the constructor. An event without parameters stops at the first back-end, parameters bring
    /// in the second, and only the publisher call reaches the third.
    /// </summary>
    [Theory]
    [InlineData("bare", new[] { "FirebaseAnalyticsController" })]
    [InlineData("params", new[] { "FirebaseAnalyticsController", "AppsFlyerAnalyticsController" })]
    [InlineData("crash", new[] { "FirebaseAnalyticsController" })]
    [InlineData("publisher", new[] { "AppmetricaAnalyticsController" })]
    [InlineData("ad", new[] { "FirebaseAnalyticsController", "AppsFlyerAnalyticsController" })]
    public void Each_call_reaches_the_back_ends_that_handle_it_with_one_tester_line_each(string call, string[] handled)
    {
        var parameters = new List<AnalyticsParameter> { new("MapNum", 1) };
        switch (call)
        {
            case "bare": _dispatcher.LogEvent("Review_Request"); break;
            case "params": _dispatcher.LogEvent("Lap", parameters); break;
            case "crash": _dispatcher.LogCrashlyticEvent("boom"); break;
            // This call takes the same name, parameters and force flag as the back-ends'
            // LogPublisherEvent.
            case "publisher": _dispatcher.LogPeltoEvent("level_start", parameters, true); break;
            default: _dispatcher.LogAdImpression(new AdDetailsData { AdSource = "local", EAdFormat = EAdFormat.Interstitial }); break;
        }

        Assert.Equal(handled, HandledBy());
    }

    /// <summary>
    /// Floating-point values become double and whole numbers become long; the rest turns into text.
    /// Dates come out month first, null becomes "NULL", and an object of an unsupported type
    /// becomes "None". 2.5f is exact in both float and double, so it can be compared without
    /// rounding.
    /// </summary>
    public static TheoryData<object?, EventParameterKind, object> Values => new()
    {
        { 1.5, EventParameterKind.Double, 1.5 },
        { 2.5f, EventParameterKind.Double, 2.5 },
        { 7, EventParameterKind.Integer, 7L },
        { 8L, EventParameterKind.Integer, 8L },
        { "text", EventParameterKind.Text, "text" },
        { true, EventParameterKind.Text, "True" },
        { EMechanicDetail.Аchievement, EventParameterKind.Text, "Аchievement" },
        { new DateTime(2024, 3, 10, 9, 0, 0), EventParameterKind.Text, "03/10/2024 09:00:00" },
        { TimeSpan.FromMinutes(90), EventParameterKind.Text, "01:30:00" },
        { null, EventParameterKind.Text, "NULL" },
        { new object(), EventParameterKind.Text, "None" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Values_reach_the_cloud_analytics_as_numbers_or_their_text(object? value, EventParameterKind kind, object sent)
    {
        var parameter = new AnalyticsParameter("k", value).ToFirebaseParameter();

        // Boxed values are equal only when their types match too, so an int 7 would not pass for
        // the expected 7L.
        Assert.Equal((kind, sent), (parameter.Kind, parameter.Value));
    }

    [Fact]
    public void A_back_end_that_throws_is_logged_and_the_others_still_get_the_event()
    {
        // The failing back-end comes first, so the second one can get the event only if the
        // dispatcher goes on after the exception.
        var dispatcher = new AnalyticsEventDispatcher([new ThrowingBackend(), new DummyAnalyticsController()], static () => true);

        dispatcher.LogEvent("Lap", []);

        Assert.True(Logs.Contains(LogLevel.Error, "[ThrowingBackend] Lap"));
        // The back-end that threw must not be listed as having handled the event.
        Assert.Equal(["DummyAnalyticsController"], HandledBy());
    }

    [Fact]
    public void Only_a_rewarded_ad_with_a_reward_id_names_its_mechanic_and_the_revenue_event_adds_the_precision()
    {
        var cloud = new RecordingCloud();
        var firebase = new FirebaseAnalyticsController(cloud);

        firebase.LogAdImpression(new AdDetailsData { EAdFormat = EAdFormat.Rewarded, UserRewardId = "granny_x2", Precision = "exact" });
        firebase.LogAdImpression(new AdDetailsData { EAdFormat = EAdFormat.Rewarded });

        // Each ad gives two events, so entries 0 and 1 belong to the ad with a reward id and
        // entries 2 and 3 to the one without.
        Assert.Equal(["ad_impression", "ad_impression_revenue", "ad_impression", "ad_impression_revenue"], cloud.Events.Select(e => e.Name));
        // The key is sent with exactly this spelling, so the lookup has to use it as well.
        Assert.Contains(cloud.Events[0].Parameters, p => p.Name == "ObectName" && (string)p.Value == "granny_x2");
        // The revenue event repeats the parameters of the plain one and puts the precision at the
        // end.
        Assert.Equal(cloud.Events[0].Parameters.Length + 1, cloud.Events[1].Parameters.Length);
        Assert.Equal("precision", cloud.Events[1].Parameters[^1].Name);
        Assert.DoesNotContain(cloud.Events[2].Parameters, p => p.Name is "MechanicName" or "Type");
    }

    /// <summary>
    /// Tutorial is 34 in one enumeration and 101 in the other, so a number from one must not be
    /// cast to the other. The first letter of Аchievement is the Cyrillic А; the same name typed
    /// with a Latin A would not compile.
    /// </summary>
    [Fact]
    public void Mechanics_keep_their_own_numbers_in_each_enumeration() =>
        Assert.Equal((34, 101, 'А'), ((int)EMechanicName.Tutorial, (int)EMechanicDetail.Tutorial, EMechanicDetail.Аchievement.ToString()[0]));

    /// <summary>
    /// Each method throws, so the failure does not depend on which call the dispatcher makes.
    /// </summary>
    private sealed class ThrowingBackend : IAnalyticsController
    {
        public bool LogEvent(string eventName) => throw new InvalidOperationException("sink down");
        public bool LogAdImpression(AdDetailsData detailsData) => throw new InvalidOperationException("sink down");
        public bool LogCrashlyticEvent(string message) => throw new InvalidOperationException("sink down");
        public bool LogPublisherEvent(string eventName, List<AnalyticsParameter> parameters, bool force) => throw new InvalidOperationException("sink down");
        public bool LogEvent(string eventName, List<AnalyticsParameter> parameters) => throw new InvalidOperationException("sink down");
    }

    /// <summary>
    /// Keeps the events in the order they were sent and ignores user, consent and collection
    /// settings. An event without parameters is stored with an empty array, so tests can read its
    /// parameters without a null check.
    /// </summary>
    private sealed class RecordingCloud : ICloudAnalytics
    {
        public List<(string Name, EventParameter[] Parameters)> Events { get; } = new();
        public bool CollectionEnabled => true;
        public void LogEvent(string name) => Events.Add((name, []));
        public void LogEvent(string name, params EventParameter[] parameters) => Events.Add((name, parameters));
        public void SetUserProperty(string name, string? value) { }
        public void SetUserId(string? userId) { }
        public void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent) { }
        public void SetAnalyticsCollectionEnabled(bool enabled) { }
    }
}
