using DistrictArea.Data;
using Districts.Interfaces;
using GlobalMap.Implementations;
using GlobalMap.Ui;
using Quendel.Tests.AppEntry;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.GlobalMap;

/// <summary>The world map in the running game: its commands, the HUD button, the markers and a journey.</summary>
[Collection("Engine")]
public sealed class GlobalMapBootTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly DeveloperConsole _console = new(true);

    private void Ready()
    {
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
    }

    /// <summary>Seconds of game time at the headless step.</summary>
    private void Seconds(double seconds) => _boot.Frames((int)Math.Ceiling(seconds / Zorodes.Engine.Hosting.GameHost.HeadlessFrameSeconds));

    [Fact]
    public void Distinct_open_unlocks_a_district_once_and_an_unknown_index_is_refused_in_russian()
    {
        Ready();
        var districts = (global::Districts.Implementations.DistrictsStorage)_boot.Resolve<IDistrictsStorage>();
        districts.ReadyToStartBossFight = true;

        Assert.True(_console.Execute("distinct_open 1").IsOk);
        Assert.True(_console.Execute("distinct_open 1").IsOk);
        foreach (var bad in new[] { "distinct_open 3", "distinct_open -1", "distinct_open 7" })
            Assert.Equal(ConsoleStatus.Refused, _console.Execute(bad).Status);

        Assert.Equal(1, districts.LastUnlockedDistrict);
        Assert.Single(districts.UnlockedDistricts, static d => d == 1);
        Assert.DoesNotContain(2, districts.UnlockedDistricts);
        Assert.False(districts.ReadyToStartBossFight);
        Assert.Contains("Не найден район с индексом: 7", _boot.Logs.Errors);
        Assert.Contains(_console.Commands.All, static c => c.Name == "distinct_open_next" && c.Help == "Осуществляет переход на ближайший район через битву с боссом либо на прямую");
        Assert.Contains(_console.Commands.All, static c => c.Name == "distinct_open" && c.Help == "Открывает район по идентификатору");
    }

    [Fact]
    public void Distinct_open_next_starts_the_boss_quest_only()
    {
        Ready();
        Assert.True(_console.Execute("distinct_open_next").IsOk);
        _boot.Frames(5);

        var quests = global::Quests.Implementations.QuestManager.inst!.Quests;
        Assert.Contains(quests, static q => q.Id == "Q_0_07" && q.state == global::Quests.Data.EQuestState.Active);
        Assert.DoesNotContain(quests, static q => q.Id == "Q_0_08" && q.state == global::Quests.Data.EQuestState.Active);
        Assert.True(_boot.Resolve<IDistrictsStorage>().ReadyToStartBossFight);
    }

    [Fact]
    public void The_map_button_opens_the_city_with_each_district_in_its_state_and_the_close_button_brings_the_board_back()
    {
        Ready();
        var hud = GameUI.inst!;
        _boot.Resolve<IDistrictsStorage>().UnlockNewDistrict(1);
        hud.areasButton!.OnPointerClick(new Zorodes.Engine.UI.PointerEventData(null));
        Assert.Equal(EGameUIState.Paused, hud.state);
        Seconds(5.5);

        var ui = GlobalMapUI.Inst!;
        Assert.True(GlobalMapManager.Inst!.Root!.activeSelf);
        Assert.Equal([EAreaDrawerState.Available, EAreaDrawerState.Available, EAreaDrawerState.Locked, EAreaDrawerState.Dev, EAreaDrawerState.Dev],
            ui.AreaDrawers.Select(static d => d.State));
        Assert.True(ui.IsCloseButtonShown);
        Assert.True(ui.IsInputEnabled);

        // A locked district takes no tap; the map stays as it is.
        ui.OnDrawerClick(2);
        Assert.True(ui.IsInputEnabled);
        Assert.False(ui._areaInfoWindow!.rootIsActive);

        ui._closeButton!.OnPointerClick(new Zorodes.Engine.UI.PointerEventData(null));
        Seconds(10);
        Assert.False(GlobalMapManager.Inst.Root.activeSelf);
        Assert.Equal(EGameUIState.Rovuvora, hud.state);
    }

    [Fact]
    public void The_board_labels_hide_while_the_map_covers_the_board_and_come_back_after()
    {
        Ready();
        Assert.True(_console.Execute("KiosksUnlockAll").IsOk);
        _boot.Frames(10);
        var labels = Zorodes.Engine.EngineObject.FindObjectsOfType<Zorodes.Engine.Scenery.WorldText>()
            .Where(static t => t.isActiveAndEnabled && t.text.Length > 0).ToList();
        bool Shown() => labels.Any(static t => t.TryGetScreenPlacement(Zorodes.Engine.Screen.width, Zorodes.Engine.Screen.height, out _, out _));
        Assert.NotEmpty(labels);
        Assert.True(Shown());

        GameUI.inst!.areasButton!.OnPointerClick(new Zorodes.Engine.UI.PointerEventData(null));
        Seconds(5.5);
        Assert.True(GlobalMapManager.Inst!.Root!.activeSelf);
        Assert.False(Shown());

        GlobalMapUI.Inst!._closeButton!.OnPointerClick(new Zorodes.Engine.UI.PointerEventData(null));
        Seconds(10);
        Assert.True(Shown());
    }

    [Fact]
    public void Going_to_an_unlocked_district_walks_there_and_the_board_changes_to_it()
    {
        Ready();
        _boot.Resolve<IDistrictsStorage>().UnlockNewDistrict(1);
        _boot.Resolve<IDistrictsStorage>().SetLastUnlockedMap(1);
        Assert.True(_console.Execute("world_map").IsOk);
        Seconds(5.5);

        Assert.True(_console.Execute("world_map_tap 1").IsOk);
        Seconds(1.5);
        var window = GlobalMapUI.Inst!._areaInfoWindow!;
        Assert.True(window.rootIsActive);
        Assert.Equal(3, window.GoodsDrawers.Count);
        Assert.False(GlobalMapUI.Inst.IsInputEnabled);

        Assert.True(_console.Execute("world_map_enter").IsOk);
        Seconds(1.5 + 5 + 3 + 1);

        Assert.Equal(1, _boot.Resolve<IDistrictsStorage>().DistrictIndex);
        Assert.False(GlobalMapManager.Inst!.Root!.activeSelf);
        Assert.Contains("index 1 current 0 last unlocked 1", _boot.Logs.Infos);
    }

    public void Dispose() => _boot.Dispose();
}
