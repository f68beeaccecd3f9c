/*
 * Follows a superpunch from payment to its end, using a battle fixture and balances the tests can
 * set and read. TryActivateSuperpunch takes the price, slows time and selects an ally;
 * ExecuteSuperpunch arms that ally with a damage multiplier and brings the former speed back. From
 * there OnSuperpunchApplied counts the punch as landed, while the death of the ally concerned
 * gives the price back. The constructor leaves the controller ready for a first activation, and
 * the later tests add the HUD button and the lookup of data rows by hero level.
 */
using Quendel.Tests.Battle;
using Quendel.Tests.Economy;
using Quendel.Tests.SharedUtilities;
using Superpunch.Data;
using Superpunch.Implementations;
using TimeManagement.Implementations;
using Zorodes.Engine;
using static Quendel.Tests.ZorodeTemplates.ZorodeTables;

namespace Quendel.Tests.Superpunch;

public sealed class SuperpunchControllerTests : StaticsTestBase
{
    /// <summary>
    /// Used both in the data row and in the expected balances, so the two stay in step: one
    /// activation leaves 100 - 10 = 90.
    /// </summary>
    private const int Cost = 10;
    private readonly FakeEconomyStorage _balances = new(new List<string>());
    private readonly BattleFixture _fight = new(Row("Fighter", "Common"), Row("Fighter", "Common"));
    private readonly SuperpunchController _superpunch;

    public SuperpunchControllerTests()
    {
        // The economy service is bound over _balances before any activation, so payments and
        // refunds show up in the Seeds property.
        TestServices.Bind(new global::EconomyService(_balances, null, null, null));
        _balances.Balances = CurrencyContainer.Seeds(100);
        // The only row, for hero level 1. PerFight = 2 sets the limit the later tests use up, and
        // MaxZoneFactor = 3 is the multiplier the HUD test expects at the centre of the gauge.
        var row = new SuperkickData
        {
            HeroLevel = 1, PerFight = 2, IndicatorSpeed = 1f, MaxZoneFill = 0.2f, MaxZoneFactor = 3f, OutZoneFactor = 1f,
            ResourceType = EItemType.Seeds, ResourceCost = Cost, TimeSlowdownFactor = 0.2f, TargetSelection = ESuperpunchTargetSelection.MaxPower,
        };
        _superpunch = TestServices.Bind(new SuperpunchController(TestServices.Bind(new SuperkickDataProvider([row]))));
        _fight.LineUp(3, 3);
        // A speed other than 1 makes the tests tell a return to the player's former speed from a
        // plain reset to 1.
        GameTimeScale.Set(1.3f, "Test");
        // Initialize selects the row by hero level and so has to come before anything that asks
        // for the price or the limit.
        _superpunch.Initialize(1);
        _superpunch.ResetForNewFight();
    }

    private int Seeds => _balances.Balances.Get(EItemType.Seeds).amount;

    [Fact]
    public void Activation_pays_slows_time_and_picks_the_strongest_living_ally()
    {
        Assert.True(_superpunch.TryActivateSuperpunch());

        Assert.Equal(100 - Cost, Seeds);
        Assert.Equal(0.2f, GameTimeScale.Value);
        Assert.True(_superpunch.IsMinigameActive);
        // OrderByDescending is stable, so among allies of equal power the first in the list is
        // expected.
        var strongest = _fight.Manager.allies.OrderByDescending(static a => a.ZorodeCard!.power).First();
        Assert.Same(strongest, _superpunch.SelectedFighter);
        // While the gauge is open a second activation is refused, although one more try and enough
        // seeds are left.
        Assert.False(_superpunch.CanActivateSuperpunch());

        // Ends the aiming: the scale goes from 0.2 back to 1.3, and the selected ally becomes the
        // owner, carrying the multiplier until the punch lands.
        _superpunch.ExecuteSuperpunch(3f);

        Assert.Equal(1.3f, GameTimeScale.Value);
        Assert.True(strongest.shouldDoSuperpunch);
        Assert.Equal(3f, strongest.superpunchDamageMultiplier);
        Assert.Same(strongest, _superpunch.OwnerFighter);
    }

