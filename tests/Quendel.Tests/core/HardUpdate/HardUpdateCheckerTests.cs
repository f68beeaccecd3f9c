/*
 * Checks when HardUpdateChecker forces an update: the comma-separated HardUpdateEnabled value must
 * contain the game's bundle code. Each test sets the global game config, then reads the value
 * through a real misc provider.
 */
using HardUpdate.Implementations;
using Quendel.Tests.Scheduling;

namespace Quendel.Tests.HardUpdate;

public sealed class HardUpdateCheckerTests : FrameTestBase
{
    /// <summary>
    /// Entries must match whole and untrimmed: the space in "101, 102" and the longer 1020 both
    /// prevent a match. Empty entries are ignored, so a lone comma does not match code 0.
    /// </summary>
    [Theory]
    [InlineData("101,102", 102, true)]
    [InlineData("102", 102, true)]
    [InlineData(",102,", 102, true)]
    [InlineData("101, 102", 102, false)]
    [InlineData("101,1020", 102, false)]
    [InlineData("", 102, false)]
    [InlineData(",", 0, false)]
    public void The_update_is_forced_only_when_an_entry_equals_the_bundle_code(string list, int bundleCode, bool forced)
    {
        Game._config = new GameConfigSO { BundleCode = bundleCode };
        var checker = new HardUpdateChecker(MiscTable.Provider(("HardUpdateEnabled", list)));

        Assert.Equal(forced, checker.CheckHardUpdateEnabled());
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_missing_value_never_forces_and_the_misc_provider_reports_it()
    {
        // Code 0 would match if a missing value were read as zero.
        Game._config = new GameConfigSO { BundleCode = 0 };
        var checker = new HardUpdateChecker(MiscTable.Provider());

        Assert.False(checker.CheckHardUpdateEnabled());
        Assert.Contains("Error getting value for: HardUpdateEnabled, returning default value.", Logs.Errors);
    }
}
