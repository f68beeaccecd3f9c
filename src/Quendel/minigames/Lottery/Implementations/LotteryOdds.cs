namespace Lottery.Implementations;

/// <summary>The win and lose shares the overlay shows, as whole percents that always add up to 100.</summary>
public static class LotteryOdds
{
    /// <param name="isLosing">Whether a row pays nothing: an empty reward id, or one the catalogue does not know.</param>
    public static (string win, string lose) Texts(IReadOnlyList<LotteryTicketData>? rows, Func<LotteryTicketData, bool> isLosing)
    {
        var lose = LosePercent(rows, isLosing);
        return (string.Format("{0}%", 100 - lose), string.Format("{0}%", lose));
    }

    /// <summary>The losing weight over the total, rounded half to even; 0 without rows or weight.</summary>
    public static int LosePercent(IReadOnlyList<LotteryTicketData>? rows, Func<LotteryTicketData, bool> isLosing)
    {
        if (rows is null || rows.Count == 0) return 0;
        long total = 0, losing = 0;
        foreach (var row in rows)
        {
            // A negative weight makes the draw refuse the table; it must not push a share past 100 here.
            var weight = Math.Max(0, row.Weight);
            total += weight;
            if (isLosing(row)) losing += weight;
        }
        if (total <= 0) return 0;
        var share = (float)losing / total * 100f;
        return Math.Clamp((int)MathF.Round(share, MidpointRounding.ToEven), 0, 100);
    }
}
