/*
 * Tests the price of release from jail, its payment and what the jail window shows. Each scene
 * comes from a JailFixture; FinedJail takes it on to the point where three throws have failed and
 * only the fine is left. Outcomes are read from the balance, the authority, the window and the
 * action behind the HUD dice button.
 */
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.Jail;

public sealed class JailReleaseTests : StaticsTestBase
{
    [Theory]
    [InlineData(10000, 5000, 1000)]
    [InlineData(10000, 300, 300)]
    [InlineData(10000, 0, 100)]
    [InlineData(0, 5000, 100)]
    [InlineData(0, 0, 100)]
    [InlineData(9, 5000, 100)]
    public void TheFineIsTheIncomeShareCappedByTheBalanceOrTheMinimum(int lapIncome, int rubles, int fine)
    {
        var f = new JailFixture(rubles, lapIncome);

        // The fixture's share is 10 percent and its minimum 100. Income 10000 gives 1000, which a
        // balance of 300 lowers to 300. A balance of 0, no income, or income 9 (a share of 0.9)
        // ends at the minimum instead.
        var price = f.Controller.GetReleasePrice();

        Assert.Equal(new Currency(EItemType.RUB, fine), price);
    }

    [Fact]
    public void PayingTheDueFineTakesItAndTheAuthorityAndFreesTheDiceButton()
    {
        var f = FinedJail(rubles: 5000);
        Assert.Equal(1000, f.Controller.Window!.currencyContainer.Get(EItemType.RUB).amount);

        f.Controller.Window.BuyRelease();

        Assert.Equal(4000, f.Rubles);
        Assert.Equal(50 - f.Data.LossOfAuthority, f.Authority.Authority);
        // Getting the very same delegate back shows that the jail has let go of the dice button.
        Assert.Same(f.NormalThrow, f.Hud.ThrowDiceAction);
        Assert.False(f.WindowShown);
    }

    [Fact]
    public void AFineAboveTheBalanceIsNotTakenAndTheHeroStaysJailed()
    {
        // Balance 0: the fine falls back to the minimum, which the player cannot pay.
        var f = FinedJail(rubles: 0);
        Assert.Equal(100, f.Controller.Window!.currencyContainer.Get(EItemType.RUB).amount);

        f.Controller.Window.BuyRelease();

        Assert.Equal(0, f.Rubles);
        Assert.Equal(50, f.Authority.Authority);
        // The refused payment opens the not-enough offer for the full fine, with "Jail" as its
        // goal.
        Assert.Equal(new[] { "RUB 100 Jail" }, f.Offers.Shown);
        Assert.NotSame(f.NormalThrow, f.Hud.ThrowDiceAction);
        f.PressDice();
        Assert.True(f.WindowShown);
        // The three throws were made in FinedJail; the press above reopened the window and did not
        // start a fourth.
        Assert.Equal(3, f.Jail.Throws);
    }

    [Fact]
    public void TheWindowOffersThrowsUntilTheFineIsDue()
    {
        var f = new JailFixture();
        f.Jail.OnStopBy(false);
        var window = f.Controller.Window!;

        Assert.True(window.rollDiceButton!.interactable);
        Assert.False(window.payFineButton!.interactable);
        // Throws, not energy: the dice icon; the disabled pay button still names the fine.
        Assert.Equal("<sprite name=\"Dice\"> 3", window.rollsText!.text);
        Assert.Equal(MFormat.CurrencyContainer(CurrencyContainer.RUB(1000), dark: false, tint: false, shortThousands: false),
            window.payFineButton.buttonText!.text);
        Assert.Equal(EGameUIState.Tile, f.Hud.state);

        // The window's own dice button hands the throw to the HUD.
        window.Show(false);
        Assert.Equal(EGameUIState.Rovuvora, f.Hud.state);
        // Called directly, past the disabled button: while throws remain, nothing may be taken.
        window.BuyRelease();
        Assert.Equal(5000, f.Rubles);
    }

    [Fact]
    public void AWindowLeftOpenShowsTheFineOnceTheLastThrowFails()
    {
        var f = new JailFixture();
        // Set before the stop, so the first throw is also the last one.
        f.Jail.DiceRolls = 1;
        f.Jail.OnStopBy(false);
        Assert.True(f.WindowShown);

        // The HUD button pressed without closing the window first.
        f.Hud.ThrowDiceAction!.Invoke();
        // 2 and 5 are no double, so the last throw fails and the fine falls due while the window
        // is still up.
        f.Jail.Land(2, 5);

        Assert.True(f.WindowShown);
        Assert.True(f.Controller.Window!.payFineButton!.interactable);
        Assert.Equal(1000, f.Controller.Window.currencyContainer.Get(EItemType.RUB).amount);
    }

    [Fact]
    public void TheControllerIsMissingUntilConstructed()
    {
        // Drops the bindings, so reading Instance gives null and logs an error instead of
        // throwing.
        PlayerLoop.ResetAll();
        Assert.Null(global::Jail.Implementations.JailController.Instance);
        Assert.Contains("[JailController] instance is not bound in the app's container", Logs.Errors);
    }

    /// <summary>
    /// Stops the hero in jail and fails all three throws with 1 and 2. HasEscaped is true at the
    /// end although the fine is unpaid: it says that the throws of this visit are decided, not that
    /// the hero is free.
    /// </summary>
    private static JailFixture FinedJail(int rubles)
    {
        var f = new JailFixture(rubles);
        f.Jail.OnStopBy(false);
        for (var i = 0; i < 3; i++)
        {
            f.PressDice();
            f.Jail.Land(1, 2);
        }
        Assert.True(f.Jail.HasEscaped);
        Assert.True(f.Controller.Window!.payFineButton!.interactable);
        Assert.False(f.Controller.Window.rollDiceButton!.interactable);
        return f;
    }
}
