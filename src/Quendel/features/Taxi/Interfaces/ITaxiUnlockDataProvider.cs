namespace Taxi.Interfaces;

public interface ITaxiUnlockDataProvider : IDataInitializable
{
    /// <summary>The condition that unlocks the taxi; empty until the table is read.</summary>
    string GetTaxiUnlockConditionId();
}
