namespace HardUpdate.Implementations;

/// <summary>Looks this build's bundle code up in the remote "HardUpdateEnabled" list.</summary>
public sealed class HardUpdateChecker(IMiscInfoDataProvider miscInfoDataProvider) : IHardUpdateChecker
{
    public bool CheckHardUpdateEnabled()
    {
        var list = miscInfoDataProvider.GetValue<string>(EMiscType.HardUpdateEnabled);
        if (string.IsNullOrEmpty(list)) return false;
        var code = Game._config.BundleCode.ToString(CultureInfo.InvariantCulture);
        // Entries are compared as they stand: "101, 102" does not name 102.
        foreach (var entry in list.Split(','))
            if (entry == code) return true;
        return false;
    }
}
