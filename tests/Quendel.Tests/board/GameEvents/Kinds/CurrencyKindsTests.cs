/*
 * Checks the event kinds that change a currency balance or the energy. A test that starts an event
 * binds a template to a fixture row, calls OnStart, then reads the stored amount, the kind's own
 * record or its text. Those rows have equal minimum and maximum, so the random draw has one
 * outcome and exact numbers can be asserted. The availability tests start nothing: they ask a
 * plain template whether a row may be drawn at the current balance or energy.
 */
using GameEvents.Data;
using GameEvents.Kinds;
using PlayerEconomy.Implementations;

namespace Quendel.Tests.GameEventKinds;

public sealed class CurrencyKindsTests : KindsFixture
{
    /// <summary>
    /// With no lap income the soft currency amount is the argument, or 100 when the argument is
    /// empty or not a number. So "oops" with a balance of 30 asks for 100, takes 30 and leaves 0.
    /// For Seeds, -0.5 truncates to 0, so "-500" is used instead and is cut to the 200 held.
    /// </summary>
    [Theory]
    // Soft currency scales the best lap income, which is 0 on this board with no owned kiosk.
    [InlineData(EItemType.RUB, EGameEventImpact.Good, 0.5f, "250", 1000, 1250)]
    [InlineData(EItemType.RUB, EGameEventImpact.Good, 0.5f, "", 1000, 1100)]
    // A good or neutral event never takes money, even when its range reaches below zero.
    [InlineData(EItemType.RUB, EGameEventImpact.Good, -0.5f, "", 1000, 1100)]
    [InlineData(EItemType.RUB, EGameEventImpact.Neutral, -0.5f, "", 1000, 1100)]
    [InlineData(EItemType.RUB, EGameEventImpact.Bad, -0.5f, "", 1000, 900)]
    [InlineData(EItemType.RUB, EGameEventImpact.Bad, -0.5f, "oops", 30, 0)]
    // Other currencies take the value itself, or the argument when it truncates to 0; a loss never goes past the balance.
    [InlineData(EItemType.Seeds, EGameEventImpact.Good, 3f, "", 10, 13)]
    [InlineData(EItemType.Seeds, EGameEventImpact.Bad, -0.5f, "-500", 200, 0)]
    [InlineData(EItemType.Seeds, EGameEventImpact.Bad, -0.5f, "-50", 200, 150)]
    [InlineData(EItemType.Seeds, EGameEventImpact.Good, 0f, "", 10, 10)]
    [InlineData(EItemType.Seeds, EGameEventImpact.Good, 0f, "4", 10, 14)]
    public void CurrencyChangeAddsOrTakesTheComputedAmount(
        EItemType currency, EGameEventImpact impact, float value, string args, int balance, int expected)
    {
        SetBalance(currency, balance);
        var kind = Bind(new GameEvent_CurrencyChange { ItemType = currency }, Row(value, value, impact, args: args));

        kind.OnStart(false);

        Assert.Equal(expected, Balance(currency));
        Assert.Equal(currency, kind.currency.type);
    }

    [Fact]
    public void ABadSoftCurrencyEventTakesAtMostTheBalance()
    {
        SetBalance(EItemType.RUB, 200);
        var kind = Bind(new GameEvent_CurrencyChange(), Row(-0.5f, -0.5f, EGameEventImpact.Bad, args: "-500"));

        kind.OnStart(false);

        Assert.Equal(0, Balance(EItemType.RUB));
        // The kind records the loss after the cap, -200 rather than the requested -500, so its
        // record matches what left the balance.
        Assert.Equal(-200, kind.currency.amount);
    }

    /// <summary>
    /// The signed minimum is compared with the balance: 5 needs 5 Seeds, while -50 passes even at
    /// 0. The maximum is 10 higher and plays no part, since a range of 5 to 15 is accepted with
    /// only 5 in hand.
    /// </summary>
    [Theory]
    [InlineData(EGameEventImpact.Good, 50f, 0, true)]
    // The amount at the range minimum must be affordable; a negative amount always is.
    [InlineData(EGameEventImpact.Bad, -50f, 0, true)]
    [InlineData(EGameEventImpact.Bad, 5f, 4, false)]
    [InlineData(EGameEventImpact.Bad, 5f, 5, true)]
    public void ABadCurrencyEventIsAvailableWhenTheMinimumIsAffordable(EGameEventImpact impact, float min, int balance, bool available)
    {
        SetBalance(EItemType.Seeds, balance);

        Assert.Equal(available, new GameEvent_CurrencyChange { ItemType = EItemType.Seeds }.IsAvailable(Row(min, min + 10, impact)));
    }

    [Fact]
    public void TheValueLineShowsTheAddedAmountInTheImpactColour()
    {
        var kind = Bind(new GameEvent_CurrencyChange(), Row(0.5f, 0.5f, EGameEventImpact.Good, args: "250"));
        var tickets = Bind(new GameEvent_CurrencyChange { ItemType = EItemType.MinigameHubTickets }, Row(2f, 2f));

        kind.OnStart(false);
        tickets.OnStart(false);

        var amount = MFormat.CurrencyContainer(CurrencyContainer.RUB(250), dark: true, tint: false, shortThousands: false);
        Assert.Equal("<color=#" + GameEventKindColors.Hex(EGameEventImpact.Good) + "> " + amount + "</color>", kind.GetValuesAsString());
        // The ticket text is written out in full to fix its sprite and size, and to show that it
        // lacks the impact colour tag around the soft currency text.
        Assert.Equal("<size=180%><voffset=-0.14em><sprite=81, color=#367B47></voffset></size>2", tickets.GetValuesAsString());
    }

    /// <summary>
    /// The fraction is dropped, so 2.9 adds 2 to an energy of 2 and gives 4. Taking 3 from 2 stops
    /// at 0, yet the text still shows -3, because it is built from the value and not from the
    /// energy really lost.
    /// </summary>
    [Theory]
    [InlineData(EGameEventImpact.Bad, -3f, 2, 0)]
    [InlineData(EGameEventImpact.Good, 2.9f, 2, 4)]
    [InlineData(EGameEventImpact.Neutral, -1f, 5, 4)]
    public void MovesChangeAddsTheTruncatedValueAndNeverGoesBelowZero(EGameEventImpact impact, float value, int energy, int expected)
    {
        var controller = TestServices.Bind(new EnergyController(Economy));
        controller.SetEnergyWithoutNotify(energy);
        var kind = Bind(new GameEvent_MovesChange(), Row(value, value, impact));

        kind.OnStart(false);

        Assert.Equal(expected, controller.Energy);
        Assert.Equal(MFormat.Energy((int)value).Color(GameEventKindColors.ImpactColor(impact, whiteNeutral: true)), kind.GetValuesAsString());
    }

    /// <summary>
    /// The range is -1 to 1 in each case, so only impact and energy decide. At 0 a neutral event is
    /// refused like a bad one.
    /// </summary>
    [Theory]
    [InlineData(EGameEventImpact.Good, 0, true)]
    [InlineData(EGameEventImpact.Bad, 0, false)]
    [InlineData(EGameEventImpact.Neutral, 0, false)]
    [InlineData(EGameEventImpact.Bad, 1, true)]
    public void OnlyAGoodEnergyEventIsDrawnAtZeroEnergy(EGameEventImpact impact, int energy, bool available)
    {
        TestServices.Bind(new EnergyController(Economy)).SetEnergyWithoutNotify(energy);

        Assert.Equal(available, new GameEvent_MovesChange().IsAvailable(Row(-1, 1, impact)));
    }
}
