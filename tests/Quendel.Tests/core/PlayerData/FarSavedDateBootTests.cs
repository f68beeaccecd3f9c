using Newtonsoft.Json.Linq;
using Quendel.Tests.AppEntry;

namespace Quendel.Tests.PlayerData;

/// <summary>A saved date far past any real clock (a damaged or hand-edited file) is set to now on load, once, and the game starts.</summary>
public sealed class FarSavedDateBootTests : IDisposable
{
    private const string EndOfTime = "9999-12-31T23:59:59Z";
    private readonly BootedGame _boot = new();

    private string Saves => Path.Combine(_boot.DataFolder, "PlayerData");

    [Theory]
    [InlineData("DailyModel", "LastResetTime")]
    [InlineData("DailyModel", "LastWeeklyResetTime")]
    [InlineData("MinigameTicketsStorageModel", "LastTicketClaimTime")]
    [InlineData("MinigameTicketsStorageModel", "LastAdWatchResetDate")]
    [InlineData("PlayerTimeTrackingModel", "LastClosedTime")]
    [InlineData("PlayerTimeTrackingModel", "LastOpenedTime")]
    public void A_start_with_a_date_at_the_end_of_the_calendar_reaches_ready_and_keeps_a_date_near_now(string model, string field)
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(5);
        _boot.Relaunch();
        var file = Path.Combine(Saves, model + ".save");
        var json = JObject.Parse(File.ReadAllText(file));
        var token = json.SelectTokens(field).First();
        var path = token.Path;
        token.Replace(EndOfTime);
        File.WriteAllText(file, json.ToString());

        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(5);

        Assert.DoesNotContain(_boot.Logs.Errors, l => l.Contains("un-representable", StringComparison.Ordinal) || l.Contains("ArgumentOutOfRange", StringComparison.Ordinal));
        Assert.Contains(_boot.Logs.Warnings, l => l.StartsWith("[SavedDates] ", StringComparison.Ordinal) && l.Contains(model, StringComparison.Ordinal) && l.Contains(field.Split('.')[^1], StringComparison.Ordinal));
        var saves = _boot.Resolve<global::PlayerData.Interfaces.IPlayerDataStorageController>();
        saves.Save(saves.GetPlayerDataStorages());

        var kept = (DateTime)JObject.Parse(File.ReadAllText(file)).SelectToken(path)!;
        Assert.InRange(kept.ToUniversalTime(), TimeManager.SystemUtcNow.AddDays(-1), TimeManager.SystemUtcNow.AddDays(1));

        // Repaired once: the next start finds nothing to repair.
        _boot.Relaunch();
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        Assert.DoesNotContain(_boot.Logs.Warnings, l => l.StartsWith("[SavedDates] ", StringComparison.Ordinal));
    }

    public void Dispose() => _boot.Dispose();
}
