namespace Lottery.Implementations;

/// <summary>The weighted draw of an outcome; the ticket the player pulled plays no part in it.</summary>
public static class LotteryDraw
{
    /// <param name="u">A uniform draw in [0, 1).</param>
    /// <returns>The first row whose running weight exceeds u × total, or null when the table gives no outcome.</returns>
    public static LotteryTicketData? GetRandomTicket(IReadOnlyList<LotteryTicketData>? rows, double u)
    {
        if (rows is null || rows.Count == 0)
        {
            Log.Error("LotteryModel cannot get tickets from _dataProvider. The collection is empty!");
            return null;
        }
        var total = 0;
        foreach (var row in rows) total += row.Weight;
        if (total == 0)
        {
            Log.Error("Total Weights for lottery tickets it's 0! It's could be error in configs");
            return null;
        }
        var r = u * total;
        var sum = 0f;
        foreach (var row in rows)
        {
            if (row.Weight < 0)
            {
                Log.Error(string.Format("Ticket with ID {0} have incorrect weight: {1}. Must be positive", row.ID, row.Weight));
                return null;
            }
            sum += row.Weight;
            if (r < sum) return row;
        }
        Log.Error("Something wrong with lottery ticket weights in LotteryModel");
        return null;
    }
}
