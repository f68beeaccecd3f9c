using PlayerData.Implementations;
using Shop.Models;

namespace Shop.Implementations;

/// <summary>Carries the legacy list of bought products over unchanged.</summary>
public sealed class ShopMigration_1_36_0 : AbstractLegacyPlayerDataMigration<ShopModel>
{
    public const string LegacyKey = "_purchasedShopItemsSaves";

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        data[nameof(ShopModel.PurchasedShopItemsSaves)] = LegacyValue(legacyData, LegacyKey, JTokenType.Array) ?? new JArray();
        return data;
    }
}
