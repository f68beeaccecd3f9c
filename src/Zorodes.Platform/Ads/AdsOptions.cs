namespace Zorodes.Platform.Ads;

/// <summary>How the simulated ads behave.</summary>
public sealed class AdsOptions
{
    public const string StandInNetwork = "StandIn";

    /// <summary>How long an ad plays before it counts as watched.</summary>
    public float AdDurationSeconds { get; init; } = 5f;

    /// <summary>Rewarded ads can be closed at once; closing early forfeits the reward.</summary>
    public float RewardedCloseDelaySeconds { get; init; }

    public float InterstitialCloseDelaySeconds { get; init; } = 2f;

    /// <summary>A simulated ad earns nothing unless a test says otherwise.</summary>
    public double RevenuePerImpression { get; init; }

    public string RevenuePrecision { get; init; } = "undefined";

    public AdReward Reward { get; init; } = new("reward", 1);
}
