namespace OfflineBonus.Models;

/// <summary>The saved offline income: when the game was last seen open (UTC, "u" form) and the earnings not claimed yet.</summary>
public sealed class OfflineBonusModel
{
    public string Version = "1.3.0";
    public string? LastExitTime;
    public int AccumulatedOfflineSeconds;
}
