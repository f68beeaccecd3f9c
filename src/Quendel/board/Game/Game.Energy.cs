/*
 * Refills the player's energy with time, both while the game runs and for time spent away, and
 * reports the energy of the last session at boot. TickEnergyRegen grows energyRegenTimer during
 * play, while CalculateEnergyRegen pays for the time since the LastTimeOpen stat and adds the
 * remainder to the same timer. Whoever calls CalculateEnergyRegen must stamp LastTimeOpen
 * afterwards, or the same stretch is paid again. PostLoad calls HandOverSessionEnergy just before
 * the game becomes Ready and SendSessionReportsNextFrame just after; from then on focus changes do
 * the recalculating and stamping.
 */
using Analytics.Data;
using MiscInformation.Data;
using PlayerEconomy.Data;
using PlayerStats.Data;
using Premium.Implementations;
using ResourceLog.Views;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

public sealed partial class Game
{
    /// <summary>
    /// Set on the first zero-period warning and not reset, since TickEnergyRegen would otherwise
    /// log it again on each call.
    /// </summary>
    private bool _zeroPeriodReported;

    /// <summary>One unit per period of unscaled time while below the cap; the excess over a period is dropped.</summary>
    public void TickEnergyRegen(float unscaledDeltaTime)
    {
        if (_energy is null) return;
        if (_energy.Energy >= heroInfo.MaxEnergy)
        {
            // Time spent at the cap earns nothing: the first unit after energy drops below it
            // takes a full period.
            energyRegenTimer = 0f;
            return;
        }
        var period = RegenPeriod();
        // With a period of 0 the timer check below would pass on each call and grant one unit per
        // tick.
        if (period <= 0)
        {
            ReportZeroPeriod();
            return;
        }
        energyRegenTimer += unscaledDeltaTime;
        if (energyRegenTimer < period) return;
        energyRegenTimer = 0f;
        _energy.AddEnergy(1, null);
        if (_stats is not null) _stats.SetStat(EPlayerStat.DicesEarnedLastSession, _stats.GetIntStat(EPlayerStat.DicesEarnedLastSession) + 1);
        ResourceLogger.Log("Game", "energy", 1);
    }

    /// <summary>Whole periods since the last save become energy up to the cap; the unfinished part goes to the timer.</summary>
    public void CalculateEnergyRegen(bool force)
    {
        // Only the boot hand-over passes force, because it runs while loadState is not yet Ready.
        if (loadState != LoadState.Ready && !force) return;
        if (_energy is null || _stats is null) return;
        var cap = heroInfo.MaxEnergy;
        var energy = _energy.Energy;
        if (energy >= cap) return;
        var period = RegenPeriod();
        if (period <= 0)
        {
            ReportZeroPeriod();
            return;
        }
        var elapsed = (TimeManager.SystemUtcNow - _stats.GetDateTimeStat(EPlayerStat.LastTimeOpen)).TotalSeconds;
        var (units, timerAdd) = EnergyRegenRules.Offline(elapsed, period, energy, cap);
        if (units > 0)
            _energy.AddEnergy(units, new CurrencyOpArgs { MechanicName = EMechanicName.Regeneration, MechanicDetail = EMechanicDetail.Offline });
        // Added to the running timer, not assigned, so progress already held there survives. With
        // a period of 60, a timer of 40 plus 30 gives 70, and the next tick below the cap pays one
        // unit and restarts from 0.
        energyRegenTimer += timerAdd;
    }

    /// <summary>Keeps the timer as the carry and stamps the last-open time; nothing before the game is ready.</summary>
    public void SaveLastTimeOpen()
    {
        if (loadState != LoadState.Ready) return;
        if (_energy is not null)
            _energy.EnergyCarrySeconds = EnergyRegenRules.Carry(energyRegenTimer, RegenPeriod(), _energy.Energy < heroInfo.MaxEnergy);
        _stats?.SetStat(EPlayerStat.LastTimeOpen, TimeManager.SystemUtcNow);
    }

    public void OnAppFocus(bool focus)
    {
        Log.Info(string.Format("[OfflineBonus] OnAppFocus({0}) вызван. loadState={1}", focus, loadState));
        if (loadState != LoadState.Ready || GameUI.inst is { IsCharacterScreenShown: true })
        {
            Log.Info("[OfflineBonus] OnAppFocus - игра не готова или открыт экран персонажа, пропускаем");
            return;
        }
        if (focus)
        {
            Log.Info("[OfflineBonus] OnAppFocus(true) - получение фокуса, пересчет энергии");
            CalculateEnergyRegen(false);
            // The offline-bonus notifications are cleared here once the offline bonus exists.
        }
        else
        {
            Log.Info("[OfflineBonus] OnAppFocus(false) - потеря фокуса");
            // The energy-full notification is scheduled here once the notifications manager exists.
        }
        // Runs on both gain and loss of focus. On gain it must follow the recalculation, which
        // needs the old stamp to measure the absence.
        SaveLastTimeOpen();
        _timeTracking?.MarkGameChangedFocus(focus);
    }

