namespace MapGangPower.Cheats;

/// <summary>Console switch of the gang power limits; it is not saved and is on at every start.</summary>
public static class MapGangPowerCheats
{
    public static void Cmd_enableLimits() => SetLimits(true);

    public static void Cmd_disableLimits() => SetLimits(false);

    private static void SetLimits(bool enabled)
    {
        if (MapGangPowerDataProvider.Instance is not { } provider) return;
        provider.SetLimitsEnabled(enabled);
        Log.Info("[MapGangPowerCheats] Gang power limits " + (enabled ? "on" : "off"));
    }
}
