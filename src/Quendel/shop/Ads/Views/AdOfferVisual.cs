namespace Ads.Views;

/// <summary>What the multiplier offer shows: the rewards it would multiply, one text line each.</summary>
public sealed record AdOfferVisual : ItemVisual
{
    public AdOfferVisual(IReadOnlyList<string> lines) : base(null, EItemType.None) => Lines = lines;

    public IReadOnlyList<string> Lines { get; }
}
