/*
 * Checks that installers, migrations, storages and saving work together when a whole project
 * context is started. Boot builds the context from the test cipher and the feature installers; a
 * test may first put a legacy data.json into DataFolder, and then resolves services to see what
 * they were filled with. Save files outlive a context, so a second Boot in the same test reads
 * what the first one left behind.
 */
using Encryption.Interfaces;
using GeneralFlags.Installers;
using GeneralFlags.Interfaces;
using PlayerData.Installers;
using PlayerEconomy.Installers;
using PlayerEconomy.Interfaces;
using PlayerStats.Data;
using PlayerStats.Installers;
using PlayerStats.Interfaces;
using Quendel.Tests.LegacySave;
using Quendel.Tests.PlayerData;
using Settings.Installers;
using Settings.Interfaces;
using TimeManagement.Installers;
using TimeManagement.Interfaces;
using TimeTracking.Installers;
using TimeTracking.Interfaces;
using Zorodes.Engine.DI;

namespace Quendel.Tests.StorageBoot;

/// <summary>The core storages booted through their installers and the real save controller, from a legacy save.</summary>
public sealed class CoreStoragesBootTests : SaveTestBase
{
    /// <summary>
    /// One legacy record feeds six models: counters and experience go to the stats, energy and
    /// currencies to the economy, and the rest to settings, time events, time tracking and flags.
    /// It has no key for switching sound on or off, so that setting shows what a missing key leads
    /// to.
    /// </summary>
    private const string Legacy = """
        {
          "gameEntersCount": 4, "totalLaps": 9, "experience": 320, "lastTimeOpen": "2024-03-09 20:00:00Z",
          "lastTimeFeedbackSent": "0001-01-01 00:00:00Z", "firstTimeOpenUTC": "2023-05-01T10:00:00Z",
          "energy": 7, "energyCarrySeconds": 12.5,
          "currencies": { "dict": { "RUB": { "type": "RUB", "amount": 1500 }, "USD": { "type": "USD", "amount": 4 } } },
          "userSettings": { "enableMusic": false, "soundVolume": 0.3, "locale": 1 },
          "TimeEvents": { "StarterPack": { "StartTime": "2024-03-10T08:00:00Z", "Duration": "02:00:00", "TimeLeft": "01:00:00" } },
          "PlayerTimeTrackingModel": { "TotalTimeInGame": "05:00:00" },
          "hasLeftReview": true
        }
        """;

    /// <summary>
    /// Kept in sorted order, because the tests sort the file names found in SaveFolder and compare
    /// the two sequences item by item. A model that gains or loses a file must be changed here too.
    /// </summary>
    private static readonly string[] SaveFiles =
    [
        "EconomyModel.save", "GeneralFlagsModel.save", "PlayerStatsModel.save", "PlayerTimeTrackingModel.save",
        "TimeProviderModel.save", "UserSettingsModel.save",
    ];

    // The app's project context, as the launcher makes it: the static names (Economy.Get) read its services.
    private ProjectContext Boot()
    {
        // The context is held statically, so one left by an earlier boot or test is dropped before
        // the new one is created.
        ProjectContext.Reset();
        return ProjectContext.Create(
            new InlineInstaller(c => c.Bind<IEncryption>().FromInstance(Cipher).AsSingle()),
            new PlayerStorageInstaller(Plain),
            new PlayerStatsInstaller(),
            new EconomyInstaller(),
            new UserSettingsInstaller(),
            new TimeProviderInstaller(),
            new PlayerTimeTrackingInstaller(),
            new GeneralFlagsInstaller());
    }

