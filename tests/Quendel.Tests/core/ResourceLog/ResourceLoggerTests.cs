/*
 * Covers the on-screen resource log: GetObjectName turns an argument into text, the static Log
 * builds a line from such texts, and the logger keeps the latest lines in a queue shown through
 * Text. A logger has to be created and bound before Log has anywhere to write. The toggle button
 * that opens its window is visible only when the config marks a tester.
 */
using Quendel.Tests.Scheduling;
using ResourceLog.Views;
using Xunit;
using Zorodes.Engine;

namespace Quendel.Tests.ResourceLog;

public sealed class ResourceLoggerTests : FrameTestBase
{
    [Theory]
    [InlineData(1, "+1")]
    [InlineData(42, "+42")]
    [InlineData(0, "0")]
    [InlineData(-5, "-5")]
    public void Ints_carry_a_plus_only_from_one(int value, string expected) =>
        Assert.Equal(expected, ResourceLogger.GetObjectName(value));

    [Fact]
    public void Other_values_name_themselves_or_nothing()
    {
        Assert.Equal("RUB", ResourceLogger.GetObjectName(EItemType.RUB));
        Assert.Equal("energy", ResourceLogger.GetObjectName("energy"));
        Assert.Equal("", ResourceLogger.GetObjectName(null));
        // A float is neither an int nor a named value here, so it yields an empty string instead
        // of "1.5".
        Assert.Equal("", ResourceLogger.GetObjectName(1.5f));
    }

    [Fact]
    public void Log_adds_a_line_naming_source_and_arguments()
    {
        var logger = TestServices.Bind(ResourceLogger.Create(new GameConfigSO { IAmTester = true }));
        ResourceLogger.Log("Game", "energy", 1);
        Assert.Equal("[Game]: energy +1\n", logger.Text);
        Assert.True(logger.toggleButton!.gameObject.activeSelf);
    }

    [Fact]
    public void The_sixth_line_pushes_out_the_first()
    {
        var logger = TestServices.Bind(ResourceLogger.Create());
        // Amounts 1 to 6 make six lines for a queue of five, so "+1" drops out and the text runs
        // from "+2" to "+6".
        for (var i = 1; i <= 6; i++) ResourceLogger.Log("Game", "energy", i);
        Assert.Equal(5, logger.queue.Count);
        Assert.StartsWith("[Game]: energy +2\n", logger.Text);
        Assert.EndsWith("[Game]: energy +6\n", logger.Text);
    }

    [Fact]
    public void Toggle_is_hidden_for_players_and_flips_the_window()
    {
        var logger = TestServices.Bind(ResourceLogger.Create(new GameConfigSO { IAmTester = false }));
        Assert.False(logger.toggleButton!.gameObject.activeSelf);
        // Compares with the state found here, so the test does not depend on whether the window
        // starts open. Invoking onClick directly works although the button is hidden.
        var open = logger.windowRoot!.activeSelf;
        logger.toggleButton.onClick.Invoke();
        Assert.Equal(!open, logger.windowRoot.activeSelf);
    }

    /// <summary>
    /// Depends on no logger being bound. Log then writes an info line instead of throwing, and does
    /// not create a logger on its own.
    /// </summary>
    [Fact]
    public void Before_init_a_log_only_reports_the_missing_window()
    {
        ResourceLogger.Log("Game", "energy", 1);
        Assert.Contains("ResourceLogger is NULL", Logs.Infos);
        Assert.Null(ResourceLogger.inst);
    }
}
