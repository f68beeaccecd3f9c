namespace Shop.Implementations;

/// <summary>Carries the legacy list of bought products over unchanged.</summary>
public sealed class ShopMigration_1_36_0() : LegacyMembersMigration<ShopModel>(
    new LegacyMember(ShopMigration_1_36_0.LegacyKey, JTokenType.Array, nameof(ShopModel.PurchasedShopItemsSaves), new JArray()))
{
    public const string LegacyKey = "_purchasedShopItemsSaves";
}
