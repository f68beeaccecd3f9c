using Initializable.Interfaces;

namespace Dailies.Interfaces;

/// <summary>The daily and weekly task rows of the Dailys table.</summary>
public interface IDailyDataProvider : IDataInitializable
{
    /// <summary>The number of rows read.</summary>
    int Count { get; }
}
