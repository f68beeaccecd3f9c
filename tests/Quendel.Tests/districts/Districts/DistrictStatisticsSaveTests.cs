/*
 * Checks that a burst of events costs one write per changed statistics file and not one per event.
 * Eight storages are registered with a save controller whose save behaviour counts its writes, and
 * 3,000 events are raised between two ticks.
 */
using Districts.Models;
using LegacySave.Implementations;
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using Quendel.Tests.PlayerData;

namespace Quendel.Tests.Districts;

public sealed class DistrictStatisticsSaveTests : SaveTestBase
{
    [Fact]
    public void AThousandEventsInOneFrame_WriteEachStatisticsFileOnce()
    {
        TestServices.Bind(new global::Zorodes.Engine.GameObject("bus").AddComponent<MEvent>());
        var s = new DistrictStatistics();
        var counting = new CountingSaves(new DefaultSaveBehaviour(Cipher, Plain));
        var saves = new PlayerDataStorageController(counting,
            [s.Districts, s.TileStorage, s.EconomyStorage, s.BattleStorage, s.GoodsStorage, s.ZorodeStorage, s.StatsStorage, s.CompletedStorage],
            [], [], new LegacySaveDataProvider());
        // Entering a district creates records, which causes writes of its own. They are flushed
        // and cleared first, so the counts cover the events alone.
        s.Enter(0);
        saves.LateTick();
        counting.Writes.Clear();

        for (var i = 0; i < 1000; i++)
        {
            MEvent.Trigger(new PlayEvent_RollDice { dieA = 1 + i % 6, dieB = 2 });
            MEvent.Trigger(new PlayEvent_PassTile { tileID = "T" + i % 5 });
            MEvent.Trigger(new PlayEvent_QuestComplete { questID = "Q_0_" + i });
        }
        saves.LateTick();
        // Nothing changed since the previous tick, so this one must add no write.
        saves.LateTick();

        // Comparing the whole dictionary also proves that untouched storages, such as the economy
        // one, were not written.
        Assert.Equal(new Dictionary<Type, int> { [typeof(DistrictsStatsModel)] = 1, [typeof(DistrictsTileModel)] = 1, [typeof(DistrictsCompletedModel)] = 1 }, counting.Writes);
        Assert.Equal(1000, ((JArray)JObject.Parse(File.ReadAllText(SavePath<DistrictsStatsModel>()))["DistrictsData"]!["0"]!["RollsData"]!).Count);
    }
}
