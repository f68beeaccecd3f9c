/*
 * Exercises how the HUD root answers a price the player can't pay, with an offer window or a short
 * failure message, along with the success, failure and yes/cancel popups. The constructor sets the
 * two limits and empties the energy balance, so the first test can replay timed calls against the
 * shared clock. Outcomes are read back from the fixture's recorded popups, offer state, triggers
 * and overlay.
 */
using EventTriggers.Data;
using MiscInformation.Data;
using Overlay.Data;

namespace Quendel.Tests.UIRoot;

public sealed class NotEnoughReactionTests : HudFixture
{
    private readonly FakeMisc _misc = new();

    public NotEnoughReactionTests()
    {
        // With 5 and 1, an offer needs at least five minutes since the last one, and after two
        // offers in a row the next call gives a message. That message resets the streak, so calls
        // at 0, 6, 12 and 18 minutes give offer, offer, message, offer.
        _misc.Values[EMiscType.MinNotEnoughOfferTime] = 5;
        _misc.Values[EMiscType.MaxNotEnoughOfferStreak] = 1;
        Root.Misc = _misc;
        SetBalance(EItemType.Energy, 0);
    }

    /// <summary>Each step is "minute:type>outcome": D/M/O for Default, Message, Offer; O offer window, M failure message.</summary>
    [Theory]
    [InlineData("0:D>O 6:D>O 12:D>M 18:D>O")]
    [InlineData("0:O>O 6:O>O 12:O>M 18:O>O")]
    [InlineData("0:D>O 2:D>M 4:D>M 5:D>O")]
    [InlineData("0:M>M 1:D>O 7:M>M 13:D>O 19:D>O 25:D>M")]
    public void Successive_calls_at_zero_energy_follow_the_rate_limit(string steps)
    {
        foreach (var step in steps.Split(' '))
        {
            // For "12:D>M" the minute is the text before the colon, the requested type is the
            // character after it and the expected outcome is the last character.
            var minute = int.Parse(step[..step.IndexOf(':')]);
            var type = step[step.IndexOf(':') + 1] switch { 'M' => UI.NotEnoughPopupType.Message, 'O' => UI.NotEnoughPopupType.Offer, _ => UI.NotEnoughPopupType.Default };
            var expectOffer = step[^1] == 'O';
            Clock.UtcNow = Start.AddMinutes(minute);
            var offersBefore = Popup.Shown.Count;
            Overlay.QuickMessage.Show(false);

            Root.NotEnoughCurrencyPopup(CurrencyContainer.Currency(new Currency(EItemType.Energy, 1)), "dice", type);

            var offered = Popup.Shown.Count > offersBefore;
            Assert.True(expectOffer == offered, $"step {step}: offered={offered}");
            if (offered)
            {
                Assert.Equal((EItemType.Energy, 1, "dice"), Popup.Shown[^1]);
                // Only an offer moves this time. In the third case the messages at minutes 2 and 4
                // leave it at 0, so minute 5 is already allowed.
                Assert.Equal(Start.AddMinutes(minute), Offers.LastNotEnoughOffer);
            }
            else
            {
                Assert.Equal(0, Offers.NotEnoughOfferStreak);
                var shown = Overlay.QuickMessage.Current!;
                Assert.Equal(("Not enough energy", QuickMessageType.Failure), (shown.text, shown.type));
            }
        }
        // The trigger goes out once per call, whether an offer or a message followed.
        Assert.Equal(steps.Split(' ').Length, Triggers.Published.Count(t => t == ETriggerType.CurrencyNotEnough));
    }

    [Fact]
    public void A_call_during_a_tutorial_shows_nothing_and_records_nothing()
    {
        // Starting from 1 rather than 0 means a reset of the streak would be noticed as well as an
        // increase.
        Offers.NotEnoughOfferStreak = 1;
        Root.TutorialIsActive = () => true;

        Root.NotEnoughCurrencyPopup(CurrencyContainer.RUB(10), "Minigame", UI.NotEnoughPopupType.Default);

        Assert.Empty(Popup.Shown);
        Assert.Empty(Triggers.Published);
        Assert.Equal((1, DateTime.MinValue), (Offers.NotEnoughOfferStreak, Offers.LastNotEnoughOffer));
    }

    /// <summary>
    /// The missing amount is price minus balance, 500 - 120 = 380. USD is short too, but 500 RUB
    /// outweighs 3 USD and only one entry is shown.
    /// </summary>
    [Theory]
    [InlineData(500, 120, 380)]
    [InlineData(500, 0, 500)]
    public void The_offer_window_asks_for_what_the_balance_lacks_of_the_largest_currency(int price, int balance, int missing)
    {
        SetBalance(EItemType.RUB, balance);
        SetBalance(EItemType.USD, 0);
        Root.NotEnoughOfferWindow(CurrencyContainer.RUB_USD(price, 3), "Goods 7", null);
        Assert.Equal([(EItemType.RUB, missing, "Goods 7")], Popup.Shown);
    }

    [Theory]
    [InlineData(true, null, "Done!", QuickMessageType.Success)]
    [InlineData(true, "Bought", "Bought", QuickMessageType.Success)]
    [InlineData(false, null, "Oops", QuickMessageType.Failure)]
    [InlineData(false, "No room", "No room", QuickMessageType.Failure)]
    public void Success_and_failure_show_their_text_or_the_default(bool success, string? text, string shown, QuickMessageType type)
    {
        if (success) UI.Success(text);
        else UI.Failure(text);
        var current = Overlay.QuickMessage.Current!;
        Assert.Equal((shown, type), (current.text, current.type));
    }

    /// <summary>
    /// Button 0 is Cancel and button 1 is Yes, so the index equals the expected number of calls.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void Yes_cancel_runs_the_callback_only_from_yes_and_both_close(int button, int expectedCalls)
    {
        var calls = 0;
        UI.YesCancel("Delete?", () => calls++);
        Frames(5);
        var screen = Overlay.messageScreen;
        Assert.Equal(["Cancel", "Yes"], screen.buttons.Select(b => b.buttonText!.text));
        Pointer.Tap(CenterOf(screen.buttons[button]));
        InputFrames(3);
        Frames(5);
        Assert.Equal(expectedCalls, calls);
        Assert.False(screen.contentRootT!.gameObject.activeSelf);
    }
}
