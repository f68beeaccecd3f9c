namespace ZorodeFuse.Data;

/// <summary>
/// What the fuse progress shows for c chosen points against a price P with a top-up allowance B at V per point:
/// the fill, the marker where a top-up becomes possible and the exchange button's state.
/// </summary>
public readonly record struct FuseSliderState(
    float Value,
    string Text,
    float MarkerAnchor,
    float MarkerAmount,
    bool AutoSelectMode,
    bool Paid,
    float TopUp,
    bool ButtonEnabled,
    bool TooltipShown,
    bool MarkerShown)
{
    public static FuseSliderState Compute(int currentPoints, int price, int canPaidBucks, float priceValue)
    {
        var c = currentPoints;
        var p = price;
        var b = canPaidBucks;
        var value = p < 1 ? 0f : (float)c / p;
        var anchor = p < 1 ? 0f : (float)(p - b) / p;
        var markerAmount = Math.Min(p - c, b) * priceValue;
        var paid = c >= p - b && c < p;
        return new FuseSliderState(
            value,
            string.Format(CultureInfo.InvariantCulture, "{0}/{1}", c, p),
            anchor,
            markerAmount,
            c == 0,
            paid,
            paid ? (p - c) * priceValue : 0f,
            c >= p || paid,
            paid,
            c < p);
    }

    /// <summary>An amount as the fuse texts write it: no decimals.</summary>
    public static string NoDecimals(float amount) => amount.ToString("0", CultureInfo.InvariantCulture);
}
