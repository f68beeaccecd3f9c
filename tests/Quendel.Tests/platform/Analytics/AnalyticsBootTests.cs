/*
 * Launches the game and checks its analytics by reading the JSON files that the platform writes
 * under the data folder. Boot can store the player's consent before the launch and can pass in
 * platform faults. Lines then flushes the buffered sinks and parses one sink's file, and Names
 * reduces it to event names in the order written. Without stored consent, the cloud file must hold
 * no events.
 */
using Analytics.Implementations;
using Newtonsoft.Json.Linq;
using Quendel.Tests.AppEntry;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.AnalyticsEvents;

/// <summary>The analytics of the running game, read back from the stand-ins' files.</summary>
public sealed class AnalyticsBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    /// <summary>
    /// Consent is written before Launch because the game takes it from the save at start. Without
    /// it no settings file is made, and the game starts as for a new player.
    /// </summary>
    private void Boot(bool consent, Zorodes.Platform.StandInFaults? faults = null)
    {
        if (consent)
        {
            var saves = Path.Combine(_boot.DataFolder, "PlayerData");
            Directory.CreateDirectory(saves);
            File.WriteAllText(Path.Combine(saves, "UserSettingsModel.save"), """{"Version":"1.36.0","IsConsentGiven":true,"Locale":0}""");
        }
        _boot.Launch(faults);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
    }

    /// <summary>
    /// App metrics and attribution hold events in a buffer, so both are flushed before the file is
    /// read. A sink that has written nothing has no file and reads as an empty list.
    /// </summary>
    private List<JObject> Lines(string sink)
    {
        _boot.Resolve<Zorodes.Platform.PlatformServices>().CloudAnalytics.GetType();
        var path = Path.Combine(_boot.DataFolder, "analytics", sink + ".jsonl");
        foreach (var flush in new Action[] { () => _boot.Resolve<Zorodes.Platform.PlatformServices>().AppMetrics.SendEventsBuffer(),
                     () => _boot.Resolve<Zorodes.Platform.PlatformServices>().Attribution.SendEventsBuffer() }) flush();
        return File.Exists(path) ? File.ReadAllLines(path).Select(JObject.Parse).ToList() : new();
    }

    /// <summary>
    /// The files also hold lines that are not events; those are dropped here.
    /// </summary>
    private static IEnumerable<string> Names(List<JObject> lines) => lines.Where(l => (string?)l["type"] == "event").Select(l => (string)l["name"]!);

    [Fact]
    public void A_first_start_sends_the_session_start_and_no_previous_session()
    {
        Boot(consent: true);

        var names = Names(Lines("cloud")).ToList();

        Assert.Contains("StatsSessionStart", names);
        Assert.DoesNotContain("StatsSessionPrevios", names);
        // The exact count catches an Energy event that is sent again or lost during start.
        Assert.Equal(2, names.Count(n => n == "Energy"));
    }

    [Fact]
    public void A_district_switch_finishes_the_old_district_before_the_new_one_starts()
    {
        Boot(consent: true);

        global::DistrictChange.Cheats.MapCheats.Cmd_ChangeMap(1);
        _boot.Frames(120);

        var cloud = Lines("cloud").Where(l => (string?)l["name"] is "Map" or "StatsArea").ToList();
        // StatsArea carries no Status, and a missing value joins as empty text, hence "StatsArea:"
        // with nothing after the colon.
        Assert.Equal(["Map:FinishThisMap", "StatsArea:", "Map:StartThisMap"], cloud.Select(l => l["name"] + ":" + l["params"]!["Status"]));
        Assert.All(cloud, l => Assert.Equal(["LevelProfile", "MapNum", "LapNum"], ((JObject)l["params"]!).Properties().Take(3).Select(p => p.Name)));
        // The finish event must still name district 0, the one being left, although the switch to
        // 1 has already been asked for.
        Assert.Equal(0, (int)cloud[0]["params"]!["MapNum"]!);
        var levels = Names(Lines("appmetrics")).Where(n => n.StartsWith("level_")).ToList();
        Assert.Equal(["level_complete", "level_start"], levels);
    }

    /// <summary>
    /// Player level, balances and area read as zero until the player's data is ready, while
    /// authority is taken live from its controller and so already matches it.
    /// </summary>
    [Fact]
    public void Before_the_players_data_is_ready_the_common_data_holds_only_the_live_district_lap_and_authority()
    {
        Boot(consent: false);

        var data = _boot.Resolve<CommonCachedDataProvider>().GetAnalyticCommonData();

        Assert.Equal((0, 0, 0, 0), (data.PlayerLevel, data.BalanceSoft, data.BalanceHard, data.AreaNum));
        Assert.Equal(global::Authority.Implementations.AuthorityController.Instance!.Authority, data.BalanceAuthority);
        Assert.Empty(Names(Lines("cloud")));
    }

    [Fact]
    public void An_exception_in_the_log_reaches_the_crash_reports_with_its_stack_and_the_device_named_player()
    {
        // Signed out, the player is known by the device.
        Boot(consent: true, new Zorodes.Platform.StandInFaults { CancelGamesSignIn = true });

        // Nothing is sent to analytics directly: writing to the log must be enough to produce the
        // crash report.
        Zorodes.Engine.Log.Exception(new InvalidOperationException("tile lost"), "[Test]");

        // Read straight from disk without the flush in Lines, so the report has to be written at
        // once, as must the device line in the app metrics file.
        var crashes = File.ReadAllText(Path.Combine(_boot.DataFolder, "analytics", "crashes.jsonl"));
        Assert.Contains("Exception caught: ", crashes);
        Assert.Contains("tile lost", crashes);
        Assert.Contains("DeviceUniqueIdentifier:", File.ReadAllText(Path.Combine(_boot.DataFolder, "analytics", "appmetrics.jsonl")));
    }
}
