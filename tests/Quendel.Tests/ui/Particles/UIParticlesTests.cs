/*
 * Follows a currency gain from Economy.AddWithParticles through queued spawns and flying pooled
 * particles to the counter that redraws when they land. The balance changes at once, while the
 * counter waits for the first landing. Flying counts particles taken from the pool, and
 * PendingSpawns counts those not yet released, so a burst is over when both are zero. The other
 * tests cover the cases where no particles can fly and the change has to be drawn straight away.
 * Frames are stepped by hand, which makes the timings repeatable.
 */
using System.Numerics;
using Overlay.Views;
using Particles.Data;
using Particles.Views;
using Quendel.Tests.Overlay;

namespace Quendel.Tests.Particles;

public sealed class UIParticlesTests : OverlayFixture
{
    private readonly Pool _pool;

    public UIParticlesTests()
    {
        // The pool is bound and initialised before the overlay, and the balances are set last: 100
        // RUB and 5 USD are the starting amounts that the totals in the tests build on.
        _pool = TestServices.Bind(new Pool());
        _pool.Init();
        Overlay.Init();
        SetBalance(EItemType.RUB, 100);
        SetBalance(EItemType.USD, 5);
    }

    private CurrencyCounterView View(EItemType type) => Overlay.currencyViews.First(v => v.type == type);

    private int Flying => _pool.ActiveObjects.OfType<CurrencyParticle>().Count();

    /// <summary>
    /// The upper base limit is exclusive and the share is rounded down. With 3, 6, 100 and 450 the
    /// base is 3 to 5 and the share 4, giving 7 to 9. An amount of 10000 would add 100 but is
    /// capped at 20, giving 23 to 25. A zero per particle adds no share, and equal limits give
    /// exactly that base.
    /// </summary>
    [Theory]
    [InlineData(3, 6, 100f, 450, 7, 9)]
    [InlineData(3, 6, 100f, 10000, 23, 25)]
    [InlineData(3, 6, 0f, 450, 3, 5)]
    [InlineData(2, 2, 100f, 50, 2, 2)]
    [InlineData(0, 0, float.NaN, 50, 0, 0)]
    public void The_count_is_a_random_base_plus_one_per_share_capped_at_twenty(int min, int max, float perParticle, int amount, int low, int high)
    {
        var config = new CurrencyParticleConfig { baseAmountMin = min, baseAmountMax = max, amountPerParticle = perParticle };
        // The base is random, so the range is checked over fifty draws and not on a single one.
        for (var i = 0; i < 50; i++) Assert.InRange(UIParticles.ParticleCount(config, amount), low, high);
    }

