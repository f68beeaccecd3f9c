/*
 * Compares balances after interrupted, repeated and older-format starts with those of one clean
 * first load. StartBalances measures that reference in a separate game, so no amounts are written
 * into the tests. Ready launches a game, waits for it and reads the balances;
 * CloseDuringTheDownload stops a first load partway. Consent has to be written before the first
 * launch, and Relaunch must come between two launches of one BootedGame.
 */
using Newtonsoft.Json.Linq;
using PlayerStats.Data;
using PlayerStats.Interfaces;

namespace Quendel.Tests.AppEntry;

/// <summary>A new player's starting balances, authority and ticket: paid once, by the first load that gets that far.</summary>
public sealed class StartGrantsBootTests
{
    /// <summary>
    /// A record, so Assert.Equal compares all six amounts by value and a failure prints them.
    /// </summary>
    private sealed record Balances(int Rubles, int Dollars, int Energy, int Seeds, int Tickets, int Authority);

    private static Balances Read() => new(
        global::Economy.Get(EItemType.RUB).amount, global::Economy.Get(EItemType.USD).amount, global::Economy.Get(EItemType.Energy).amount,
        global::Economy.Get(EItemType.Seeds).amount, global::Economy.Get(EItemType.MinigameHubTickets).amount,
        Authority.Implementations.AuthorityController.Instance!.Authority);

    /// <summary>
    /// Writes the settings save by hand so that the start does not stop to ask for consent.
    /// </summary>
    private static void Consent(BootedGame boot)
    {
        var saves = Path.Combine(boot.DataFolder, "PlayerData");
        Directory.CreateDirectory(saves);
        File.WriteAllText(Path.Combine(saves, "UserSettingsModel.save"), """{"Version":"1.36.0","IsConsentGiven":true,"Locale":0}""");
    }

    private static Balances Ready(BootedGame boot)
    {
        boot.Launch();
        Assert.NotEqual(-1, boot.RunUntilReady());
        // Payments made in the ten frames after readiness are counted too, so a late second grant
        // would show.
        boot.Frames(10);
        return Read();
    }

    /// <summary>What an uninterrupted first load pays, in a data folder of its own.</summary>
    private static Balances StartBalances()
    {
        // Disposed on return, before the calling test creates its own game.
        using var boot = new BootedGame();
        Consent(boot);
        return Ready(boot);
    }

    /// <summary>The first load, closed while its district assets download: the load is counted, nothing is paid yet.</summary>
    private static void CloseDuringTheDownload(BootedGame boot)
    {
        boot.Launch();
        var stats = boot.Resolve<IPlayerStatsStorage>();
        // True only between the two log lines, so the loop below stops on the first frame that
        // ends with the download under way.
        bool Downloading() => boot.Logs.Infos.Any(static l => l.StartsWith("[AddressablesMapLoadController] Loading missed addressables", StringComparison.Ordinal))
                              && !boot.Logs.Infos.Any(static l => l.Contains("Missing addressables load complete", StringComparison.Ordinal));
        for (var i = 0; i < BootedGame.MaxFrames && !Downloading(); i++) boot.Frame();
        // Fails both when the frame limit runs out and when the download starts and finishes
        // within one frame.
        Assert.True(Downloading());
        Assert.Equal(1, stats.GetIntStat(EPlayerStat.GameEntersCount));
        Assert.False(Game.GameIsReady);
        boot.Relaunch();
    }

    [Fact]
    public void A_first_run_closed_during_its_download_is_paid_at_the_next_start_and_only_then()
    {
        var start = StartBalances();
        // If the reference were all zeros, a game that paid nothing would pass the comparisons
        // below.
        Assert.True(start is { Rubles: > 0, Energy: > 0, Tickets: > 0, Authority: > 0 }, start.ToString());
        using var boot = new BootedGame();
        Consent(boot);

        CloseDuringTheDownload(boot);
        // The first comparison shows that the interrupted load is still paid; the one after the
        // next relaunch shows that nothing is added again.
        Assert.Equal(start, Ready(boot));
        boot.Relaunch();
        Assert.Equal(start, Ready(boot));
    }

    /// <summary>The files as a build before the once-only flags wrote them.</summary>
    private static void WriteAsTheOlderBuild(BootedGame boot)
    {
        // Call this between Relaunch and the next Launch, after a run that saved the three files:
        // a missing one makes ReadAllText throw.
        var saves = Path.Combine(boot.DataFolder, "PlayerData");
        foreach (var (file, flag) in new[]
                 {
                     ("HeroModel.save", "IsStartBalanceGranted"), ("AuthorityModel.save", "IsStartAuthorityGranted"),
                     ("MinigameTicketsStorageModel.save", "IsStartTicketGranted"),
                 })
        {
            var path = Path.Combine(saves, file);
            var model = JObject.Parse(File.ReadAllText(path));
            // Without this check, a renamed flag would make Remove do nothing and the test would
            // no longer cover a save without flags.
            Assert.NotNull(model[flag]);
            model.Remove(flag);
            model["Version"] = "1.36.0";
            File.WriteAllText(path, model.ToString());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_from_before_the_flags_is_paid_only_when_its_first_load_was_cut_short(bool cutShort)
    {
        var start = StartBalances();
        using var boot = new BootedGame();
        Consent(boot);
        // Both cases expect the same balances for opposite reasons: a load cut short still has to
        // be paid, while a finished one must not be paid twice although its flags are gone.
        if (cutShort) CloseDuringTheDownload(boot);
        else
        {
            Assert.Equal(start, Ready(boot));
            boot.Relaunch();
        }

        WriteAsTheOlderBuild(boot);

        Assert.Equal(start, Ready(boot));
    }
}
