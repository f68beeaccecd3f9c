namespace OfflineBonus.Cheats;

/// <summary>Console commands of the offline income.</summary>
public sealed class OfflineBonusCheats
{
    private readonly IOfflineBonusPlayerDataStorage _storage;

    public OfflineBonusCheats(IOfflineBonusPlayerDataStorage storage) => _storage = storage;

    /// <summary>Opens the popup as the HUD button does.</summary>
    public void Cmd_OfflineBonusShow()
    {
        var controller = OfflineBonusController.HasInstance ? OfflineBonusController.Instance! : throw new ConsoleRefusedException("the offline income is not started");
        if (_storage.GetAccumulatedOfflineSeconds() <= 0) throw new ConsoleRefusedException("nothing earned offline yet");
        controller.ShowPopup().Forget();
    }

    /// <summary>Sets the earnings waiting, as if that many seconds passed offline (capped by the level's limit at the next entry only).</summary>
    public void Cmd_OfflineBonusSetSeconds([ConsoleRange(0, CheatLimits.MaxSeconds)] int seconds)
    {
        if (seconds < 0) throw new ConsoleRefusedException("seconds must not be negative");
        _storage.SetAccumulatedOfflineSeconds(seconds);
        if (OfflineBonusController.HasInstance) OfflineBonusController.Instance!.UpdateButtonState();
        Log.Info($"[OfflineBonusCheats] Offline seconds now {seconds}");
    }
}
