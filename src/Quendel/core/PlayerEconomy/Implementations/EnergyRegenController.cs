namespace PlayerEconomy.Implementations;

/// <summary>
/// Energy regeneration: one unit per period while playing, whole periods for the time away, the carry kept over a
/// quit, and the session hand-over with its reports. The game root forwards its energy and app callbacks here.
/// </summary>
/// <remarks>Any service may be null only for a bare root in tests; its step is then skipped.</remarks>
public sealed class EnergyRegenController(IEnergyController? energy, IPlayerStatsStorage? stats, IMiscInfoDataProvider? misc,
    IPlayerTimeTrackingController? timeTracking, IPlayerExperienceController? experience, IBoardHud hud)
{
    /// <summary>The last session's energy, as earned and as spent, reported once a session starts.</summary>
    public event Action<PlayerEconomy.Data.EnergyDetails>? SessionEnergyReported;

    /// <summary>A session started, after its energy reports.</summary>
    public event Action? SessionStarted;

    internal void RaiseSessionEnergyReported(PlayerEconomy.Data.EnergyDetails details) => SessionEnergyReported?.Invoke(details);

    internal void RaiseSessionStarted() => SessionStarted?.Invoke();

    private bool _zeroPeriodReported;

    public const int AtTheCap = -1;

    private readonly Reactive.ReactiveProperty<int> _secondsToNextUnit = new(AtTheCap);
    private float _timer;

    /// <summary>Seconds towards the next unit.</summary>
    public float Timer
    {
        get => _timer;
        set
        {
            _timer = value;
            RereadSecondsToNextUnit();
        }
    }

    /// <summary>
    /// Whole seconds to the next unit while below the cap, <see cref="AtTheCap"/> at it; moves with the frame clock
    /// and the balance, once a second while counting.
    /// </summary>
    public Reactive.IReadOnlyReactiveProperty<int> SecondsToNextUnit => _secondsToNextUnit;

    /// <summary>One unit per period of unscaled time while below the cap; the excess over a period is dropped.</summary>
    public void TickEnergyRegen(float unscaledDeltaTime)
    {
        var period = Regenerate(unscaledDeltaTime);
        RereadSecondsToNextUnit(period);
    }

    /// <summary>The period this frame read, or null when it read none (at the cap, no energy).</summary>
    private int? Regenerate(float unscaledDeltaTime)
    {
        if (energy is null) return null;
        if (energy.Energy >= Game.heroInfo.MaxEnergy)
        {
            _timer = 0f;
            return null;
        }
        var period = RegenPeriod();
        if (period <= 0)
        {
            ReportZeroPeriod();
            return period;
        }
        _timer += unscaledDeltaTime;
        if (_timer < period) return period;
        _timer = 0f;
        energy.AddEnergy(1, null);
        if (stats is not null) stats.SetStat(EPlayerStat.DicesEarnedLastSession, stats.GetIntStat(EPlayerStat.DicesEarnedLastSession) + 1);
        ResourceLogger.Log("Game", "energy", 1);
        return period;
    }

    /// <summary>Whole periods since the last save become energy up to the cap; the unfinished part goes to the timer.</summary>
    public void CalculateEnergyRegen(bool force)
    {
        if (Game.loadState != LoadState.Ready && !force) return;
        if (energy is null || stats is null) return;
        var cap = Game.heroInfo.MaxEnergy;
        var stored = energy.Energy;
        if (stored >= cap) return;
        var period = RegenPeriod();
        if (period <= 0)
        {
            ReportZeroPeriod();
            return;
        }
        var elapsed = (TimeManager.SystemUtcNow - stats.GetDateTimeStat(EPlayerStat.LastTimeOpen)).TotalSeconds;
        var (units, timerAdd) = EnergyRegenRules.Offline(elapsed, period, stored, cap);
        if (units > 0)
            energy.AddEnergy(units, new CurrencyOpArgs { MechanicName = EMechanicName.Regeneration, MechanicDetail = EMechanicDetail.Offline });
        Timer += timerAdd;
    }

    /// <summary>Keeps the timer as the carry and stamps the last-open time; nothing before the game is ready.</summary>
    public void SaveLastTimeOpen()
    {
        if (Game.loadState != LoadState.Ready) return;
        if (energy is not null)
            energy.EnergyCarrySeconds = EnergyRegenRules.Carry(Timer, RegenPeriod(), energy.Energy < Game.heroInfo.MaxEnergy);
        stats?.SetStat(EPlayerStat.LastTimeOpen, TimeManager.SystemUtcNow);
    }

    public void OnAppFocus(bool focus)
    {
        Log.Info(string.Format("[OfflineBonus] OnAppFocus({0}) вызван. loadState={1}", focus, Game.loadState));
        if (Game.loadState != LoadState.Ready || hud.IsCharacterScreenShown)
        {
            Log.Info("[OfflineBonus] OnAppFocus - игра не готова или открыт экран персонажа, пропускаем");
            return;
        }
        if (focus)
        {
            Log.Info("[OfflineBonus] OnAppFocus(true) - получение фокуса, пересчет энергии");
            CalculateEnergyRegen(false);
            if (OfflineBonus.Implementations.OfflineBonusController.HasInstance) OfflineBonus.Implementations.OfflineBonusController.Instance!.ClearNotifications();
        }
        else
        {
            Log.Info("[OfflineBonus] OnAppFocus(false) - потеря фокуса");
            ScheduleEnergyNotification();
        }
        SaveLastTimeOpen();
        timeTracking?.MarkGameChangedFocus(focus);
    }

    /// <summary>Asks for the energy-full reminder at the time the energy will be full at the current (premium-adjusted) pace.</summary>
    public void ScheduleEnergyNotification()
    {
        if (Notifications.Implementations.NotificationsManager.Inst is not { } manager || energy is null) return;
        var cap = Game.heroInfo?.MaxEnergy ?? energy.Energy;
        var seconds = EnergyRegenRules.SecondsUntilFull(RegenPeriod(), energy.Energy, cap);
        var text = Localization.Implementations.LocalizationProvider.HasInstance
            ? Localization.Implementations.LocalizationProvider.Instance!.Get(Game.NotificationTextEnergyFullKey)
            : Game.NotificationTextEnergyFullKey;
        manager.ScheduleNotification(new Notifications.Data.NotificationArgs
        {
            Type = Notifications.Data.NotificationType.Energy,
            Id = -1,
            Text = text,
            DateTime = TimeManager.Now.AddSeconds(seconds),
        });
    }

    public void OnAppPause(bool pause)
    {
        if (!pause)
        {
            Log.Info(string.Format("[OfflineBonus] OnAppPause(false) вызван. loadState={0}", Game.loadState));
            return;
        }
        Log.Info(string.Format("[OfflineBonus] OnAppPause(true) вызван. loadState={0}", Game.loadState));
        if (Game.loadState == LoadState.Ready) Log.Info("[OfflineBonus] OnAppPause(true) - игра готова");
        else Log.Info(string.Format("[OfflineBonus] OnAppPause(true) - игра не готова (loadState={0}), вероятно первый запуск", Game.loadState));
    }

    public void OnAppExit()
    {
        Log.Info(string.Format("[OfflineBonus] OnAppExit вызван. loadState={0}", Game.loadState));
        if (Game.loadState == LoadState.Ready)
        {
            Log.Info("[OfflineBonus] OnAppExit - игра готова");
            timeTracking?.MarkGameClosed();
        }
        else Log.Info(string.Format("[OfflineBonus] OnAppExit - игра не готова (loadState={0})", Game.loadState));
    }

    /// <summary>The cooldown setting scaled by the premium multiplier, read anew at every use.</summary>
    public int RegenPeriod()
    {
        var cooldown = misc?.GetValue<int>(EMiscType.TurnCooldownTime) ?? 0;
        var multiplier = PremiumDataProvider.HasInstance ? PremiumDataProvider.Instance!.ActiveDiceRegenerationMultiplier() : 1f;
        return EnergyRegenRules.Period(cooldown, multiplier);
    }

    /// <summary>The session starts: the last session's energy is noted, the carry restored and the time away credited.</summary>
    public void HandOverSessionEnergy()
    {
        if (energy is null || stats is null) return;
        stats.SetStat(EPlayerStat.LastSessionDices, energy.Energy);
        Timer = energy.EnergyCarrySeconds;
        CalculateEnergyRegen(true);
        stats.SetStat(EPlayerStat.LastTimeOpen, TimeManager.SystemUtcNow);
    }

    /// <summary>Next frame: the last session's earned and spent energy as two reports, then the new-session signal.</summary>
    public void SendSessionReportsNextFrame(CancellationToken ct) => SendSessionReports(ct).Forget();

    private async Task SendSessionReports(CancellationToken ct)
    {
        try
        {
            await GameTask.NextFrame(ct);
            if (stats is null || energy is null) return;
            RaiseSessionEnergyReported(new EnergyDetails
            {
                GetSpent = "Get",
                MechanicName = nameof(EMechanicName.Regeneration),
                MechanicDetail = nameof(EMechanicDetail.BySession),
                EnergyCurrent = stats.GetIntStat(EPlayerStat.DicesEarnedLastSession),
                EnergyBalance = energy.Energy,
            });
            stats.SetStat(EPlayerStat.DicesEarnedLastSession, 0);
            RaiseSessionEnergyReported(new EnergyDetails
            {
                GetSpent = "Spent",
                MechanicName = nameof(EMechanicName.Roll),
                MechanicDetail = nameof(EMechanicDetail.Roll),
                EnergyCurrent = -stats.GetIntStat(EPlayerStat.DicesSpendLastSession),
                EnergyBalance = energy.Energy,
            });
            var followUp = AfterSessionReports(ct);
            stats.SetStat(EPlayerStat.DicesSpendLastSession, 0);
            await followUp;
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
        }
    }

    private async Task AfterSessionReports(CancellationToken ct)
    {
        await GameTask.NextFrame(ct);
        experience?.AddExperience(0);
        RaiseSessionStarted();
    }

    // A frame's tick hands over the period it has just read, so the setting is read once a frame.
    private void RereadSecondsToNextUnit(int? period = null) => _secondsToNextUnit.Value = energy is null || Game.heroInfo is not { } hero || energy.Energy >= hero.MaxEnergy
        ? AtTheCap
        : (int)HUD.Views.HudEnergyDrawer.EnergyTimerSeconds(period ?? RegenPeriod(), _timer);

    private void ReportZeroPeriod()
    {
        if (_zeroPeriodReported) return;
        _zeroPeriodReported = true;
        Log.Warning("[Game] The energy regeneration period is 0 seconds; no energy regenerates");
    }
}
