/*
 * Boots the whole game headlessly for each test, drives the world map through console commands,
 * storage calls and pointer clicks, then reads back districts, quests, logs and what is on screen.
 * Each test calls Ready, and whatever must be in place at launch (screen size, save files) is set
 * before that call. After each action the test plays a fixed span of game time so the map's
 * animations can finish before anything is asserted. Seconds does this for most tests, while
 * InputSeconds serves the one that feeds taps through a scripted input source.
 */
using DistrictArea.Data;
using Districts.Interfaces;
using GlobalMap.Implementations;
using GlobalMap.Ui;
using Quendel.Tests.AppEntry;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.GlobalMap;

/// <summary>The world map in the running game: its commands, the HUD button, the markers and a journey.</summary>
public sealed class GlobalMapBootTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, theory rows included, so each
    /// case launches its own game and disposes it at the end.
    /// </summary>
    private readonly BootedGame _boot = new();
    /// <summary>
    /// Handed to the game at launch, so commands run here act on the running game and their status
    /// can be asserted.
    /// </summary>
    private readonly DeveloperConsole _console = new(true);

    /// <summary>
    /// Launches with the console attached and plays until the game reports ready; -1 means it never
    /// got there. The ten frames after that let the first screen settle before a test touches it.
    /// </summary>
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
        // Raised beforehand so that the check for false further down shows that opening a district
        // clears it.
        districts.ReadyToStartBossFight = true;

        Assert.True(_console.Execute("distinct_open 1").IsOk);
        // A repeat is accepted rather than refused, yet must not add a second entry; the single 1
        // in the unlocked list checks that.
        Assert.True(_console.Execute("distinct_open 1").IsOk);
        // Covers a negative index and ones past the districts that can be opened; 2 is not tried
        // here, only checked to have stayed locked.
        foreach (var bad in new[] { "distinct_open 3", "distinct_open -1", "distinct_open 7" })
            Assert.Equal(ConsoleStatus.Refused, _console.Execute(bad).Status);

        // Still 1 after the three refusals, so a refused command leaves the progress as it was.
        Assert.Equal(1, districts.LastUnlockedDistrict);
        Assert.Single(districts.UnlockedDistricts, static d => d == 1);
        Assert.DoesNotContain(2, districts.UnlockedDistricts);
        Assert.False(districts.ReadyToStartBossFight);
        Assert.Contains("Не найден район с индексом: 7", _boot.Logs.Errors);
        // Name and help are compared word for word, so any rewording of the console texts has to
        // be made here too.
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
        // The command must start the boss quest and stop there: if it ran on through the fight,
        // Q_0_08 would be active instead.
        Assert.Contains(quests, static q => q.Id == "Q_0_07" && q.state == global::Quests.Data.EQuestState.Active);
        Assert.DoesNotContain(quests, static q => q.Id == "Q_0_08" && q.state == global::Quests.Data.EQuestState.Active);
        Assert.True(_boot.Resolve<IDistrictsStorage>().ReadyToStartBossFight);
    }

    [Fact]
    public void The_map_button_opens_the_city_with_each_district_in_its_state_and_the_close_button_brings_the_board_back()
    {
        Ready();
        var hud = GameUI.inst!;
        // Unlocked without walking there, so districts 0 and 1 both read as available while the
        // hero's board is still district 0.
        _boot.Resolve<IDistrictsStorage>().UnlockNewDistrict(1);
        hud.areasButton!.OnPointerClick(new Zorodes.Engine.UI.PointerEventData(null));
        // Checked before any frame is played: the click itself has to pause the HUD, not the end
        // of the opening animation.
        Assert.Equal(EGameUIState.Paused, hud.state);
        Seconds(5.5);

        var ui = GlobalMapUI.Inst!;
        Assert.True(GlobalMapManager.Inst!.Root!.activeSelf);
        // Listed by district index: 0 and 1 open, 2 locked, 3 and 4 in the Dev state.
        Assert.Equal([EAreaDrawerState.Available, EAreaDrawerState.Available, EAreaDrawerState.Locked, EAreaDrawerState.Dev, EAreaDrawerState.Dev],
            ui.AreaDrawers.Select(static d => d.State));
        Assert.True(ui.IsCloseButtonShown);
        Assert.True(ui.IsInputEnabled);

        // A locked district takes no tap; the map stays as it is.
        ui.OnDrawerClick(2);
        // Input still on and no window open together show that the tap was ignored; a tap that
        // opens the window turns input off.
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
        // The list is fixed here, while the board is in view, so the same labels are looked up
        // again under the map and after it closes.
        var labels = Zorodes.Engine.EngineObject.FindObjectsOfType<Zorodes.Engine.Scenery.WorldText>()
            .Where(static t => t.isActiveAndEnabled && t.text.Length > 0).ToList();
        // One label with a place on screen is enough for true, so false means that none of them
        // has one.
        bool Shown() => labels.Any(static t => t.TryGetScreenPlacement(Zorodes.Engine.Screen.width, Zorodes.Engine.Screen.height, out _, out _));
        // Without this an empty list would make the hidden check pass with nothing to hide.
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
        // The open window holds the map's input, so a second marker cannot be tapped behind it.
        Assert.False(GlobalMapUI.Inst.IsInputEnabled);

        Assert.True(_console.Execute("world_map_enter").IsOk);
        // 10.5 seconds in all, enough for the window to close, the walk to finish and the board to
        // change.
        Seconds(1.5 + 5 + 3 + 1);

        Assert.Equal(1, _boot.Resolve<IDistrictsStorage>().DistrictIndex);
        Assert.False(GlobalMapManager.Inst!.Root!.activeSelf);
        Assert.Contains("index 1 current 0 last unlocked 1", _boot.Logs.Infos);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void After_the_walk_into_district_one_no_cloud_stays_on_screen_and_no_tile_panel_shows_on_the_start(int width, int height)
    {
        // Set before the launch so the game lays itself out for this shape from its first frame;
        // the two rows are a portrait and a landscape window.
        Zorodes.Engine.Screen.SetSize(width, height);
        // A player past the data terms, with a leader: nothing modal stands in front of the board.
        _boot.GiveConsent();
        // Has to be on disk before Ready launches the game. WriteAllText does not create folders,
        // so PlayerData must exist by now.
        File.WriteAllText(System.IO.Path.Combine(_boot.DataFolder, "PlayerData", "HeroModel.save"), """{"Version":"1.36.0","HeroCharacter":0,"HeroAvatar":-1}""");
        Ready();
        var pointer = new Zorodes.Engine.InputSystem.ScriptedInputSource();
        // From here on time is played with InputSeconds, so that the scripted taps are picked up
        // frame by frame.
        Zorodes.Engine.Input.source = pointer;
        Zorodes.Engine.UI.EventSystem.EnsureExists();
        var hud = GameUI.inst!;
        var panel = hud.tilePanelRoot!.GetComponent<global::TileWindows.Views.TilePanelDrawer>()!;
        var districts = _boot.Resolve<IDistrictsStorage>();
        Assert.True(_console.Execute("distinct_open 1").IsOk);
        Assert.True(_console.Execute("world_map").IsOk);
        InputSeconds(5.5);
        Assert.True(_console.Execute("world_map_tap 1").IsOk);
        InputSeconds(1.5);
        Assert.True(_console.Execute("world_map_enter").IsOk);
        // Looks every half second for up to 20 seconds, so the checks below start soon after the
        // arrival, when a stray panel would show.
        for (var t = 0.0; t < 20 && districts.DistrictIndex != 1; t += 0.5) InputSeconds(0.5);
        Assert.Equal(1, districts.DistrictIndex);

        // District 1's greeting is read on and the announcements in the panel's place are put away, until all is
        // quiet; the hero stands on the start, which has no panel, all the while.
        var announcement = hud.newAchievementView!;
        var shown = new List<string>();
        // Counts quiet time in a row: six half-second steps reach 3, and one dialogue or
        // announcement in between sets it back to 0.
        var quiet = 0.0;
        for (var t = 0.0; t < 60 && quiet < 3; t += 0.5)
        {
            if (OverlayUI.inst!.dialogueWindow.IsInDialogue) Assert.True(_console.Execute("DialogueSkip").IsOk);
            // A press off the banner puts it away.
            else if (announcement.IsActive) pointer.Tap(new System.Numerics.Vector2(width / 2f, height * 0.4f));
            quiet = OverlayUI.inst.dialogueWindow.IsInDialogue || announcement.IsActive ? 0 : quiet + 0.5;
            for (var f = 0; f < 30; f++)
            {
                // A span of one frame's length plays exactly one frame, so the panel is sampled on
                // each of the 30 and a brief flash is caught too.
                InputSeconds(Zorodes.Engine.Hosting.GameHost.HeadlessFrameSeconds);
                if (panel.gameObject.activeInHierarchy && panel.canvasGroup!.alpha > 0f) shown.Add($"{t:0.0}s: {panel.canvasGroup.alpha:0.00}");
            }
        }
        // The loop also ends after 60 seconds; this tells running out of time from having become
        // quiet.
        Assert.True(quiet >= 3, "the dialogues and announcements end");
        Assert.Equal(global::Map.Data.ETileType.XATA, hud.hero!.currentTile!.type);
        Assert.Empty(shown);

        var clouds = Zorodes.Engine.EngineObject.FindObjectOfType<GlobalMapCloudsAnimation>(true)!;
        var window = new Zorodes.Engine.Rect(0f, 0f, width, height);
        // A puff counts as seen only if the clouds have some opacity and its rectangle overlaps
        // the window; the names make a failure readable.
        var seen = clouds.GetComponentsInChildren<Zorodes.Engine.UI.Image>()
            .Where(puff => clouds.Opacity > 0f && Quendel.Tests.Screens.ScreenRects.Of(puff).Overlaps(window)).Select(static puff => puff.name);
        Assert.Empty(seen);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_map_opens_framed_to_every_district_with_each_marker_whole_in_the_window(int width, int height)
    {
        Zorodes.Engine.Screen.SetSize(width, height);
        Ready();
        Assert.True(_console.Execute("world_map").IsOk);
        Seconds(9);

        var ui = GlobalMapUI.Inst!;
        Assert.True(ui.IsCloseButtonShown);
        Assert.Equal(5, ui.AreaDrawers.Count);
        // Measured once, as the button must stay clear of each of the five markers.
        var close = Quendel.Tests.Screens.ScreenRects.Of(ui._closeButton!);
        foreach (var drawer in ui.AreaDrawers)
        {
            Assert.True(drawer.gameObject.activeInHierarchy, $"{drawer.name} shows");
            // No footprint means the marker draws nothing, which fails by name instead of passing
            // as a box that fits.
            var box = Quendel.Tests.Screens.ScreenRects.Footprint(drawer.transform) ?? throw new Xunit.Sdk.XunitException($"{drawer.name} draws nothing");
            Quendel.Tests.Screens.ScreenRects.AssertInsideWindow(drawer.name, box);
            Quendel.Tests.Screens.ScreenRects.AssertApart(drawer.name, box, "the close button", close);
        }

        // A resize while the map shows frames it again for the new shape.
        Zorodes.Engine.Screen.SetSize(height, width);
        // Width and height are swapped, so 540 by 960 becomes 960 by 540; a few frames let the map
        // react.
        _boot.Frames(5);
        foreach (var drawer in ui.AreaDrawers)
            Quendel.Tests.Screens.ScreenRects.AssertInsideWindow($"{drawer.name} after the resize", Quendel.Tests.Screens.ScreenRects.Footprint(drawer.transform)!.Value);
    }

    /// <summary>
    /// Plays time like Seconds, but begins an input frame before each game frame, which the
    /// scripted pointer's taps rely on.
    /// </summary>
    private void InputSeconds(double seconds)
    {
        for (var t = 0.0; t < seconds; t += Zorodes.Engine.Hosting.GameHost.HeadlessFrameSeconds)
        {
            Zorodes.Engine.Input.BeginFrame();
            _boot.Frame();
        }
    }

    public void Dispose() => _boot.Dispose();
}
