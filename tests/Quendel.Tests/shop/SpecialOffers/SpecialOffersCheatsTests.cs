/*
 * Runs the tester commands against the offers fixture, with its catalogue and time storage handed
 * straight to the cheats object. Accepted commands are judged by the catalogue row, the offer and
 * its stored clock; refused ones by the exception and the logged error.
 */
using Quendel.Tests.Scheduling;
using SpecialOffers.Cheats;
using SpecialOffers.Data;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.Offers;

/// <summary>The tester commands open the offers, change the starter pack's length and refuse what they cannot do.</summary>
public sealed class SpecialOffersCheatsTests : FrameTestBase
{
    private readonly OffersFixture _offers;
    private readonly SpecialOffersCheats _cheats;

    // Built after the base has reset the statics, so the starter pack's Instance is this one.
    public SpecialOffersCheatsTests()
    {
        _offers = new OffersFixture();
        _cheats = new SpecialOffersCheats(_offers.Shop.Catalogue, _offers.Shop.TimeStorage);
    }

    public override void Dispose()
    {
        _offers.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Activating_the_starter_pack_enables_its_row_and_a_new_length_keeps_its_start()
    {
        _offers.Shop.Catalogue.TryGetItemData("StarterPack", out var row);
        // Switched off first, so the enabled flag checked below can only come from the command.
        row!.IsEnabled = false;

        _cheats.Cmd_ActivateStarterPack();
        // The last two arguments are minutes and seconds: 1 and 30 give the 90 seconds expected
        // below, while the start time stays as it was.
        _cheats.Cmd_StarterPackResetTime(0, 0, 1, 30);

        Assert.True(row.IsEnabled);
        Assert.True(_offers.Starter.IsActive);
        _offers.Shop.TimeStorage.TryGet("StarterPack", out var clock);
        Assert.Equal((Start, TimeSpan.FromSeconds(90)), (clock!.StartTime, clock.Duration));
    }

    [Fact]
    public void Commands_that_cannot_act_are_refused_with_a_reason()
    {
        Assert.Throws<ConsoleRefusedException>(() => _cheats.Cmd_StarterPackResetTime(0, 0, 1, 0));
        Assert.Throws<ConsoleRefusedException>(() => _cheats.Cmd_SpecialOfferTap("Starter"));
        Assert.Throws<ConsoleRefusedException>(() => _cheats.Cmd_SpecialOfferTap(nameof(ESpecialOfferType.PremiumPack)));
        // One logged error for each of the three refusals, so a refusal is reported as well as
        // thrown.
        Assert.Equal(3, Logs.Errors.Count(static e => e.StartsWith("[SpecialOffersCheats]")));
    }
}