    /// <summary>
    /// Only writes log lines; the timer and the stamp are saved on focus changes.
    /// </summary>
    public void OnAppPause(bool pause)
    {
        if (!pause)
        {
            Log.Info(string.Format("[OfflineBonus] OnAppPause(false) вызван. loadState={0}", loadState));
            return;
        }
        Log.Info(string.Format("[OfflineBonus] OnAppPause(true) вызван. loadState={0}", loadState));
        if (loadState == LoadState.Ready) Log.Info("[OfflineBonus] OnAppPause(true) - игра готова");
        else Log.Info(string.Format("[OfflineBonus] OnAppPause(true) - игра не готова (loadState={0}), вероятно первый запуск", loadState));
    }

    public void OnAppExit()
    {
        Log.Info(string.Format("[OfflineBonus] OnAppExit вызван. loadState={0}", loadState));
        if (loadState == LoadState.Ready)
        {
            Log.Info("[OfflineBonus] OnAppExit - игра готова");
            _timeTracking?.MarkGameClosed();
        }
        else Log.Info(string.Format("[OfflineBonus] OnAppExit - игра не готова (loadState={0})", loadState));
    }

    /// <summary>The cooldown setting scaled by the premium multiplier, read anew at every use.</summary>
    public int RegenPeriod()
    {
        // Without the settings source the cooldown counts as 0.
        var cooldown = _misc?.GetValue<int>(EMiscType.TurnCooldownTime) ?? 0;
        var multiplier = PremiumDataProvider.HasInstance ? PremiumDataProvider.Instance!.ActiveDiceRegenerationMultiplier() : 1f;
        return EnergyRegenRules.Period(cooldown, multiplier);
    }

    private void IncrementGameEnters()
    {
        if (_stats is null) return;
        _stats.SetStat(EPlayerStat.GameEntersCount, _stats.GetIntStat(EPlayerStat.GameEntersCount) + 1);
    }

    /// <summary>
    /// The order matters: the balance is recorded before offline units join it, the saved carry
    /// replaces the timer before the recalculation adds to it, and the new stamp comes last because
    /// the recalculation reads the old one.
    /// </summary>
    private void HandOverSessionEnergy()
    {
        if (_energy is null || _stats is null) return;
        _stats.SetStat(EPlayerStat.LastSessionDices, _energy.Energy);
        energyRegenTimer = _energy.EnergyCarrySeconds;
        CalculateEnergyRegen(true);
        _stats.SetStat(EPlayerStat.LastTimeOpen, TimeManager.SystemUtcNow);
    }

    private void SendSessionReportsNextFrame(CancellationToken ct) => SendSessionReports(ct).Forget();

    private async Task SendSessionReports(CancellationToken ct)
    {
        try
        {
            await GameTask.NextFrame(ct);
            if (_stats is null || _energy is null) return;
            OnNewSessionStartedEvent?.Invoke(new EnergyDetails
            {
                GetSpent = "Get",
                MechanicName = nameof(EMechanicName.Regeneration),
                MechanicDetail = nameof(EMechanicDetail.BySession),
                EnergyCurrent = _stats.GetIntStat(EPlayerStat.DicesEarnedLastSession),
                EnergyBalance = _energy.Energy,
            });
            // Cleared only after the event has carried the value. TickEnergyRegen feeds this
            // counter but CalculateEnergyRegen does not, so offline units show up in the reported
            // balance and not in the earned amount.
            _stats.SetStat(EPlayerStat.DicesEarnedLastSession, 0);
            OnNewSessionStartedEvent?.Invoke(new EnergyDetails
            {
                GetSpent = "Spent",
                MechanicName = nameof(EMechanicName.Roll),
                MechanicDetail = nameof(EMechanicDetail.Roll),
                EnergyCurrent = -_stats.GetIntStat(EPlayerStat.DicesSpendLastSession),
                EnergyBalance = _energy.Energy,
            });
            // Runs up to its frame wait and returns, so the spent counter is already zero when
            // OnNewSessionStarted fires a frame later. The spent amount goes out negated: 12
            // throws are reported as -12.
            var followUp = AfterSessionReports(ct);
            _stats.SetStat(EPlayerStat.DicesSpendLastSession, 0);
            await followUp;
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
        }
        catch (Exception ex)
        {
            // The caller forgets the task, so a failure, including one from an event listener, has
            // to be logged here.
            Log.Exception(ex);
        }
    }

    private async Task AfterSessionReports(CancellationToken ct)
    {
        await GameTask.NextFrame(ct);
        _experience?.AddExperience(0);
        OnNewSessionStarted?.Invoke();
    }

    private void ReportZeroPeriod()
    {
        if (_zeroPeriodReported) return;
        _zeroPeriodReported = true;
        Log.Warning("[Game] The energy regeneration period is 0 seconds; no energy regenerates");
    }
}
