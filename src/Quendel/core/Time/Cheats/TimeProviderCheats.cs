using TimeManagement.Implementations;

namespace TimeManagement.Cheats;

/// <summary>Console commands on the saved countdowns.</summary>
public static class TimeProviderCheats
{
    // The shop's purchase-limit countdown key: the prefix followed by the item id.
    private const string LimitsTimerPrefix = "LimitsTimer_";

    /// <summary>Ends a shop item's purchase-limit countdown at its start; the next second's update reports the expiry.</summary>
    public static void Cmd_ShopSkipLimits(string id)
    {
        var storage = TimeProviderStorage.Instance;
        if (storage is null) return;
        var key = LimitsTimerPrefix + id;
        if (!storage.TryGet(key, out var timeEvent)) return;
        timeEvent!.Duration = TimeSpan.Zero;
        storage.Set(key, timeEvent);
    }
}
