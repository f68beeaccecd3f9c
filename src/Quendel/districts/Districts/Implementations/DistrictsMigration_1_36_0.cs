/*
 * Walks a fixed table of legacy key, model key and expected JSON type, and writes each value it
 * finds into the new data under the model's name.
 */
namespace Districts.Implementations;

/// <summary>Fills the district progression from the legacy "data.json"; a key the file lacks keeps the model's default.</summary>
public sealed class DistrictsMigration_1_36_0 : AbstractLegacyPlayerDataMigration<DistrictsModel>
{
    /// <summary>
    /// The keys come from nameof, so renaming a DataContainer member changes the key that is looked
    /// up in the old file.
    /// </summary>
    private static readonly (string Legacy, string Model, JTokenType Type)[] Map =
    [
        (nameof(DataContainer.heroTile), nameof(DistrictsModel.HeroTile), JTokenType.Object),
        (nameof(DataContainer.mapIndex), nameof(DistrictsModel.DistrictIndex), JTokenType.Integer),
        (nameof(DataContainer.lastUnlockedMap), nameof(DistrictsModel.LastUnlockedDistrict), JTokenType.Integer),
        (nameof(DataContainer._unlockedDistincts), nameof(DistrictsModel.UnlockedDistricts), JTokenType.Array),
        (nameof(DataContainer.ReadyEnterNewDistinct), nameof(DistrictsModel.ReadyEnterNewDistinct), JTokenType.Boolean),
        (nameof(DataContainer.ReadyToStartBossFight), nameof(DistrictsModel.ReadyToStartBossFight), JTokenType.Boolean),
    ];

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        // A null from LegacyValue skips the row and leaves whatever data already holds under that
        // key.
        foreach (var (legacy, model, type) in Map)
            if (LegacyValue(legacyData, legacy, type) is { } value) data[model] = value;
        return data;
    }
}
