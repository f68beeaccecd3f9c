namespace Ads.Implementations;

/// <summary>The saved permissions per placement; each change is written at the end of the frame.</summary>
public sealed class AdRewardsStorage : AbstractPlayerDataStorage<AdRewardsModel>, IAdRewardsStorage
{
    public IEnumerable<EAdTarget> AllPermissionTargets => Model.AdPermissions.Keys;

    public bool TryGetPermission(EAdTarget target, out AdPermissionData? data)
    {
        if (Model.AdPermissions.TryGetValue(target, out data) && data is not null)
        {
            Log.Info(Describe(nameof(TryGetPermission), target, data));
            return true;
        }
        // No permission saved yet is the normal state of a placement never used.
        Log.Info(string.Format("[AdRewardsStorage] TryGetPermission({0}): Не найдено", target));
        data = null;
        return false;
    }

    public AdPermissionData GetPermission(EAdTarget target)
    {
        var data = Model.AdPermissions[target];
        Log.Info(Describe(nameof(GetPermission), target, data));
        return data;
    }

    public void SetPermission(EAdTarget target, AdPermissionData data)
    {
        Model.AdPermissions[target] = data;
        Log.Info(Describe(nameof(SetPermission), target, data));
        InvokeOnChange(this);
    }

    // A damaged file may hold a null map.
    protected override void OnValidateData() => Model.AdPermissions ??= new();

    private static string Describe(string operation, EAdTarget target, AdPermissionData data) =>
        FormattableString.Invariant($"[AdRewardsStorage] {operation}({target}): CountLeft={data.CountLeft}, CountShowed={data.CountShowed}, LastShowTime={data.LastShowTime:O}");
}
