namespace Zorodes.Platform.Ads;

/// <summary>What the mediation tells about an ad: unit, network, format text and its revenue.</summary>
public sealed record AdInfo(string AdUnitIdentifier, AdFormat Format, string NetworkName, double Revenue, string RevenuePrecision)
{
    public string? Placement { get; init; }

    /// <summary>The format as the mediation writes it.</summary>
    public string FormatLabel => Format == AdFormat.Rewarded ? "REWARDED" : "INTER";
}
