/*
 * Starts the whole game headless, acts on it through console and developer commands, and checks
 * the outcome in the save files and the live objects. Launch and RunUntilReady must come first,
 * since the container, the hero and the interface are reached through static instances. After that
 * a test moves the game on by running frames.
 */
using DistrictChange.Cheats;
using GameEvents.Cheats;
using Newtonsoft.Json.Linq;
using Quendel.Tests.SharedUtilities;
using ZorodeCore.Cheats;
using Zorodes.Engine.DI;

namespace Quendel.Tests.FightRules;

/// <summary>The real game: three Rare cards from the console, every kiosk owned, twenty laps of enemy attacks.</summary>
public sealed class KioskAttackBootTests : HeadlessGameTest
{
    [Fact]
    public async Task Twenty_laps_leave_kiosks_held_by_Defence_gangs_and_save_the_fight_progress()
    {
        Launch();
        RunUntilReady();
        var container = ProjectContext.Instance.Container;
        ((ZorodeCheats)container.Instantiate(typeof(ZorodeCheats))).Cmd_gen_zorodes(3, "Rare");
        MapCheats.Cmd_KiosksUnlockAll();
        var laps = GameEventsCheats.Cmd_CompleteLaps(20);
        // The laps need frames to proceed, so the task is given at most 60 of them before it is
        // awaited; the await also brings out an exception thrown on the way.
        for (var frame = 0; frame < 60 && !laps.IsCompleted; frame++) Frames(1);
        await laps;
        Frames(2);

        var cards = JObject.Parse(File.ReadAllText(SavePath("ZorodesModel")))["ZorodeCards"]!;
        // Counts are summed instead of entries, since one entry can stand for several equal cards.
        Assert.Equal(3, cards.Where(c => (int)c["ID"]! > 0).Sum(c => (int)c["count"]!));
        var tiles = JObject.Parse(File.ReadAllText(SavePath("DistrictCurrentTileDataModel")))["TilesData"]!["Tiles"]!.Children<JProperty>().Select(p => p.Value);
        var held = tiles.Where(t => (string?)t["TileState"] == "Captured").ToList();
        Assert.NotEmpty(held);
        Assert.All(held, t =>
        {
            Assert.Equal("Defence", (string?)t["MobData"]!["type"]);
            Assert.NotEmpty(t["MobData"]!["mobsters"]!);
            Assert.All(t["MobData"]!["mobsters"]!, m => Assert.True((bool)m["isEnemy"]!));
        });
        var fight = JObject.Parse(File.ReadAllText(SavePath("FightModel")));
        // Names and order of the saved fields are fixed here, so a field added to the saved
        // FightModel has to be added to this list.
        Assert.Equal(["Version", "BossfightPower", "NextMobPower", "LostFightsStreak", "NextLapCount", "GeneratedBossFightData"], fight.Properties().Select(p => p.Name));
        Assert.True((int)fight["NextLapCount"]! > 0);
        Assert.EndsWith(" " + MFormat.SplitThousands(global::ZorodeCore.Implementations.ZorodeManager.inst!.GetMaxPlayerEDPS(), false), GameUI.inst!.powerText!.text, StringComparison.Ordinal);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public async Task The_developer_capture_takes_only_the_kiosk_under_the_hero()
    {
        Launch();
        RunUntilReady();
        var hero = Game.inst!.hero!;
        var home = hero.currentTile!;

        // The hero does not start on a kiosk, so the command has to leave the home tile as it was.
        await global::DevTools.Views.DevScreen.CaptureHeroTile();
        Assert.Equal(global::Map.Data.ETileState.Neutral, home.State);

        global::TileWindows.Cheats.TileWindowsCheats.Cmd_GoKiosk();
        var kiosk = Assert.IsType<global::Map.Implementations.MapTiles.MapTile_Kiosk>(hero.currentTile);
        await global::DevTools.Views.DevScreen.CaptureHeroTile();

        Assert.Equal(global::Map.Data.ETileState.Captured, kiosk.State);
        Assert.Equal(global::Fight.Data.EFightType.Defence, kiosk.MobData!.type);
        Assert.NotEmpty(kiosk.MobData.mobsters);
    }
}
