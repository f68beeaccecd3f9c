namespace Ads.Data;

/// <summary>The saved rate-limit state of one placement.</summary>
public class AdPermissionData
{
    public int CountLeft;
    public int CountShowed;
    /// <summary>UTC; the moment the next refill is measured from.</summary>
    public DateTime LastShowTime;
}
