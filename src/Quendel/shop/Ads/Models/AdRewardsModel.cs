namespace Ads.Models;

/// <summary>The saved rewarded-ad permissions per placement.</summary>
public class AdRewardsModel
{
    public string Version = "1.36.0";
    public Dictionary<EAdTarget, AdPermissionData> AdPermissions = new();
}
