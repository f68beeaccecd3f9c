/*
 * Drives the HUD icon controller with two fake offers on the HUD that the base fixture supplies.
 * The constructor installs the main thread, initializes the controller and runs two frames, so the
 * icons exist before a test reads them. A test then changes a fake, signals through its subject,
 * its countdown or the HUD's game state, and reads the outcome from the icon views. Icon indexes
 * follow the array given to the controller: 0 is the starter pack, 1 the premium pack.
 */
using System.Reactive.Subjects;
using SpecialOffers.Data;
using SpecialOffers.Implementations;
using SpecialOffers.Interfaces;
using SpecialOffers.Views;
using Quendel.Tests.UIRoot;

namespace Quendel.Tests.Offers;

/// <summary>The HUD's offer icons: made once in controller order, shown as each offer says, the premium one checked on every return to the board, countdowns as their offers count.</summary>
public sealed class SpecialOfferHudControllerTests : HudFixture
{
    private readonly FakeOffer _starter = new(ESpecialOfferType.StarterPack, "23h : 59m");
    private readonly FakeOffer _premium = new(ESpecialOfferType.PremiumPack);
    private readonly SpecialOfferHudController _icons;

    public SpecialOfferHudControllerTests()
    {
        Zorodes.Engine.Tasks.MainThread.Install();
        var assets = SpecialOffersSo.Load();
        _icons = new SpecialOfferHudController([_starter, _premium], assets, _ => Task.FromResult(Hud));
        _icons.Initialize();
        Frames(2);
    }

    public override void Dispose()
    {
        // The controller goes first, because its views hang under the Hud that belongs to the base
        // fixture.
        _icons.Dispose();
        base.Dispose();
    }

    private SpecialOfferHudView Icon(int i) => _icons.Views[i]!;

    [Fact]
    public void One_icon_per_offer_is_made_once_under_the_hud_column_in_controller_order()
    {
        // These frames come on top of the constructor's two, so an icon made again on a later
        // frame would push the child count past 2.
        Frames(3);

        Assert.Equal([ESpecialOfferType.StarterPack, ESpecialOfferType.PremiumPack], _icons.Views.Select(v => v!.Type));
        Assert.All(_icons.Views, v => Assert.Same(Hud.SpecialOffersHudRoot, v!.transform.parent));
        Assert.Equal(2, Hud.SpecialOffersHudRoot!.childCount);
        Assert.IsType<SpecialOfferHudViewWithTimer>(Icon(0));
        Assert.IsNotType<SpecialOfferHudViewWithTimer>(Icon(1));
    }

    [Fact]
    public void An_icon_follows_its_offer_after_each_update_and_a_tap_opens_its_popup_without_a_pause()
    {
        Assert.Equal((true, true), (Icon(0).IsShown, Icon(1).IsShown));

        // Setting Hide alone does not reach the icon; the OnNext below makes the controller ask
        // the offer again.
        _starter.Hide = true;
        _starter.Updated.OnNext(ESpecialOfferType.StarterPack);
        Icon(1).Tap();

        Assert.Equal((false, true), (Icon(0).IsShown, Icon(1).IsShown));
        Assert.Equal(0f, Icon(0)._root!.alpha);
        Assert.Equal([false], _premium.Shows);
        Assert.Empty(_starter.Shows);
    }

    [Fact]
    public void Returning_to_the_board_checks_the_premium_icon_again_and_leaves_the_starter_icon_alone()
    {
        // Neither offer signals an update here, so only the change of game state can cause a
        // check. The starter icon stays shown although its Hide is now true.
        _starter.Hide = _premium.Hide = true;
        Hud.SetGameUIState(EGameUIState.Paused);
        Hud.SetGameUIState(EGameUIState.Rovuvora);

        Assert.Equal((true, false), (Icon(0).IsShown, Icon(1).IsShown));
    }

    [Fact]
    public void The_countdown_shows_its_offers_time_within_the_frame_it_moves()
    {
        var text = ((SpecialOfferHudViewWithTimer)Icon(0))._timerText!;
        Assert.Equal("23h : 59m", text.text);

        _starter.Countdown.Value = "23h : 58m";
        Frames(1);

        Assert.Equal("23h : 58m", text.text);
    }

    /// <summary>
    /// Tests steer it through Hide, Countdown and Updated and read the stopTime of each Show call
    /// from Shows. Add and Confiscate do nothing, so the offer's state moves only when a test moves
    /// it.
    /// </summary>
    private sealed class FakeOffer(ESpecialOfferType type, string countdown = "") : ISpecialOfferController
    {
        public readonly global::Reactive.ReactiveProperty<string> Countdown = new(countdown);
        public readonly Subject<ESpecialOfferType> Updated = new();
        public readonly List<bool> Shows = new();
        public bool Hide;

        public ESpecialOfferType SpecialOfferType => type;
        public IObservable<ESpecialOfferType> OnUpdated => Updated;
        public global::Reactive.IReadOnlyReactiveProperty<string> Timer => Countdown;
        public void Add() { }
        public void Show(bool stopTime) => Shows.Add(stopTime);
        public void Confiscate() { }
        public bool ShouldHideOffer() => Hide;
    }
}
