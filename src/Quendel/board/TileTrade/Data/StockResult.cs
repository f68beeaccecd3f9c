namespace TileTrade.Data;

/// <summary>How a warehouse purchase into a kiosk ended.</summary>
public enum StockResult
{
    /// <summary>Not affordable: the not-enough offer is open.</summary>
    Refused,
    /// <summary>Affordable, but nothing went in (the kiosk is full or has no row).</summary>
    NothingBought,
    Bought,
}
