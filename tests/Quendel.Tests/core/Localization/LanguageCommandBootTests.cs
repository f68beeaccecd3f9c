/*
 * Boots the game with a developer console attached, sends it commands as text and reads the
 * captions on the live UI. Each test launches, runs until the game is ready, and only then touches
 * GameUI or sends a command. xUnit makes a new instance per test, so each one has its own game and
 * console, which Dispose ends.
 */
using Localization.Data;
using Localization.Interfaces;
using Quendel.Tests.AppEntry;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.Localization;

/// <summary>The language command in the running game, as a tester types it or passes it with --exec.</summary>
public sealed class LanguageCommandBootTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly DeveloperConsole _console = new(true);

    [Fact]
    public void Language_one_turns_the_board_texts_russian_and_a_missing_language_is_refused()
    {
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        // Held across the switch, so the later check proves that the caption already on screen
        // changes, without the UI being rebuilt.
        var roll = GameUI.inst!.rollDiceButton!.buttonText!;
        Assert.Equal("<b>ROLL</b>", roll.text);

        var switched = _console.Execute("ChangeLanguage 1");
        // Gives the UI two frames to show the new texts before they are read.
        _boot.Frames(2);

        Assert.Equal(ConsoleStatus.Ok, switched.Status);
        Assert.Equal(SystemLanguage.Russian, _boot.Resolve<ILocalization>().CurrentLanguage);
        Assert.Equal("<b>БРОСОК</b>", roll.text);

        // With two languages the valid indexes are 0 and 1, so 2 is the first one past the end.
        // The refusal must leave Russian in place.
        var refused = _console.Execute("ChangeLanguage 2");
        Assert.Equal(ConsoleStatus.Refused, refused.Status);
        Assert.Equal("Cmd_ChangeLanguage refused: Invalid language index: 2. Available languages count: 2", refused.Message);
        Assert.Equal(SystemLanguage.Russian, _boot.Resolve<ILocalization>().CurrentLanguage);
    }

    [Fact]
    public void The_gang_power_caption_follows_the_language_though_the_power_stays()
    {
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        var power = GameUI.inst!.powerText!;
        // Only the words are compared, since the power value follows them.
        Assert.StartsWith("Gang power ", power.text, StringComparison.Ordinal);

        Assert.Equal(ConsoleStatus.Ok, _console.Execute("ChangeLanguage 1").Status);
        _boot.Frames(2);

        Assert.StartsWith("Сила банды ", power.text, StringComparison.Ordinal);
    }

    [Fact]
    public void An_empty_warehouse_opened_after_the_switch_says_so_in_the_new_language()
    {
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());

        Assert.Equal(ConsoleStatus.Ok, _console.Execute("ChangeLanguage 1").Status);
        // The warehouse is opened only after the switch, so its text is first shown in Russian.
        Assert.Equal(ConsoleStatus.Ok, _console.Execute("GoTo -t Store").Status);
        Assert.Equal(ConsoleStatus.Ok, _console.Execute("OpenWarehouseWindow").Status);
        // The hero walks to the warehouse first; the window opens when he stops.
        var window = Zorodes.Engine.EngineObject.FindObjectsOfType<global::WarehouseWindow.Views.WarehouseWindow>(true).Single();
        // Stops as soon as the window is active and gives up after 600 frames, so a window that
        // never opens fails the next assertion instead of hanging the test.
        for (var i = 0; i < 600 && !window.rootIsActive; i++) _boot.Frame();
        Assert.True(window.rootIsActive);
        Assert.True(window.noGoodsDrawer!.activeSelf);
        Assert.Equal("Пока нечем закупиться.", window.noGoodsDrawer.GetComponent<Zorodes.Engine.UI.Text>()!.text);
    }

    public void Dispose()
    {
        _console.Dispose();
        _boot.Dispose();
    }
}
