/*
 * Plays the lottery inside a fully launched game, driven by developer console commands instead of
 * taps. Each test launches the game, waits until it is ready, runs lottery_open and LotteryPull,
 * and advances frames after each command because its effects play out over time. The first test
 * follows the ticket count and the active views through to closing, and the second measures the
 * consolation texts as they are drawn. An extension method at the end reads the hub's active
 * state.
 */
using Lottery.Views;
using Minigames.Enums;
using Minigames.Interfaces;
using Quendel.Tests.AppEntry;
using Zorodes.Engine;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.Lottery;

/// <summary>The lottery in the running game, opened by its tester command.</summary>
public sealed class LotteryBootTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly DeveloperConsole _console = new(true);

    /// <summary>
    /// The console was handed to the game at launch, so it is released first and the game after it.
    /// </summary>
    public void Dispose()
    {
        _console.Dispose();
        _boot.Dispose();
    }

    [Fact]
    public void The_command_opens_the_lottery_on_a_free_ticket_and_a_pull_settles_it_once()
    {
        _boot.Launch(tester: true, developerConsole: _console);
        // RunUntilReady answers -1 when the game did not get ready, and nothing can be resolved
        // reliably before that.
        Assert.NotEqual(-1, _boot.RunUntilReady());
        var hub = _boot.Resolve<IMinigameHubController>();
        Assert.Contains(EMinigameType.Lottery, hub.ConnectedMinigames);
        var tickets = _boot.Resolve<IMinigameTicketsController>();

        Assert.Equal(ConsoleStatus.Ok, _console.Execute("lottery_open").Status);
        _boot.Frames(90);

        // An Ok status only covers the command itself. Problems during the frames that follow show
        // up in the error log, so that is searched too.
        Assert.DoesNotContain(_boot.Logs.Errors, e => e.Contains("not found") || e.Contains("Have no tickets"));
        var wheel = _boot.Resolve<LotteryWheelView>();
        Assert.True(wheel.isActiveAndEnabled);
        Assert.True(_boot.Resolve<LotteryUIView>().IsShown);
        // The free open granted the ticket the play will cost.
        var opened = tickets.GetTickets();
        // The count is taken after opening, and the later checks compare with it, so they do not
        // depend on how many tickets the profile started with.
        Assert.True(opened >= 1);

        Assert.Equal(ConsoleStatus.Ok, _console.Execute("LotteryPull").Status);
        _boot.Frames(150);
        Assert.True(wheel.IsSelected);

        Assert.True(_boot.Resolve<ErasableTicketView>().isActiveAndEnabled);
        Assert.False(wheel.isActiveAndEnabled);
        // The ticket is paid for at the pull, before any scratching.
        Assert.Equal(opened - 1, tickets.GetTickets());

        Assert.Equal(ConsoleStatus.Ok, _console.Execute("minigames_close").Status);
        _boot.Frames(5);
        // Closing an unscratched ticket neither charges a second time nor gives the ticket back.
        Assert.Equal(opened - 1, tickets.GetTickets());
        Assert.False(hub.HasActiveMinigameOrFalse());
    }
}

/// <summary>
/// Guards the layout of the losing ticket: a translation too wide for the scratched window fails
/// here and is named in the failure.
/// </summary>
public sealed class LotteryConsolationTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly DeveloperConsole _console = new(true);

    public void Dispose()
    {
        _console.Dispose();
        _boot.Dispose();
    }

    [Fact]
    public void Every_consolation_text_in_both_languages_stays_inside_the_scratched_window()
    {
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        Assert.Equal(ConsoleStatus.Ok, _console.Execute("lottery_open").Status);
        _boot.Frames(90);
        Assert.Equal(ConsoleStatus.Ok, _console.Execute("LotteryPull").Status);
        _boot.Frames(150);
        var consolation = _boot.Resolve<ErasableTicketView>()._uncountableRewardView!;
        var label = consolation._currencyText!;
        var camera = label.camera!;
        // The window's edges on screen: it is as wide as the cover, centred on the consolation.
        var half = ErasableTicketBuilder.TicketSize.X * global::Lottery.Data.TicketArtPainter.CoverWindow.width / 2f;
        var centre = consolation.transform.position;
        // The world's X axis is turned by the consolation's rotation and stretched by its scale,
        // so the half width is measured along the text's own direction even if the ticket is
        // tilted.
        var right = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitX, consolation.transform.rotation) * half * consolation.transform.lossyScale.X;
        // Both edges are projected through the label's own camera, which puts them in the same
        // screen pixels as the recorded text runs.
        var left = camera.WorldToScreenPoint(centre - right).X;
        var rightEdge = camera.WorldToScreenPoint(centre + right).X;
        var texts = new[] { "en", "ru" }.SelectMany(code => global::Localization.Implementations.LocalizationTablesLoader
                .Parse(File.ReadAllText(Path.Combine(Paths.ContentPath, "loc", code + ".json")), code)!)
            .Where(static t => t.Key.StartsWith("Lottery/lose_", StringComparison.Ordinal)).Select(static t => t.Value).ToList();
        // Without this check a renamed key prefix would leave no texts to measure, and the test
        // would pass without testing anything.
        Assert.NotEmpty(texts);

        var spilled = new List<string>();
        foreach (var text in texts)
        {
            consolation.Show(text);
            var drawn = new Zorodes.Play.DrawnTextRecorder();
            label.Draw(drawn);
            Assert.NotEmpty(drawn.Runs);
            // Trailing spaces are not visible, so they are trimmed before measuring, and half a
            // pixel on either side is allowed for rounding.
            foreach (var (run, at, size) in drawn.Runs)
                if (at.X < left - 0.5f || at.X + Zorodes.Engine.Rendering.TextMeasurer.MeasureLine(run.TrimEnd(), size) > rightEdge + 0.5f) spilled.Add(text);
        }

        Assert.Empty(spilled.Distinct());
    }
}

internal static class HubTestExtensions
{
    /// <summary>
    /// The interface does not offer HasActiveMinigame, so the value is read from the concrete
    /// controller; any other implementation gives false.
    /// </summary>
    public static bool HasActiveMinigameOrFalse(this IMinigameHubController hub) =>
        hub is global::Minigames.Implementations.MinigameHubController c && c.HasActiveMinigame;
}