    /// <summary>The tap is the purchase: whatever the resource, it is taken within the call and nothing is asked mid-fight.</summary>
    [Theory]
    [InlineData(EItemType.Seeds)]
    [InlineData(EItemType.USD)]
    public void Activation_takes_its_resource_at_once_under_the_superpunch_reason_without_a_question(EItemType resource)
    {
        var prompts = new Quendel.Tests.Monetization.HeldPaymentPrompts();
        TestServices.Bind(new global::Monetization.Implementations.GameCurrencyPayment(prompts, null));
        _balances.Balances = CurrencyContainer.Currency(new Currency(resource, 100));
        // A controller of its own is needed because the resource is part of the data row; the
        // shared one is fixed to seeds.
        var superpunch = new SuperpunchController(new SuperkickDataProvider([new SuperkickData
        {
            HeroLevel = 1, PerFight = 2, IndicatorSpeed = 1f, MaxZoneFill = 0.2f, MaxZoneFactor = 3f, OutZoneFactor = 1f,
            ResourceType = resource, ResourceCost = Cost, TimeSlowdownFactor = 0.2f, TargetSelection = ESuperpunchTargetSelection.MaxPower,
        }]));
        superpunch.Initialize(1);
        superpunch.ResetForNewFight();
        var reasons = new List<string>();
        // Both change events write to one list, so the single expected entry shows one charge, in
        // one currency, under one reason.
        global::Economy.OnSeedsChange += d => reasons.Add($"{d.MechanicName} {d.MechanicDetail}");
        global::Economy.OnUsdChange += d => reasons.Add($"{d.MechanicName} {d.MechanicDetail}");

        Assert.True(superpunch.TryActivateSuperpunch());

        Assert.Equal((100 - Cost, 0), (_balances.Balances.Get(resource).amount, prompts.Asked.Count));
        Assert.Equal(["Superpunch Activation"], reasons);
    }

    [Fact]
    public void The_armed_owner_falling_refunds_once_and_the_refunded_try_does_not_count()
    {
        _superpunch.TryActivateSuperpunch();
        _superpunch.ExecuteSuperpunch(2f);
        var owner = _superpunch.OwnerFighter!;

        // Only the first of these three calls may refund. If the repeated death or the cancel paid
        // back too, the balance would pass 100.
        _superpunch.OnSuperpunchOwnerDied(owner);
        _superpunch.OnSuperpunchOwnerDied(owner);
        _superpunch.CancelSuperpunch();

        Assert.Equal(100, Seeds);
        Assert.Equal(0, _superpunch.SuperpunchCount);
        Assert.Equal(1.3f, GameTimeScale.Value);
        Assert.True(_superpunch.CanActivateSuperpunch());
    }

    [Fact]
    public void The_end_of_the_fight_during_the_impact_refunds_nothing_and_two_landed_punches_use_up_the_fight()
    {
        for (var i = 0; i < 2; i++)
        {
            Assert.True(_superpunch.TryActivateSuperpunch());
            _superpunch.ExecuteSuperpunch(2f);
            // Marks the punch as landed, after which the cancel that ends the fight has nothing to
            // give back: two rounds cost 20 and leave 80.
            _superpunch.OnSuperpunchApplied();
            _superpunch.CancelSuperpunch();
        }

        Assert.Equal(100 - 2 * Cost, Seeds);
        Assert.Equal(2, _superpunch.SuperpunchCount);
        Assert.False(_superpunch.CanActivateSuperpunch());
        // With both punches used the attempt fails before payment, so the balance stays at 80.
        Assert.False(_superpunch.TryActivateSuperpunch());
        Assert.Equal(100 - 2 * Cost, Seeds);
    }

