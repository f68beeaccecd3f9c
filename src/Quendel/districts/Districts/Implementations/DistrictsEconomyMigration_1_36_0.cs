namespace Districts.Implementations;

/// <summary>Fills the currency and collectable amounts of every district from the legacy "mapsSaveData".</summary>
public sealed class DistrictsEconomyMigration_1_36_0() : DistrictsDataMigration_1_36_0<DistrictsEconomyModel>(
    (nameof(MapData.currenciesEarned), nameof(DistrictsEconomyModel.Data.CurrenciesEarned)),
    (nameof(MapData.currenciesSpent), nameof(DistrictsEconomyModel.Data.CurrenciesSpent)),
    (nameof(MapData.collectablesEarned), nameof(DistrictsEconomyModel.Data.CollectablesEarned)),
    (nameof(MapData.collectablesSpent), nameof(DistrictsEconomyModel.Data.CollectablesSpent)));
