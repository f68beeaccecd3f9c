/*
 * Runs the FlyCurrency cheat through a real developer console against the fixture's overlay and
 * fake balances. The constructor registers the cheat holder, and the tests then judge each command
 * by its status, its message and what reached the storage.
 */
using Overlay.Cheats;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.Overlay;

public sealed class OverlayCheatsTests : OverlayFixture
{
    private readonly DeveloperConsole _console = new(true);

    public OverlayCheatsTests() => _console.Commands.RegisterHolder(new OverlayCheats(Overlay));

    public override void Dispose()
    {
        _console.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("IAP")]
    [InlineData("Goods")]
    [InlineData("99")]
    [InlineData("None")]
    [InlineData("Exp")]
    public void FlyCurrency_WithAKindThatIsNoBalance_IsRefusedAndWritesNothing(string type)
    {
        // The count of stored balances is compared before and after, so a refused kind must not
        // even create an entry.
        var before = Storage.Balances.Count;

        var result = _console.Execute($"FlyCurrency {type} 50");

        Assert.Equal(ConsoleStatus.Refused, result.Status);
        Assert.StartsWith($"Cmd_FlyCurrency refused: '{type}' is not a currency", result.Message);
        Assert.Equal(before, Storage.Balances.Count);
    }

    [Fact]
    public void FlyCurrency_GrantsARealCurrency_AndRefusesANonGain()
    {
        SetBalance(EItemType.RUB, 1744);

        // 1744 plus three grants of 1000000000 would be 3000001744, above int.MaxValue
        // (2147483647). The third grant therefore stops at the maximum instead of wrapping to a
        // negative balance, and still reports Ok.
        for (var i = 0; i < 3; i++) Assert.Equal(ConsoleStatus.Ok, _console.Execute("FlyCurrency RUB 1000000000").Status);
        Assert.Equal(int.MaxValue, Storage.Balances.Get(EItemType.RUB).amount);

        Assert.Equal(ConsoleStatus.Refused, _console.Execute("FlyCurrency USD 0").Status);
    }
}
