namespace RateUs.Data;

/// <summary>One game event that may trigger the review request; every RateUs row.</summary>
public sealed class RateUsEventData
{
    public string? Goal;
    public string? Item;
    public int Value;
}
