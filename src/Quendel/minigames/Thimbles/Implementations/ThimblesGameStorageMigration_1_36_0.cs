using PlayerData.Implementations;
using Thimbles_MiniGame.Data;

namespace Thimbles_MiniGame.Implementations;

/// <summary>Takes the thimbles introduction flag from the legacy "data.json".</summary>
public sealed class ThimblesGameStorageMigration_1_36_0 : AbstractLegacyPlayerDataMigration<ThimblesGameStorageModel>
{
    public const string LegacyKey = "hasThimblesOpened";

    // A legacy save without the flag (or with something else there) keeps the model's false rather than a null.
    public override JObject Migrate(JObject data, JObject legacyData)
    {
        data[nameof(ThimblesGameStorageModel.HasThimblesOpened)] = LegacyValue(legacyData, LegacyKey, JTokenType.Boolean) ?? false;
        return data;
    }
}
