/*
 * Checks the ride stock rules with the real storage, data provider and limits controller, but with
 * a fixed clock and a recorded countdown. A test fills a config row for district 0, puts a stock
 * and shutdown state into storage, then withdraws a ride, buys one or asks for offline recovery.
 * The controller answers through two shared objects: the storage, where the stock is read back,
 * and the fake timer, whose Started list shows which countdowns were requested. The clock and the
 * bound services are static, so what a test sets there outlives the instance unless it is undone.
 */
using System.Reactive;
using System.Reactive.Subjects;
using Map.Implementations.MapTiles;
using Monetization.Implementations;
using Quendel.Tests.Economy;
using Quendel.Tests.Monetization;
using Quendel.Tests.Districts;
using Taxi.Data;
using Taxi.Implementations;
using Taxi.Interfaces;
using TimeManagement.Data;

namespace Quendel.Tests.Taxi;

/// <summary>The ride stock: rides taken, countdowns ended online and the rides earned while the game was closed.</summary>
public sealed class TaxiLimitsTests : IDisposable
{
    /// <summary>
    /// Frozen time, so that elapsed seconds are exact and a shutdown can be placed relative to it.
    /// </summary>
    private static readonly DateTime Now = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly DistrictsAt _districts = new();
    private readonly TaxiDataProvider _data;
    private readonly TaxiStorage _storage;
    private readonly Timer _timer;
    private readonly TaxiLimitsController _limits;

    public TaxiLimitsTests()
    {
        TimeManager.Clock = new ManualClock(Now);
        _data = new TaxiDataProvider(_districts);
        // The storage gets the config lazily, resolving it only when a value such as the limit is
        // needed.
        _storage = new TaxiStorage(_districts, new Lazy<ITaxiDataProvider>(() => _data));
        _timer = new Timer(_storage);
        _limits = new TaxiLimitsController(_storage, _data, _timer, new Opened(), _districts);
    }

    public void Dispose()
    {
        _limits.Dispose();
        _storage.Dispose();
        // The clock is static and would otherwise stay frozen for tests in other classes.
        TimeManager.Clock = null!;
    }

    /// <summary>
    /// Describes district 0, the one used throughout except where a test changes DistrictIndex. The
    /// price of an extra ride is fixed at 10.
    /// </summary>
    private void Row(int limit, int restore, int period) =>
        _data.Fill([new TaxiData { DistrictId = 0, UnlockQuestsPercent = 30, CostValue = 2, Limit = limit, RidesRestore = restore, TimeRestore = period, RestoreCost = 10 }]);

    /// <summary>
    /// Writes the state a closed game leaves behind: stock, seconds left on the countdown, and
    /// shutdown time as whole seconds since TaxiTimerController.MinValue. A negative secondsAway
    /// puts the shutdown in the future.
    /// </summary>
    private void SavedShutdown(int stock, float left, double secondsAway)
    {
        _storage.SetCurrentRides(0, stock);
        _storage.SaveTimerSecondsLeft(left);
        _storage.SaveLastTimeOpened((int)(Now.AddSeconds(-secondsAway) - TaxiTimerController.MinValue).TotalSeconds);
    }

    /// <summary>The extra-ride popup already showed the price: its buy button pays at once, asking nothing more.</summary>
    [Theory]
    [InlineData(25, true)]
    [InlineData(5, false)]
    public void A_bought_ride_is_paid_at_once_with_no_second_question_and_counts_only_when_covered(int usd, bool paid)
    {
        Row(limit: 5, restore: 1, period: 600);
        _storage.SetCurrentRides(0, 0);
        var balances = new FakeEconomyStorage(new List<string>()) { Balances = CurrencyContainer.USD(usd) };
        TestServices.Bind(new global::EconomyService(balances, null, null, null));
        var prompts = new HeldPaymentPrompts();
        TestServices.Bind(new GameCurrencyPayment(prompts, null));
        var spent = new List<string>();
        Action<global::Monetization.Data.USDDetails> record = d => spent.Add($"{d.GetSpent} {d.MechanicName}");
        // A static event, so the handler is removed in the finally block even when an assertion
        // fails.
        global::Economy.OnUsdChange += record;
        var succeeded = 0;
        try
        {
            new TaxiPurchasesController(_data, _storage, _districts).BuyNewRide(() => succeeded++);

            Assert.Empty(prompts.Asked);
            // With 25 dollars the result is 15 left, one ride and one success call. With 5, less
            // than the price of 10, the balance, the stock and the callback count stay untouched.
            Assert.Equal(paid ? (usd - 10, 1, 1) : (usd, 0, 0), (balances.GetCurrency(EItemType.USD).amount, _storage.GetCurrentRidesAvailable(0), succeeded));
            Assert.Equal(paid ? ["Spent TaxiLimitPurchase"] : [], spent);
        }
        finally
        {
            global::Economy.OnUsdChange -= record;
            TestServices.Unbind<global::EconomyService>();
        }
    }

