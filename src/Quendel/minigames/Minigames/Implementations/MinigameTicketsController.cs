namespace Minigames.Implementations;

/// <summary>
/// Tickets on the system clock's UTC time: one per interval up to the cap (time at the cap is not banked), a ticket
/// on the first session, and a daily number of tickets bought with ads that renews at UTC midnight.
/// </summary>
public sealed class MinigameTicketsController : IMinigameTicketsController, IInitializable, ITickable, IDisposable
{
    private static readonly string FullName = typeof(MinigameTicketsController).FullName!;

    private readonly IMiniGamesDataProvider _data;
    private readonly IMinigameTicketsStorage _storage;
    private readonly IMiniGamesHudUiView? _hud;
    private readonly IPlayerStatsStorage? _stats;
    private readonly ITimeProvider? _timeProvider;
    private readonly CancellationTokenSource _lifetime = new();
    private TimeSpan _interval;
    private DateTime? _nextTick;
    private bool _hudTimerRunning;
    private DateTime _lastHudSecond;

    public MinigameTicketsController(IMiniGamesDataProvider data, IMinigameTicketsStorage storage, [InjectOptional] IMiniGamesHudUiView? hud = null,
        [InjectOptional] IPlayerStatsStorage? stats = null, [InjectOptional] ITimeProvider? timeProvider = null)
    {
        _data = data;
        _storage = storage;
        _hud = hud;
        _stats = stats;
        _timeProvider = timeProvider;
        ComputeInterval();
    }

    private static DateTime Now => TimeManager.SystemUtcNow;

    public TimeSpan Interval => _interval;

    public void Initialize() => StartUp(_lifetime.Token).Forget();

    private async Task StartUp(CancellationToken ct)
    {
        await Game.WhenCreated(ct);
        await global::Economy.WhenInitialized(ct);
        _stats?.SetStat(EPlayerStat.LastSessionTickets, GetTickets());
        ComputeInterval();
        if (_storage.LastTicketClaimTime == DateTime.MinValue) _storage.SetLastTicketClaimTime(Now);
        if (_storage.LastAdWatchResetDate == DateTime.MinValue) _storage.SetLastAdWatchResetDate(Now.Date);
        if (!_storage.IsStartTicketGranted)
        {
            global::Economy.Add(Tickets(1));
            _storage.MarkStartTicketGranted();
        }
        DailyAdReset();
        Refill(Now, refreshHud: false);
        await GameUI.WhenBuilt(ct);
        RefreshHud();
        await Game.WhenReady(ct);
        StartTimer();
        _hudTimerRunning = true;
        UpdateHudTimer();
    }

    /// <summary>24 hours over the daily tickets; 0 or fewer daily tickets count as one.</summary>
    public void ComputeInterval() => _interval = TimeSpan.FromHours(24.0 / Math.Max(1, _data.GetDailyTickets()));

    public void AddTicket(int amount)
    {
        global::Economy.Add(Tickets(amount));
        RefreshHud();
    }

    public void AddTicketForAd()
    {
        if (!AdTicketsAvailable())
        {
            Log.Error(string.Format("{0}: no ad tickets available. Use AdTicketsAvailable first.", FullName));
            return;
        }
        AddTicket(1);
        _storage.SetMinigameTicketsAdWatchedToday(_storage.MinigameTicketsAdWatchedToday + 1);
    }

    public void RemoveTicket(int amount)
    {
        // The ticket was checked when the play began and the play was the yes; a balance spent below it since then
        // gives what is left, so no ticket the player does not have is counted as spent.
        var taken = Math.Clamp(amount, 0, GetTickets());
        PurchaseStrategy_GameCurrency.TryPay(Tickets(taken), new BuyItemInfo
        {
            purchaseItemID = nameof(EItemType.MinigameHubTickets),
            MechanicName = EMechanicName.Minigame,
            MechanicDetail = EMechanicDetail.SpendTicket,
        }, MinigameHubController.NotEnoughGoal);
        RefreshHud();
    }

    public int GetTickets() => global::Economy.inst is null ? 0 : global::Economy.Get(EItemType.MinigameHubTickets).amount;

    public void SetTimeBeforeNextTicket(TimeSpan time)
    {
        var rest = _interval - time;
        if (rest < TimeSpan.Zero) rest = TimeSpan.Zero;
        if (rest > _interval) rest = _interval;
        _storage.SetLastTicketClaimTime(Now - rest);
    }

    public void StartTimer() => _nextTick = NextBoundary(Now);

    public bool AdTicketsAvailable()
    {
        DailyAdReset();
        return _storage.MinigameTicketsAdWatchedToday < _data.GetDailyAdvertismentGames();
    }

    /// <summary>Adds the whole intervals passed since the claim time, never above the cap, and moves the claim time by all of them.</summary>
    public void Refill(DateTime now, bool refreshHud = true)
    {
        if (_interval < TimeSpan.FromTicks(1)) return;
        var start = Start(now);
        var elapsed = now - start;
        if (elapsed <= TimeSpan.Zero) return;
        var n = (int)(elapsed.Ticks / _interval.Ticks);
        if (n < 1) return;
        var amount = Math.Min(n, Math.Max(0, _data.GetMaxTickets() - GetTickets()));
        if (amount > 0)
        {
            if (refreshHud) AddTicket(amount);
            else global::Economy.Add(Tickets(amount));
        }
        _storage.SetLastTicketClaimTime(start + TimeSpan.FromTicks(n * _interval.Ticks));
    }

    public DateTime NextBoundary(DateTime now)
    {
        if (_interval < TimeSpan.FromTicks(1)) return now;
        var start = Start(now);
        var q = (now - start).Ticks / _interval.Ticks;
        var next = start + TimeSpan.FromTicks((q + 1) * _interval.Ticks);
        return next > now ? next : now;
    }

    public void DailyAdReset()
    {
        var today = Now.Date;
        if (_storage.LastAdWatchResetDate == DateTime.MinValue) _storage.SetLastAdWatchResetDate(today);
        if (today <= _storage.LastAdWatchResetDate) return;
        _storage.SetMinigameTicketsAdWatchedToday(0);
        _storage.SetLastAdWatchResetDate(today);
    }

    // The timer chain and the one-second countdown, both on the frame loop so they stay on the main thread.
    public void Tick()
    {
        var now = Now;
        if (_nextTick is { } due && now >= due)
        {
            Refill(now);
            RefreshHud();
            UpdateHudTimer();
            _nextTick = NextBoundary(now);
        }
        if (!_hudTimerRunning || (now - _lastHudSecond).TotalSeconds < 1.0) return;
        UpdateHudTimer();
    }

    private void UpdateHudTimer()
    {
        var now = Now;
        _lastHudSecond = now;
        DailyAdReset();
        var below = GetTickets() < _data.GetMaxTickets();
        _hud?.ShowTimers(below);
        RefreshHud();
        if (!below) return;
        var left = NextBoundary(now) - now;
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        _hud?.UpdateTimers(_timeProvider?.FormatTimerString(left) ?? left.ToString(@"hh\:mm\:ss"));
    }

    private void RefreshHud() => _hud?.UpdateMinigamesView(GetTickets());

    private DateTime Start(DateTime now)
    {
        var start = _storage.LastTicketClaimTime;
        return start == DateTime.MinValue || start > now ? now : start;
    }

    private static CurrencyContainer Tickets(int amount) => CurrencyContainer.Currency(new global::Currency(EItemType.MinigameHubTickets, amount));

    public void Dispose()
    {
        _nextTick = null;
        _hudTimerRunning = false;
        _lifetime.Cancel();
        _lifetime.Dispose();
    }
}