    [Fact]
    public void A_gain_adds_at_once_and_the_counter_redraws_and_punches_once_on_the_first_landing()
    {
        var counter = View(EItemType.RUB);
        var before = counter.text!.text;
        global::Economy.AddWithParticles(CurrencyContainer.RUB(450), new CurrencyOpArgs(), new Vector2(270f, 300f));

        Assert.Equal(550, Storage.Balances.Get(EItemType.RUB).amount);
        // The storage already holds 100 + 450 = 550, yet the text must stay as it was until a
        // particle lands.
        Assert.Equal(before, counter.text.text);
        // After 0.3 seconds the whole burst of 7 to 9 is in the air and none has landed yet.
        Frames(6, 0.05);
        Assert.InRange(Flying, 7, 9);
        Assert.Equal(0, counter.Punches);

        var firstLanding = -1;
        for (var frame = 0; frame < 400 && Flying > 0; frame++)
        {
            Frame(0.05);
            if (firstLanding < 0 && counter.Punches > 0) firstLanding = frame;
        }

        Assert.Equal(0, Flying);
        Assert.True(firstLanding >= 0, "no particle landed");
        // At least seven particles land, but only the first one redraws and punches the counter.
        Assert.Equal(1, counter.Punches);
        Assert.Equal(0, View(EItemType.USD).Punches);
        Assert.Equal(MFormat.CurrencyWithIcon(new Currency(EItemType.RUB, 550), dark: true), counter.text.text);
        // Errors that mention sound are tolerated; any other logged error fails the test.
        Assert.DoesNotContain(Logs.Errors, e => !e.Contains("sound", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(270f, 480f, 1.0)]
    [InlineData(500f, 60f, 1.6)]
    public void A_burst_flies_icons_long_enough_to_see_lands_within_two_seconds_and_punches_once(float x, float y, double latestFirstLanding)
    {
        const double dt = 1.0 / 60.0;
        var counter = View(EItemType.RUB);
        global::Economy.AddWithParticles(CurrencyContainer.RUB(450), new CurrencyOpArgs(), new Vector2(x, y));

        var firstLanding = -1;
        var checkedIcons = false;
        var frame = 0;
        // The first five frames run unconditionally because the burst may not have spawned yet.
        // After that the loop ends once nothing is flying or waiting, with 600 frames (10 seconds)
        // as the upper limit.
        for (; frame < 600 && (frame < 5 || Flying > 0 || Overlay.uiParticles.PendingSpawns > 0); frame++)
        {
            Frame(dt);
            if (firstLanding < 0 && counter.Punches > 0) firstLanding = frame;
            // The icons are inspected once, on the first frame that has any in flight.
            if (checkedIcons || Flying == 0) continue;
            checkedIcons = true;
            foreach (var p in _pool.ActiveObjects.OfType<CurrencyParticle>())
            {
                p.text!.ForceMeshUpdate();
                Assert.Single(p.text.layout.Sprites);
                Assert.True(p.rectT!.sizeDelta.X >= 80f, "icon too small to follow");
            }
        }

        Assert.True(checkedIcons, "no particle flew");
        // If nothing lands, firstLanding stays at -1 and the product falls below 0.3, so this also
        // catches a burst that never arrives.
        Assert.InRange(firstLanding * dt, 0.3, latestFirstLanding);
        Assert.InRange(frame * dt, 0.5, 2.0);
        Assert.Equal(1, counter.Punches);
    }

    [Fact]
    public void A_hitch_frame_does_not_release_the_whole_burst_at_once()
    {
        global::Economy.AddWithParticles(CurrencyContainer.RUB(450), new CurrencyOpArgs());
        // One long frame of a third of a second must leave part of the queue waiting; otherwise
        // the particles would appear as a single clump. Another half second in normal steps
        // empties it.
        Frame(0.333);
        Assert.True(Overlay.uiParticles.PendingSpawns > 0, "every spawn ran in the hitch frame");
        Frames(10, 0.05);
        Assert.Equal(0, Overlay.uiParticles.PendingSpawns);
    }

    [Fact]
    public void A_currency_without_a_config_redraws_at_once_without_particles()
    {
        // With no config for USD the gain is still stored, 5 + 3 = 8, and drawn with one punch
        // instead of waiting for a landing that cannot come.
        Overlay.uiParticles.currencyConfigs.Remove(EItemType.USD);
        global::Economy.AddWithParticles(CurrencyContainer.USD(3), new CurrencyOpArgs());
        Frames(3);
        Assert.Equal(0, Flying);
        Assert.Equal(1, View(EItemType.USD).Punches);
        Assert.Equal(8, Storage.Balances.Get(EItemType.USD).amount);
    }

    [Fact]
    public void While_a_hiding_screen_is_up_the_gain_is_drawn_through_the_normal_event()
    {
        var settings = Build<Quendel.Tests.Screens.RecordingScreen>();
        // No kept type is given, so the RUB counter is hidden while the screen is up. Nothing is
        // spawned or queued towards it, but the change still reaches the counter as one punch.
        Overlay.HideCurrenciesWhile(settings);
        settings.Show(true);
        global::Economy.AddWithParticles(CurrencyContainer.RUB(10), new CurrencyOpArgs());
        Frames(3);
        Assert.Equal(0, Flying);
        Assert.Equal(0, Overlay.uiParticles.PendingSpawns);
        Assert.Equal(1, View(EItemType.RUB).Punches);
    }

    [Fact]
    public void A_particle_returned_early_never_reports_arrival_and_a_currency_without_icons_redraws_at_once()
    {
        var arrived = 0;
        // This test takes a particle from the pool itself instead of going through Fly, so it
        // makes sure the template exists first.
        UIParticles.EnsureTemplate();
        var particle = Pool.Get<CurrencyParticle>(null, Overlay.uiParticles.containerT)!;
        particle.OnFinish = () => arrived++;
        particle.Init(new Vector2(10f, 10f), Vector2.Zero);
        // Returned before a single frame has run. Fifty frames later OnFinish must still not have
        // fired, or a recycled particle would report a landing that never happened.
        particle.Push();
        Frames(50);
        Assert.Equal(0, arrived);

        var redrawn = new List<CurrencyEvent>();
        global::Economy.OnCurrencyEvent += redrawn.Add;
        // Energy has no icons to fly, so Fly raises a drawn currency event immediately and queues
        // nothing.
        Overlay.uiParticles.Fly(Vector2.Zero, new Currency(EItemType.Energy, 5));
        Assert.Equal((EItemType.Energy, true), (Assert.Single(redrawn).after.type, redrawn[0].draw));
        Assert.Equal(0, Overlay.uiParticles.PendingSpawns);
    }
}
