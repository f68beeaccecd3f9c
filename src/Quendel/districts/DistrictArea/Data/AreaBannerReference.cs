namespace DistrictArea.Data;

/// <summary>One district's banner picture; the reference is a picture id of the asset catalogue.</summary>
[Serializable]
public sealed class AreaBannerReference
{
    public int MapIndex;
    public string? BannerReference;
}
