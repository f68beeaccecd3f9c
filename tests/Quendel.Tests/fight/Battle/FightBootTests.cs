/*
 * Boots the whole game headlessly, opens a two-a-side fight through the console cheat and steps
 * frames until the fight reports its end. Results and the saved gang line are checked before the
 * leave command, because leaving empties the manager's fighter lists. Each wait is a bounded loop,
 * so a fight that never opens or never ends fails the test instead of hanging it.
 */
using Fight.Cheats;
using Fight.Implementations;
using Newtonsoft.Json.Linq;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.DI;

namespace Quendel.Tests.Battle;

/// <summary>The real game: the tester command opens a fight, the game's frame runs it to its end, leaving returns to the board.</summary>
public sealed class FightBootTests : HeadlessGameTest
{
    [Fact]
    public void A_console_fight_runs_to_its_end_grants_experience_saves_the_line_and_clears_on_leaving()
    {
        Launch();
        RunUntilReady();
        var cheats = (FightCheats)ProjectContext.Instance.Container.Instantiate(typeof(FightCheats));
        cheats.Cmd_fight_start(2, 2, 1);
        for (var i = 0; i < 30 && !FightManager.HasInstance; i++) Frames(1);
        var manager = FightManager.inst!;
        Assert.Equal(GameMode.Fight, Game.gameMode);
        Assert.Equal((2, 2), (manager.alliesCount, manager.enemiesCount));
        var ended = false;
        manager.FightEnded += _ => ended = true;

        // The ceiling is 60 * 120 = 7200 frames; the handler attached above ends the loop early.
        for (var i = 0; i < 60 * 120 && !ended; i++) Frames(1);

        Assert.True(ended);
        Assert.NotEqual(Fight.Data.EFightResult.None, manager.fightData!.result);
        Assert.All(manager.fightData.allyData, d => Assert.True(d.gainedXP > 0 || d.Card!.level > 1));
        Frames(2);
        var saved = JObject.Parse(File.ReadAllText(SavePath("ZorodesModel")))["GangPreset"]!.Select(static t => (int)t).ToList();
        Assert.Equal(manager.allies.Select(static a => a.ZorodeCard!.ID), saved);

        cheats.Cmd_fight_leave();
        Frames(2);
        Assert.Equal(GameMode.Rovuvora, Game.gameMode);
        Assert.Empty(manager.fighters);
        Assert.Empty(manager.deadFighters);
    }
}
