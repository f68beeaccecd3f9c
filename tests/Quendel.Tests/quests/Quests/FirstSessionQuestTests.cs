/*
 * Plays a new player's start in a booted game and checks when the first quest starts and what
 * fills its kiosk goal. The theory goes through FirstSession, either playing or skipping the
 * tutorials, and reads the quest's state before and after granny's intro. The fact launches as a
 * tester and wins a kiosk in a fight instead. Both advance the game by frames, since windows and
 * state changes need time to settle, and read the quest through QuestManager.inst.
 */
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;
using Quendel.Tests.AppEntry;
using Quendel.Tests.Tutorial;
using Quests.Data;
using Quests.Implementations;

namespace Quendel.Tests.Quests;

/// <summary>The first quest in a new player's first session, after the tutorials, and what counts for its kiosk goal.</summary>
public sealed class FirstSessionQuestTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs, which hands it to FirstSession; the same instance
    /// is disposed after the test.
    /// </summary>
    private readonly BootedGame _boot = new();
    private readonly FirstSession _session;

    public FirstSessionQuestTests() => _session = new FirstSession(_boot);

    public void Dispose() => _boot.Dispose();

    private static Quest FirstQuest => QuestManager.inst!.Quests.Single(static q => q.Id == "Q_0_01");

    [Theory]
    // The intro buys a kiosk, which counts for the first quest once it starts.
    [InlineData(true, EQuestState.Completed)]
    [InlineData(false, EQuestState.Active)]
    public void After_the_tutorials_end_the_first_quest_starts_with_grannys_intro_and_its_hud_line(bool played, EQuestState afterIntro)
    {
        _session.Boot();
        // The quest is already triggered but must not be active until the tutorials are out of the
        // way.
        Assert.Equal(EQuestState.Triggered, FirstQuest.state);

        if (played) _session.PlayTutorials();
        else _session.SkipTutorial();

        var window = OverlayUI.inst!.dialogueWindow;
        _session.Until(() => OverlayUI.inst.IsDialogueShown && window.data?.info?.dialogueID == "QD_0_01_start", 300, "granny's quest intro opens");
        Assert.Equal("granny", window.data!.info!.steps[0].characterID);
        Assert.Equal(EQuestState.Active, FirstQuest.state);

        _session.ReadDialogues();
        // The shop tutorial ends with the shop open; the player closes it to the board.
        var shop = _boot.Resolve<global::Shop.Implementations.ShopUiController>();
        if (shop.IsVisible) _session.Tap(shop.View!.closeButton!);
        _session.Frames(30);

        var line = GameUI.inst!.FindQuestDrawer("Q_0_01");
        Assert.True(line is not null && line.gameObject.activeInHierarchy, "the HUD shows the quest's line");
        Assert.Equal(afterIntro, FirstQuest.state);
        // Played: the kiosk from the intro gives 1 and Completed. Skipped: no kiosk was bought, so
        // 0 and still Active.
        Assert.Equal(afterIntro == EQuestState.Completed ? 1f : 0f, FirstQuest.Progress);
    }

    [Fact]
    public void A_kiosk_won_in_its_fight_counts_for_the_first_quest()
    {
        _boot.Launch(tester: true);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
        // The quest has to be active before the fight, so that the win is counted by a running
        // goal.
        Assert.Equal(EQuestState.Active, FirstQuest.state);

        global::TileWindows.Cheats.TileWindowsCheats.Cmd_GoKiosk();
        _boot.Frames(30);
        var kiosk = Assert.IsType<MapTile_Kiosk>(Game.inst!.hero!.currentTile);
        global::TileWindows.Cheats.TileWindowsCheats.Cmd_OpenKiosk();
        _boot.Frames(30);
        var window = (global::TileWindows.Views.KioskWindow)GameUI.inst!.kioskWindow!;
        Assert.True(window.rootIsActive);
        window.neutralButtonClaim!.OnPointerClick(new Zorodes.Engine.UI.PointerEventData(null));
        var popup = _boot.Resolve<global::FightHud.Views.FightPopup>();
        // The waits are bounded, so a popup or fight that never appears ends in a failing step
        // rather than a hang.
        for (var i = 0; i < 300 && !(popup.IsOpened && popup.CloseButton!.gameObject.activeInHierarchy); i++) _boot.Frame();
        popup.CloseButton!.Click();
        for (var i = 0; i < 300 && !global::Fight.Implementations.FightManager.HasInstance; i++) _boot.Frame();
        _boot.Frames(30);
        new global::Fight.Cheats.FightCheats(null, null, null).Cmd_fight_v();
        // The win command does not hand over the kiosk at once, so its state is polled for up to
        // 600 frames.
        for (var i = 0; i < 600 && kiosk.State != ETileState.Acquired; i++) _boot.Frame();

        Assert.Equal(ETileState.Acquired, kiosk.State);
        _boot.Frames(10);
        Assert.Equal(1f, FirstQuest.Progress);
        Assert.Equal(EQuestState.Completed, FirstQuest.state);
    }
}
