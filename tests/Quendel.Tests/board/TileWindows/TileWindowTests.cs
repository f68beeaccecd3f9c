/*
 * Covers the open and close cycle of a tile window and its upgrade difference arithmetic.
 * OpenKiosk from the fixture opens the window, and the tests then check the window, hero and HUD
 * states together. The difference helpers are static, so their tests call them without opening a
 * window.
 */
using Hero.Enums;
using TileWindows.Views;

namespace Quendel.Tests.TileWindows;

/// <summary>What every tile window does on open and close, seen through the kiosk window.</summary>
public sealed class TileWindowTests : TileWindowsFixture
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OpeningFreezesTheHeroAndEitherExitRestoresHeroAndHud(bool invisibleFrame)
    {
        OpenKiosk();

        Assert.True(Window.rootIsActive);
        Assert.Equal(EHeroState.ViewingCard, Hero.state);
        Assert.Equal(EGameUIState.Tile, Hud.state);

        (invisibleFrame ? Window._exitInvisibleButton : Window._exitButton)!.Click();

        Assert.False(Window.rootIsActive);
        Assert.Equal(EHeroState.None, Hero.state);
        Assert.Equal(EGameUIState.Rovuvora, Hud.state);
    }

    [Fact]
    public void ClosingAfterTheHeroIsGoneSkipsTheHeroStepAndStillCloses()
    {
        OpenKiosk();
        // Destroyed immediately, so the hero is already gone when Hide runs below.
        Zorodes.Engine.EngineObject.DestroyImmediate(Hero.gameObject);

        Window.Hide();

        Assert.False(Window.rootIsActive);
        Assert.Equal(EGameUIState.Rovuvora, Hud.state);
        // Catches an exception that was logged instead of thrown.
        Assert.DoesNotContain(Logs.Errors, e => e.Contains("Exception", StringComparison.Ordinal));
    }

    /// <summary>
    /// The difference keeps its sign and is not clamped at zero.
    /// </summary>
    [Theory]
    [InlineData(10, 25, 15)]
    [InlineData(25, 10, -15)]
    [InlineData(7, 7, 0)]
    public void TheIntegerUpgradeDifferenceIsTheNewValueLessTheOld(int value, int upgraded, int expected) =>
        Assert.Equal(expected, TileWindow<WindowData>.GetUpgradeDifference(value, upgraded));

    [Fact]
    public void TheCurrencyUpgradeDifferenceSubtractsPerCurrency()
    {
        // The currencies do not mix: 250 - 100 = 150 RUB and 3 - 5 = -2 USD.
        var difference = TileWindow<WindowData>.GetUpgradeDifference(CurrencyContainer.RUB_USD(100, 5), CurrencyContainer.RUB_USD(250, 3));

        Assert.Equal(150, difference.Get(EItemType.RUB).amount);
        Assert.Equal(-2, difference.Get(EItemType.USD).amount);
    }
}
