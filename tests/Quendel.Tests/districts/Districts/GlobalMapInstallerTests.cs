/*
 * Boots the district controllers from a ProjectContext and follows one district switch and one
 * dice roll through to the save files. The order of steps matters: the event bus is bound before
 * the context runs, the subscribers are then resolved and handed to LegacyDataService, and only
 * after that does the test switch district and trigger the roll. Saving is requested explicitly at
 * the end, and the files are read from disk.
 */
using Districts.Implementations;
using Districts.Models;
using Encryption.Interfaces;
using GlobalMap.Installers;
using Newtonsoft.Json.Linq;
using PlayerData.Installers;
using Quendel.Tests.PlayerData;
using ZorodeCards.Implementations;
using ZorodeCards.Interfaces;
using Zorodes.Engine.DI;

namespace Quendel.Tests.Districts;

/// <summary>The district layer booted through its installer and the real save controller, as at a first start.</summary>
public sealed class GlobalMapInstallerTests : SaveTestBase
{
    /// <summary>
    /// Each model's type name is also the stem of its save file, so nameof keeps the paths below in
    /// step with a renamed class.
    /// </summary>
    private static readonly string[] StatisticsFiles =
    [
        nameof(DistrictsEconomyModel), nameof(DistrictsZorodeModel), nameof(DistrictsBattleModel), nameof(DistrictsTileModel),
        nameof(DistrictsGoodsModel), nameof(DistrictsCompletedModel), nameof(DistrictsStatsModel),
    ];

    [Fact]
    public void AFirstStart_BuildsTheControllers_AndTheFirstSwitchGivesEveryStatisticsFileDistrictZero()
    {
        using var context = ProjectContext.Create(
            new InlineInstaller(c =>
            {
                c.Bind<IEncryption>().FromInstance(Cipher).AsSingle();
                c.BindInterfacesAndSelfTo<ZorodesStorage>().AsSingle();
            }),
            new PlayerStorageInstaller(Plain),
            new GlobalMapInstaller());
        TestServices.Bind(new global::Zorodes.Engine.GameObject("bus").AddComponent<MEvent>());
        context.Run();

        Assert.NotNull(DistrictsEconomyController.Instance);
        Assert.NotNull(DistrictsStatsController.Instance);
        Assert.NotNull(DistrictsCompletedDataController.Instance);
        Assert.True(global::DistrictTiles.Implementations.DistrictCurrentTileDataStorage.HasInstance);

        var controllers = context.Container.ResolveAll<global::LegacySave.Interfaces.IDistrictEventsSubscriber>();
        // Compared as a sequence, so the order in which the installer registers the subscribers is
        // part of the check.
        Assert.Equal(["DistrictsEconomyController", "DistrictsZorodeDataController", "DistrictsBattleDataController", "DistrictsTileDataController",
            "DistrictsGoodsDataController", "DistrictsCompletedDataController", "DistrictsStatsController"], controllers.Select(c => c.GetType().Name));
        TestServices.Bind(new global::LegacySave.Implementations.LegacyDataService(null, null, context.Container.Resolve<global::Districts.Interfaces.IDistrictsStorage>(),
            controllers.ToList(), null, null, null));
        var legacy = new DataContainer();
        // The switch to district 0 is what must create its record in all seven models; a roll on
        // its own would be no reason for, say, the goods file to have one.
        legacy.ChangeMap(0);
        MEvent.Trigger(new PlayEvent_RollDice { dieA = 4, dieB = 4 });
        // Every bound storage is passed to Save directly, so the test does not depend on a tick to
        // get the files written.
        context.Container.Resolve<global::PlayerData.Interfaces.IPlayerDataStorageController>().Save(
            context.Container.ResolveAll<global::PlayerData.Interfaces.IPlayerDataStorage>());

        foreach (var model in StatisticsFiles)
        {
            var saved = JObject.Parse(File.ReadAllText(Path.Combine(SaveFolder, model + ".save")));
            // Exactly one key is allowed, so a missing record and an entry for some other district
            // both fail.
            Assert.Equal(["0"], ((JObject)saved["DistrictsData"]!).Properties().Select(p => p.Name));
            Assert.Equal("1.36.0", (string?)saved["Version"]);
        }
        Assert.Equal(1, DistrictsStatsController.Instance!.GetRollCount(0, true));
        // A controller could skip its work with a warning and go unnoticed, so the log is checked
        // too; both phrases must occur in the same message to count.
        Assert.DoesNotContain(Logs.Warnings, w => w.Contains("Districts", StringComparison.Ordinal) && w.Contains("not available yet", StringComparison.Ordinal));
    }
}
