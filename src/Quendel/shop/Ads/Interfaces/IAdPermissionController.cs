namespace Ads.Interfaces;

/// <summary>The rate limits of rewarded advertisements per placement.</summary>
public interface IAdPermissionController
{
    bool HasPermission(EAdTarget target);

    void UsePermission(EAdTarget target);

    void ResetPermission(EAdTarget target);

    /// <summary>A placement without saved state reports nothing left.</summary>
    AdPermitionStatus GetPermissionStatus(EAdTarget target);
}
