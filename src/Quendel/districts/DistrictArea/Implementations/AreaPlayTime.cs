namespace DistrictArea.Implementations;

/// <summary>How long the player spent in a district, estimated from the whole play time shared out by laps.</summary>
public static class AreaPlayTime
{
    /// <param name="districtLaps">The district's laps, or null when the district has no statistics yet.</param>
    public static TimeSpan Estimate(TimeSpan totalInGame, DateTime lastOpened, DateTime lastClosed, DateTime now, int totalLaps, int? districtLaps)
    {
        var total = totalInGame;
        if (lastOpened > lastClosed) total += now - lastOpened;
        if (total <= TimeSpan.Zero) return TimeSpan.Zero;
        if (totalLaps < 1 || districtLaps is null) return total;
        if (districtLaps.Value <= 0) return TimeSpan.Zero;
        return TimeSpan.FromSeconds(total.TotalSeconds / totalLaps * districtLaps.Value);
    }

    /// <summary>Whole seconds for the timer text, halves to the even neighbour, never negative.</summary>
    public static float ShownSeconds(TimeSpan time) => Math.Max((float)Math.Round(time.TotalSeconds, MidpointRounding.ToEven), 0f);
}
