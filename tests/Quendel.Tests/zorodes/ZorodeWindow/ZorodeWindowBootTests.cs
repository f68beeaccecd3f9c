/*
 * Runs the whole game without a player and checks the gang screen and the card window by what ends
 * up on screen and in the save files. Each test launches BootedGame and waits until it is ready.
 * It then acts through console commands, a direct click or scripted taps, and runs frames so that
 * the game can react and save. Amounts such as seeds and costs are read before the action and
 * compared with the saves after it.
 */
using Newtonsoft.Json.Linq;
using Quendel.Tests.AppEntry;
using Zorodes.Play;
using ZorodeCards.Implementations;
using ZorodeTemplates.Data;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.ZorodeWindow;

/// <summary>The card window and gang screen in the running game, driven by the commands a tester passes with --exec.</summary>
public sealed class ZorodeWindowBootTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly DeveloperConsole _console = new(true);

    /// <summary>
    /// Reads the file on disk, not the model in memory, so a check passes only if the change was
    /// really saved. Frames must run between a change and this call.
    /// </summary>
    private string Save(string model) => File.ReadAllText(Path.Combine(_boot.DataFolder, "PlayerData", model + ".save"));

    /// <summary>
    /// Fails the test at once if a command is refused. Where a refusal is expected, the tests call
    /// Execute themselves and look at the status.
    /// </summary>
    private void Run(string command) => Assert.Equal(ConsoleStatus.Ok, _console.Execute(command).Status);

    [Fact]
    public void A_level_up_from_the_window_saves_one_level_more_and_spends_exactly_its_cost()
    {
        _boot.Launch(tester: true, developerConsole: _console);
        // RunUntilReady gives -1 when the game doesn't become ready, so this stops the test before
        // commands are sent to a game that isn't up.
        Assert.NotEqual(-1, _boot.RunUntilReady());
        Run("AddZorode 3 1");
        Run("AddCurrency Seeds 100000");
        _boot.Frames(2);
        // Taken from the save after the currency was added, since the player may have had seeds
        // already.
        var seeds = (int)JObject.Parse(Save("EconomyModel"))["Currencies"]!["dict"]!["Seeds"]!["amount"]!;
        var rarity = ZorodesStorage.Instance!.GetZorodeCard(3)!.Rarity;
        // The price for leaving level 1, taken from the game's own rules so that the test doesn't
        // depend on the shipped numbers.
        var cost = ZorodeRarityDetailsProvider.Instance!.CalculateUpgradeCost(1, rarity).GetLargestCurrency().amount;

        Run("OpenZorodeWindow 3");
        Run("ZorodeWindowUpgrade");
        _boot.Frames(2);

        var card = JObject.Parse(Save("ZorodesModel"))["ZorodeCards"]!.Single(c => (int)c["ID"]! == 3);
        Assert.Equal(2, (int)card["level"]!);
        Assert.Equal(seeds - cost, (int)JObject.Parse(Save("EconomyModel"))["Currencies"]!["dict"]!["Seeds"]!["amount"]!);
        Assert.NotEqual(ERarity.Boss, rarity);
    }

    [Fact]
    public void The_leader_needs_a_copy_to_merge_and_a_card_at_its_rank_cap_takes_no_level()
    {
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        Run("AddCurrency Seeds 100000");
        // The card is put in storage directly at level 10 of rank 1, which saves ten paid upgrades
        // and places it exactly at the cap.
        ZorodesStorage.Instance!.AddOrReplaceCard(new global::ZorodeCards.Models.ZorodeCard { ID = 3, level = 10, rank = 1, count = 1 });
        _boot.Frames(2);
        JToken Saved(int id) => JObject.Parse(Save("ZorodesModel"))["ZorodeCards"]!.Single(c => (int)c["ID"]! == id);
        var seeds = JObject.Parse(Save("EconomyModel"))["Currencies"]!["dict"]!["Seeds"]!["amount"]!.ToString();

        // The leader holds only itself: no merge, however often it is asked.
        Run("OpenZorodeWindow -1");
        // Execute is used because Run would fail on a refusal. Repeating the command shows that a
        // refused merge doesn't slowly change the rank or the count.
        for (var i = 0; i < 4; i++) Assert.Equal(ConsoleStatus.Refused, _console.Execute("ZorodeWindowMerge").Status);
        _boot.Frames(2);
        Assert.Equal((1, 1), ((int)Saved(-1)["rank"]!, (int)Saved(-1)["count"]!));

        // A copy of it pays for one rank.
        Run("AddZorode -1 1");
        // The leader now has count 2. The merge uses one copy and raises the rank to 2, which
        // leaves count 1, so the next merge is refused again.
        Run("OpenZorodeWindow -1");
        Run("ZorodeWindowMerge");
        Assert.Equal(ConsoleStatus.Refused, _console.Execute("ZorodeWindowMerge").Status);
        _boot.Frames(2);
        Assert.Equal((2, 1), ((int)Saved(-1)["rank"]!, (int)Saved(-1)["count"]!));

        // Level 10 is the cap of rank 1: the seeds stay and so does the level (the open window turns to the card).
        Run("OpenZorodeWindow 3");
        // The window was open on the leader. Without this check a window still showing the leader
        // could take the upgrade and the refusal would prove nothing about card 3.
        Assert.Equal(3, ((global::ZorodeWindow.Views.ZorodeWindowView)GameUI.inst!.zorodeWindowView!)._zorodeCard!.ID);
        var refused = _console.Execute("ZorodeWindowUpgrade");
        _boot.Frames(2);
        Assert.Equal(ConsoleStatus.Refused, refused.Status);
        Assert.Contains("cap of rank 1", refused.Message, StringComparison.Ordinal);
        Assert.Equal(10, (int)Saved(3)["level"]!);
        // The seeds were noted before the merges, so this also shows that merging the leader cost
        // none.
        Assert.Equal(seeds, JObject.Parse(Save("EconomyModel"))["Currencies"]!["dict"]!["Seeds"]!["amount"]!.ToString());
    }

    [Fact]
    public void The_hud_gang_button_opens_the_gang_screen_and_a_refused_command_says_why()
    {
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(2);

        // Calls the button's click handler directly, so neither the input system nor the button's
        // place on the screen is part of this test.
        GameUI.inst!.gangButton!.OnPointerClick(new Zorodes.Engine.UI.PointerEventData(null));

        Assert.True(GameUI.inst.gangScreen!.rootIsActive);
        Assert.Equal(EGameUIState.Paused, GameUI.inst.state);
        var refused = _console.Execute("OpenZorodeWindow 12345");
        Assert.Equal(ConsoleStatus.Refused, refused.Status);
        Assert.Contains("not owned", refused.Message, StringComparison.Ordinal);

        // Closing the screen must also bring back the game state that opening it replaced with
        // Paused.
        GameUI.inst.gangScreen.Show(false);
        Assert.Equal(EGameUIState.Rovuvora, GameUI.inst.state);
    }

    [Fact]
    public void A_card_tapped_in_the_gang_grid_keeps_its_size_after_esc_closes_its_window()
    {
        LaunchWithConsentAndLeader();
        var pointer = new Zorodes.Engine.InputSystem.ScriptedInputSource();
        // From here on the game reads its input from the script. The event system has to exist as
        // well for taps to reach the UI.
        Zorodes.Engine.Input.source = pointer;
        Zorodes.Engine.UI.EventSystem.EnsureExists();
        Run("AddZorode 3 1");
        InputFrames(30);
        // The first quest's greeting is read on first.
        for (var i = 0; i < 10 && OverlayUI.inst!.IsDialogueShown; i++)
        {
            Run("DialogueSkip");
            InputFrames(30);
        }
        var hud = GameUI.inst!;
        pointer.Tap(Quendel.Tests.Screens.ScreenRects.Of(hud.gangButton!).center);
        InputFrames(30);
        Assert.True(hud.gangScreen!.rootIsActive);
        var card = ((global::GangScreen.Views.GangScreen)hud.gangScreen).GetZorodeCard("3")!;
        // The size is measured before the first tap, with the grid at rest, and compared after the
        // window has closed.
        var rest = Quendel.Tests.Screens.ScreenRects.Of(card.rootT!).size;

        pointer.Tap(Quendel.Tests.Screens.ScreenRects.Of(card.rootT!).center);
        InputFrames(30);
        Assert.True(hud.zorodeWindowView!.rootIsActive);
        pointer.Press(Zorodes.Engine.InputSystem.KeyCode.Escape);
        InputFrames(30);

        // Escape closes the card window on top and leaves the gang screen below it open.
        Assert.False(hud.zorodeWindowView.rootIsActive);
        Assert.True(hud.gangScreen.rootIsActive);
        Assert.Equal(rest, Quendel.Tests.Screens.ScreenRects.Of(card.rootT!).size);
    }

    [Fact]
    public void Taps_on_the_gang_button_a_card_and_its_level_up_pay_the_seeds_and_save_the_level()
    {
        LaunchWithConsentAndLeader();
        // The taps go through PlayerInput, so opening the screen, choosing the card and paying
        // take the same way as a player's finger.
        var finger = new PlayerInput(_boot);
        Run("AddZorode 3 1");
        Run("AddCurrency Seeds 100000");
        finger.Frames(30);
        for (var i = 0; i < 10 && OverlayUI.inst!.IsDialogueShown; i++)
        {
            Run("DialogueSkip");
            finger.Frames(30);
        }
        int SavedSeeds() => (int)JObject.Parse(Save("EconomyModel"))["Currencies"]!["dict"]!["Seeds"]!["amount"]!;
        var seeds = SavedSeeds();
        // Worked out while the card is still at level 1; after the tap the game has already
        // charged this amount.
        var cost = ZorodeRarityDetailsProvider.Instance!.CalculateUpgradeCost(1, ZorodesStorage.Instance!.GetZorodeCard(3)!.Rarity).GetLargestCurrency().amount;
        var hud = GameUI.inst!;

        finger.TapOn(hud.gangButton!);
        Assert.True(finger.WaitFor(() => hud.gangScreen!.rootIsActive), "the gang screen opens");
        // The screen counts as active as soon as it opens, so some more frames pass before the
        // next tap is aimed at something on it.
        finger.Frames(30);
        finger.TapOn(((global::GangScreen.Views.GangScreen)hud.gangScreen!).GetZorodeCard("3")!.rootT!);
        var window = (global::ZorodeWindow.Views.ZorodeWindowView)hud.zorodeWindowView!;
        Assert.True(finger.WaitFor(() => window.rootIsActive), "the card's window opens");
        finger.Frames(30);
        finger.TapOn(window.zorodeWindowCard!.upgradeButton!);
        finger.Frames(2);

        var card = JObject.Parse(Save("ZorodesModel"))["ZorodeCards"]!.Single(c => (int)c["ID"]! == 3);
        Assert.Equal((2, seeds - cost), ((int)card["level"]!, SavedSeeds()));
    }

    private void InputFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Input is advanced before the game frame so that the frame sees the taps and keys
            // given to the script.
            Zorodes.Engine.Input.BeginFrame();
            _boot.Frame();
        }
    }

    public void Dispose()
    {
        // The game goes first because it was launched with this console and may use it until it
        // has shut down.
        _boot.Dispose();
        _console.Dispose();
    }

    // A returning player: consent given and a leader chosen, so the board is the first screen.
    private void LaunchWithConsentAndLeader()
    {
        // The saves are written and the screen size is set before the launch, because the game
        // reads its saves while starting. Without them the tests would meet the first screens of a
        // new player instead of the board.
        var saves = Path.Combine(_boot.DataFolder, "PlayerData");
        Directory.CreateDirectory(saves);
        File.WriteAllText(Path.Combine(saves, "UserSettingsModel.save"), """{"Version":"1.36.0","IsConsentGiven":true,"Locale":0}""");
        File.WriteAllText(Path.Combine(saves, "HeroModel.save"), """{"Version":"1.36.0","HeroCharacter":0,"HeroAvatar":-1}""");
        Zorodes.Engine.Screen.SetSize(540, 960);
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
    }
}
