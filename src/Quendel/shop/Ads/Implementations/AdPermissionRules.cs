namespace Ads.Implementations;

/// <summary>The lazy refill of a placement's permission stock.</summary>
public static class AdPermissionRules
{
    /// <summary>Adds the whole recovery steps elapsed since the last show (up to the maximum) and moves the mark by them; the amount added.</summary>
    public static int Refill(AdPermissionData data, AdRewardSettingsData settings, DateTime now)
    {
        if (settings.RecoveryTime < 1) return 0;
        // A clock set back would otherwise hold the stock empty until the old time comes round again.
        if (data.LastShowTime > now) data.LastShowTime = now;
        var elapsed = now - data.LastShowTime;
        if (elapsed <= TimeSpan.Zero) return 0;
        var step = TimeSpan.FromSeconds(settings.RecoveryTime);
        var steps = elapsed.Ticks / step.Ticks;
        if (steps < 1) return 0;
        var added = (int)Math.Min(steps, Math.Max(0, settings.MaxCount - data.CountLeft));
        data.CountLeft += added;
        // Moved also when the stock was full, so a partly elapsed step carries over.
        data.LastShowTime = data.LastShowTime.AddTicks(steps * step.Ticks);
        return added;
    }

    /// <summary>Seconds until the next refill step; 0 when the stock is full or never refills.</summary>
    public static double SecondsToNextRefill(AdPermissionData data, AdRewardSettingsData settings, DateTime now)
    {
        if (settings.RecoveryTime < 1 || data.CountLeft >= settings.MaxCount) return 0;
        var next = data.LastShowTime.AddSeconds(settings.RecoveryTime);
        return Math.Max(0, (next - now).TotalSeconds);
    }
}
