/*
 * Lets callers list, read and replace saved ad permissions; TryGetPermission is the read for
 * placements that may have none.
 */
namespace Ads.Interfaces;

/// <summary>The saved permission state per placement.</summary>
public interface IAdRewardsStorage
{
    IEnumerable<EAdTarget> AllPermissionTargets { get; }

    bool TryGetPermission(EAdTarget target, out AdPermissionData? data);

    AdPermissionData GetPermission(EAdTarget target);

    void SetPermission(EAdTarget target, AdPermissionData data);
}