    [Fact]
    public void The_chosen_ally_falling_while_aiming_refunds_and_restores_the_speed()
    {
        _superpunch.TryActivateSuperpunch();
        var chosen = _superpunch.SelectedFighter!;

        // The death of another ally must leave the aiming alone: the balance is still 90.
        _superpunch.OnSuperpunchOwnerDied(_fight.Manager.allies.First(a => a != chosen));
        Assert.Equal(100 - Cost, Seeds);

        // ExecuteSuperpunch has not run yet, so the controller has to recognise the fallen ally as
        // the selected fighter and not as an armed owner.
        _superpunch.OnSuperpunchOwnerDied(chosen);

        Assert.Equal(100, Seeds);
        Assert.False(_superpunch.IsMinigameActive);
        Assert.Equal(1.3f, GameTimeScale.Value);
    }

    [Fact]
    public void Without_the_price_nothing_is_paid_and_a_missing_row_allows_no_superpunch()
    {
        // One seed short of the price. The attempt fails and nothing is deducted, not even a part.
        _balances.Balances = CurrencyContainer.Seeds(Cost - 1);
        Assert.False(_superpunch.TryActivateSuperpunch());
        Assert.Equal(Cost - 1, Seeds);

        // No row exists for level 7. The limit becomes 0, which rules out activation, and the
        // failure is logged instead of thrown.
        _superpunch.Initialize(7);
        Assert.Equal(0, _superpunch.MaxSuperpunchPerFight);
        Assert.Contains("Can't find SuperkickData for level 7", Logs.Errors);
    }

    [Fact]
    public async Task The_button_pays_opens_and_stops_the_gauge_and_goes_once_the_fight_s_superpunches_are_used()
    {
        var canvas = new GameObject("Hud", typeof(Zorodes.Engine.UI.RectTransform));
        canvas.AddComponent<Zorodes.Engine.UI.Canvas>();
        var (button, view) = global::Superpunch.Views.SuperpunchHudBuilder.Build((Zorodes.Engine.UI.RectTransform)canvas.transform);
        var hud = new SuperpunchHudController(_superpunch, null, null, null);
        hud.Attach(button, view);
        // The button and view must be attached before setup, which shows the button and fills in
        // the label as balance over price.
        await hud.SetupSuperpunchButton();
        Assert.True(button.gameObject.activeSelf);
        Assert.Equal("100/10", button.ResourceLabel);

        for (var i = 0; i < 2; i++)
        {
            // The same button serves twice in a round: this click pays and opens the gauge, and
            // the next one stops it.
            button.OnClick();
            Assert.Equal(SuperpunchButtonState.MinigameState, button.CurrentState);
            Assert.True(view.IsActive);
            // From the left end to the centre: the max zone.
            view.StepNeedle(90f / view.RotationSpeed);
            button.OnClick();
            Assert.False(view.IsActive);
            Assert.Equal(3f, view.DamageMultiplier);
            Assert.Equal(3f, _superpunch.OwnerFighter!.superpunchDamageMultiplier);
            // The button stays blocked while the armed punch has not landed.
            Assert.False(button.IsInteractable);
            _superpunch.OnSuperpunchApplied();
            // Half a second of battle gives the HUD time to react to the landed punch: after the
            // first round the button can be clicked again, after the second it is hidden.
            _fight.Run(0.5f);
        }

        Assert.Equal(2, _superpunch.SuperpunchCount);
        Assert.False(button.gameObject.activeSelf);
        Assert.False(_fight.Manager.superpunchCameraOverride);
    }

    [Fact]
    public void A_repeated_hero_level_keeps_its_first_row()
    {
        // Both rows are for level 2. The first one stays, giving PerFight 1, and the second is
        // reported as an error and dropped.
        var provider = TestServices.Bind(new SuperkickDataProvider([new SuperkickData { HeroLevel = 2, PerFight = 1 }, new SuperkickData { HeroLevel = 2, PerFight = 5 }]));

        Assert.Equal(1, provider.GetData(2).PerFight);
        Assert.Contains(Logs.Errors, static e => e.Contains("second row for hero level 2"));
    }
}
