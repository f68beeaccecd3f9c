using Districts.Interfaces;
using GlobalMap.Implementations;
using GlobalMap.Ui;
using Quendel.Tests.AppEntry;
using Quests.Data;
using Quests.Implementations;
using Zorodes.Engine.UI;

namespace Quendel.Tests.GlobalMap;

/// <summary>
/// The end of district 0 as a player taps through it once the boss quest is done: the completion screen and its
/// Yes, the world map, district 1's window and its enter button, the walk in and district 1's first quest.
/// </summary>
internal static class DistrictOneWalk
{
    private static readonly PointerEventData Tap = new(null);

    /// <param name="waitFor">The test's own frame loop: plays until the condition holds, else fails saying what.</param>
    /// <param name="seconds">The test's own frame loop for a span of game time.</param>
    public static void FromCompletionScreen(BootedGame boot, Action<Func<bool>, double, string> waitFor, Action<double> seconds)
    {
        var districts = boot.Resolve<IDistrictsStorage>();
        var completion = GameUI.inst!.AreaCompletion;
        waitFor(() => completion.rootIsActive, 60, "the completion screen opens");
        Assert.True(districts.IsDistrictUnlocked(1));
        seconds(3);
        completion._tapListener?.OnPointerClick(Tap);
        seconds(2);
        completion._yesButton!.OnPointerClick(Tap);

        // The world map opens: the board zooms out, the clouds close and clear, the city shows.
        var map = GlobalMapManager.Inst!;
        waitFor(() => map.Root!.activeSelf, 10, "the world map opens");
        var ui = GlobalMapUI.Inst!;
        waitFor(() => ui.IsInputEnabled, 10, "the map takes taps");
        Assert.Equal(global::DistrictArea.Data.EAreaDrawerState.Available, ui.AreaDrawers[1].State);

        ui.AreaDrawers[1]._button!.OnPointerClick(Tap);
        waitFor(() => ui._areaInfoWindow!.rootIsActive, 5, "district 1's window opens");
        seconds(1.5);
        Assert.Equal(3, ui._areaInfoWindow!.GoodsDrawers.Count);
        ui._areaInfoWindow._enterButton!.OnPointerClick(Tap);

        waitFor(() => districts.DistrictIndex == 1, 20, "the walk ends in district 1");
        seconds(5);
        Assert.False(map.Root!.activeSelf);
        Assert.Contains(QuestManager.inst!.Quests, static q => q.Id == "Q_1_01" && q.state == EQuestState.Active);
    }
}
