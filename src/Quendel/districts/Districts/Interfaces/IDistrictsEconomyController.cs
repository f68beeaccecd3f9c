namespace Districts.Interfaces;

/// <summary>Currency gains and losses and collectable amounts per district.</summary>
public interface IDistrictsEconomyController : IDistrictsDataController
{
    CurrencyContainer GetCurrencyDataSum(bool earned);

    /// <summary>The stored container of a recorded district; a new zero container for any other.</summary>
    CurrencyContainer GetCurrencyData(int districtIndex, bool earned);

    /// <summary>Earned minus spent over every district.</summary>
    int GetCollectableCountSum(Collectable entity);

    int GetCollectableEarnedSum(Collectable entity);

    int GetCollectableSpentSum(Collectable entity);

    /// <summary>Earned minus spent in the district; may be negative.</summary>
    int GetCollectableCount(int districtIndex, Collectable entity);

    /// <summary>With <c>None</c>, every kind of the district together.</summary>
    int GetCollectableEarned(int districtIndex, Collectable entity);

    int GetCollectableSpent(int districtIndex, Collectable entity);
}
