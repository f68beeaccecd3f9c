namespace TimeManagement.Cheats;

/// <summary>Console commands on the saved countdowns.</summary>
public static class TimeProviderCheats
{
    /// <summary>Ends a shop item's purchase-limit countdown at its start; the next second's update reports the expiry.</summary>
    public static void Cmd_ShopSkipLimits(string id)
    {
        var storage = TimeProviderStorage.Instance;
        if (storage is null) return;
        var key = Shop.Implementations.ShopUiController.GetLimitsTimerKey(id);
        if (!storage.TryGet(key, out var timeEvent)) return;
        timeEvent!.Duration = TimeSpan.Zero;
        storage.Set(key, timeEvent);
    }
}
