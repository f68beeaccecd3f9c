namespace Districts.Models;

/// <summary>Per district, currency gains and losses and collectable amounts earned and spent.</summary>
public class DistrictsEconomyModel : DistrictsDataModel<DistrictsEconomyModel.Data>
{
    public class Data
    {
        public CurrencyContainer CurrenciesEarned = CurrencyContainer.Zero;
        public CurrencyContainer CurrenciesSpent = CurrencyContainer.Zero;
        public Dictionary<Collectable, int> CollectablesEarned = new();
        public Dictionary<Collectable, int> CollectablesSpent = new();
    }
}