    [Fact]
    public void Time_away_adds_one_ride_per_period_and_starts_the_rest_of_the_current_one_under_a_new_key()
    {
        // RidesRestore is 2 here to show that recovery while away ignores it. Of 1000 seconds, 100
        // finish the running countdown and 900 remain, which hold one more full period of 600.
        // That makes two periods and two rides, so 1 becomes 3. The 300 seconds left over are
        // already spent from the next period, so it starts with 600 - 300 = 300.
        Row(limit: 5, restore: 2, period: 600);
        SavedShutdown(stock: 1, left: 100f, secondsAway: 1000);
        _storage.GenerateNewTimerKey(0);
        _storage.TryGetTimerKey(0, out var oldKey);

        _limits.CalculateTaxiRidesOfflineRegen();

        Assert.Equal(3, _storage.GetCurrentRidesAvailable(0));
        Assert.Equal([300f], _timer.Started);
        Assert.True(_storage.TryGetTimerKey(0, out var key));
        Assert.Matches("^TaxiRecovery_[0-9]+$", key);
        // A new countdown must not reuse the key of the one that ended.
        Assert.NotEqual(oldKey, key);
    }

    /// <summary>
    /// The last argument tells whether exactly one new countdown is requested. In the fourth case
    /// 100000 - 100 = 99900 seconds hold 166 more periods, so 167 rides are due, yet the stock
    /// stops at 5.
    /// </summary>
    [Theory]
    [InlineData(600, 100f, 50d, 1, 1, false)]   // the countdown left at shutdown is still running
    [InlineData(600, 0f, 600d, 1, 2, true)]     // no seconds saved: a whole period from the shutdown
    [InlineData(0, 0f, 5000d, 1, 1, false)]     // no period: nothing comes back
    [InlineData(600, 100f, 100000d, 1, 5, false)] // never above the limit, and a full stock needs no countdown
    [InlineData(600, 100f, -30d, 1, 1, false)]  // a shutdown time in the future adds nothing
    public void Offline_recovery_follows_the_periods_elapsed(int period, float left, double away, int stock, int expected, bool countdown)
    {
        Row(limit: 5, restore: 1, period: period);
        SavedShutdown(stock, left, away);

        _limits.CalculateTaxiRidesOfflineRegen();

        Assert.Equal(expected, _storage.GetCurrentRidesAvailable(0));
        Assert.Equal(countdown, _timer.Started.Count == 1);
    }

    [Fact]
    public void Without_a_saved_shutdown_time_the_count_starts_at_the_saved_countdown_not_at_the_time_origin()
    {
        Row(limit: 5, restore: 1, period: 600);
        _storage.SetCurrentRides(0, 1);
        // With no shutdown time stored, 700 seconds since the countdown began hold one full period
        // of 600, so one ride is added. Counting from the time origin would have filled the stock
        // to its limit of 5.
        _timer.CountdownStart = Now.AddSeconds(-700);

        _limits.CalculateTaxiRidesOfflineRegen();
        Assert.Equal(2, _storage.GetCurrentRidesAvailable(0));

        // No countdown either: nothing to count from, nothing added.
        _storage.SetCurrentRides(0, 1);
        _timer.CountdownStart = null;
        _limits.CalculateTaxiRidesOfflineRegen();
        Assert.Equal(1, _storage.GetCurrentRidesAvailable(0));
    }

    /// <summary>
    /// Here RidesRestore does apply: 4 + 2 is cut to the limit of 5 and needs no further countdown,
    /// while 1 + 2 = 3 is still short and starts another.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 5, false)]
    [InlineData(1, 2, 3, true)]
    public void An_ended_countdown_gives_back_its_rides_up_to_the_limit_and_starts_the_next_when_still_short(int stock, int restore, int expected, bool next)
    {
        Row(limit: 5, restore: restore, period: 600);
        // One ride more than the case asks for, because the withdrawal that starts the countdown
        // uses it up.
        _storage.SetCurrentRides(0, stock + 1);
        _limits.WithdrawLimit();
        Assert.Equal([0f], _timer.Started);
        // Forgets the countdown started by the withdrawal, so that only one started by the expiry
        // is counted.
        _timer.Started.Clear();

        _timer.Expire();

        Assert.Equal(expected, _storage.GetCurrentRidesAvailable(0));
        Assert.Equal(next, _timer.Started.Count == 1);
    }

