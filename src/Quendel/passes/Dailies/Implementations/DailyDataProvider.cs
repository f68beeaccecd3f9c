using Dailies.Interfaces;

namespace Dailies.Implementations;

/// <summary>The daily tasks' rows; the Dailys table is fetched once the daily tasks arrive, so there are none yet.</summary>
public sealed class DailyDataProvider : IDailyDataProvider
{
    public int Count { get; private set; }

    public void DataInitialize() => Count = 0;
}
