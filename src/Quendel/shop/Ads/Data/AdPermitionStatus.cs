namespace Ads.Data;

/// <summary>A placement's stock for screens: the configured maximum and what is left now.</summary>
public class AdPermitionStatus
{
    public int availableAds;
    public int currentAds;
}
