/*
 * Records each use in order without consulting Allowed, so a test sees a permission spent even
 * when it would be refused; resets do nothing and the status is blank.
 */
using Ads.Data;
using Ads.Interfaces;

namespace Quendel.Tests.AdRewards;

/// <summary>Permissions that answer <see cref="Allowed"/> and count what is used.</summary>
internal sealed class CountingPermissions : IAdPermissionController
{
    public bool Allowed { get; set; } = true;
    public List<EAdTarget> Used { get; } = new();

    public bool HasPermission(EAdTarget target) => Allowed;

    public void UsePermission(EAdTarget target) => Used.Add(target);

    public void ResetPermission(EAdTarget target) { }

    public AdPermitionStatus GetPermissionStatus(EAdTarget target) => new();
}