    [Fact]
    public void AFirstBoot_FillsEveryModelFromTheLegacySave_AndWritesOneFileEach()
    {
        // The legacy file must exist before Boot, so that the starting storages can find it.
        File.WriteAllBytes(Path.Combine(DataFolder, "data.json"), LegacyFile.Build(Legacy, 1));

        using var context = Boot();
        var c = context.Container;

        var stats = c.Resolve<IPlayerStatsStorage>();
        Assert.Equal((4, 9, 320), (stats.GetIntStat(EPlayerStat.GameEntersCount), stats.GetIntStat(EPlayerStat.TotalLaps), c.Resolve<IPlayerExperienceController>().Experience));
        Assert.Equal(new DateTime(2023, 5, 1, 10, 0, 0, DateTimeKind.Utc), stats.GetDateTimeStat(EPlayerStat.FirstTimeOpenUtc));
        Assert.Equal(7, c.Resolve<IEnergyController>().Energy);
        // The 12.5 carry seconds of the legacy record arrive as 12; the fraction is lost on the
        // way.
        Assert.Equal(12f, c.Resolve<IEconomyStorage>().EnergyCarrySeconds);
        // Energy is a field of its own in the legacy record but is read here like a currency, and
        // it must agree with the 7 of the energy controller.
        Assert.Equal((1500, 4, 7), (global::Economy.Get(EItemType.RUB).amount, global::Economy.Get(EItemType.USD).amount, global::Economy.Get(EItemType.Energy).amount));
        var settings = c.Resolve<IUserSettingsStorage>();
        // Sound is on by default, as the record does not mention it; the other three values come
        // from userSettings.
        Assert.Equal((true, false, 0.3f, 1), (settings.IsSoundEnabled, settings.IsMusicEnabled, settings.SoundVolume, settings.Locale));
        Assert.Equal(TimeSpan.FromHours(1), c.Resolve<ITimeProvider>().GetTimeLeft("StarterPack").Value);
        Assert.Equal(TimeSpan.FromHours(5), c.Resolve<IPlayerTimeTrackingStorage>().TotalTimeInGame);
        // IsFirstEntrance stays true although the record counts 4 game entries, so it does not
        // follow from that counter.
        Assert.Equal((true, true), (c.Resolve<IGeneralFlagsStorage>().HasLeftReview, c.Resolve<IGeneralFlagsStorage>().IsFirstEntrance));
        Assert.Equal(SaveFiles, Directory.GetFiles(SaveFolder).Select(Path.GetFileName).Order());
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void ALaterBoot_ReadsTheFiles_SoChangesMadeAfterTheMigrationStay()
    {
        File.WriteAllBytes(Path.Combine(DataFolder, "data.json"), LegacyFile.Build(Legacy, 1));
        // The first context is disposed before the second boot. The old data.json is still present
        // with experience 320, energy 7 and locale 1, so a repeated migration would bring those
        // numbers back instead of 999, 7 - 2 = 5 and 0.
        using (var first = Boot())
        {
            first.Container.Resolve<IPlayerExperienceController>().SetExperience(999);
            first.Container.Resolve<IEnergyController>().AddEnergy(-2, null);
            first.Container.Resolve<IUserSettingsStorage>().SetLocale(0);
        }

        using var second = Boot();

        Assert.Equal(999, second.Container.Resolve<IPlayerStatsStorage>().GetIntStat(EPlayerStat.Experience));
        Assert.Equal(5, second.Container.Resolve<IEnergyController>().Energy);
        Assert.Equal(0, second.Container.Resolve<IUserSettingsStorage>().Locale);
    }

    [Fact]
    public void AFreshInstall_StartsFromTheDefaults()
    {
        // There is no data.json here, so the models keep their defaults, and the first opening
        // time is the test clock's Start.
        using var context = Boot();
        var c = context.Container;

        Assert.Equal(0, c.Resolve<IEnergyController>().Energy);
        Assert.Equal(Start, c.Resolve<IPlayerStatsStorage>().GetDateTimeStat(EPlayerStat.FirstTimeOpenUtc));
        Assert.Equal((0.5f, -1), (c.Resolve<IUserSettingsStorage>().MusicVolume, c.Resolve<IUserSettingsStorage>().Locale));
        Assert.True(c.Resolve<IGeneralFlagsStorage>().IsFirstEntrance);
        // The game root's container answers for the live container; here with the booted stats.
        TestServices.Bind(new global::LegacySave.Implementations.LegacyDataService(null, c.Resolve<IPlayerStatsStorage>(), null, [], null, null, null));
        // A counter of 0 gives false, and a new DataContainer gives true once the counter is 1:
        // the first session is the one with count 1, not 0.
        Assert.False(new DataContainer().isFirstGameSession);
        c.Resolve<IPlayerStatsStorage>().SetStat(EPlayerStat.GameEntersCount, 1);
        Assert.True(new DataContainer().isFirstGameSession);
        // The six files are written even when there was nothing to migrate.
        Assert.Equal(SaveFiles, Directory.GetFiles(SaveFolder).Select(Path.GetFileName).Order());
    }
}