    [Fact]
    public void A_ride_while_a_countdown_runs_leaves_it_alone_and_an_empty_stock_gives_nothing()
    {
        Row(limit: 3, restore: 1, period: 600);
        _storage.SetCurrentRides(0, 2);
        // Set by hand, as the fake does not become active when a countdown is started.
        _timer.Active = true;
        _limits.WithdrawLimit();
        Assert.Equal(1, _storage.GetCurrentRidesAvailable(0));
        Assert.Empty(_timer.Started);

        _storage.SetCurrentRides(0, 0);
        _limits.WithdrawLimit();
        Assert.Equal(0, _storage.GetCurrentRidesAvailable(0));
    }

    [Fact]
    public void A_new_district_reports_its_limit_without_a_record_and_its_first_write_starts_from_it()
    {
        // Reading the stock of a district with no record returns the limit and must not create a
        // record. The first write, even one that only marks the tip, creates it with 3 rides, not
        // 0.
        Row(limit: 3, restore: 1, period: 600);
        Assert.Equal(3, _storage.GetCurrentRidesAvailable(0));
        Assert.Empty(_storage.Model.DistrictsSaves);
        Assert.Equal("1.0.0", _storage.Model.Version);

        _storage.SetTaxiTipShowed();
        Assert.Equal(3, _storage.Model.DistrictsSaves.Single().CurrentRides);

        // Two rows for the same district: the later one wins, so the limit read is 7.
        _data.Fill([new TaxiData { DistrictId = 0, Limit = 3 }, new TaxiData { DistrictId = 0, Limit = 7 }]);
        Assert.True(_data.TryGetTaxiData(out var row));
        Assert.Equal(7, row.Limit);
        // District 4 has no row, so the lookup fails and its stock is 0.
        _districts.DistrictIndex = 4;
        Assert.False(_data.TryGetTaxiData(out _));
        Assert.Equal(0, _storage.GetCurrentRidesAvailable(4));
    }

    /// <summary>
    /// Reports the taxi as open with fixed answers, so quest progress plays no part in these tests.
    /// </summary>
    private sealed class Opened : ITaxiAvailabilityProvider
    {
        public bool IsFeatureAvailable() => true;
        public bool IsTaxiOpened() => true;
        public int GetTaxiRides() => 0;
        public float GetMainQuestsCompletionPercentage() => 0f;
        public int GetMainQuestsCountLeftForOpenTaxi() => 0;
        public bool IsTaxiAvailableForQuest(string questId) => false;
        public IEnumerable<MapTile> GetTaxiAvailableMapTiles(string questId) => [];
        public List<string> GetTaxiAvailableQuests() => [];
        public List<MapTile> GetTaxiAvailableCapturedPoints() => [];
        public bool TakeOpenedTip() => false;
    }

    /// <summary>Countdowns recorded instead of timed; a test ends the current one.</summary>
    private sealed class Timer(ITaxiStorage storage) : ITaxiTimerController
    {
        /// <summary>
        /// Replaced at each start, so a subscriber has to ask for the observable after starting the
        /// countdown; one taken earlier belongs to the previous countdown and is not signalled by
        /// Expire.
        /// </summary>
        private Subject<Unit> _expired = new();

        public List<float> Started { get; } = new();
        public bool Active { get; set; }
        public DateTime? CountdownStart { get; set; }

        public IObservable<Unit> OnTimerStarted => Observable();
        public bool IsAnyTimerActive => Active;
        public IReadOnlyReactiveValue<TimeSpan>? GetTimeLeft() => null;
        public IObservable<Unit>? OnTaxiRecoveryTimerExpired() => _expired;
        public bool IsTaxiRecoveryTimerExpired() => !Active;
        public DateTime? GetCountdownStart() => CountdownStart;
        public DateTime GetLastTimeOpened() => TaxiTimerController.MinValue.AddSeconds(storage.GetLastTimeOpened());
        public void SaveLastTimeOpened() { }

        /// <summary>
        /// Records the requested duration as passed, including 0, and changes the key in storage,
        /// which lets a test see that a new countdown has its own key.
        /// </summary>
        public void StartNewRecoveryTimer(float overrideDuration)
        {
            Started.Add(overrideDuration);
            storage.GenerateNewTimerKey(0);
            _expired = new Subject<Unit>();
        }

        public void Expire() => _expired.OnNext(Unit.Default);

        private static IObservable<Unit> Observable() => new Subject<Unit>();
    }
}
