/*
 * Holds the amounts, currencies and limits of one purchase request as a mutable object compared by
 * value. Equals and GetHashCode read the same nine fields, and both must change together when a
 * field joins the identity.
 */
namespace Shop.Data;

/// <summary>A purchase request built from a shop catalogue row. Sku and RewardModifier ride along and are not part of its identity.</summary>
public class ShopData : IEquatable<ShopData>
{
    public string ID = "";
    public int ProductQuantity;
    public EItemType ProductCurrency;
    public int PriceQuantity;
    public EItemType PriceCurrency;
    public int ConsumeQuantity;
    /// <summary>
    /// ToOldShopData fills this with the row's cooldown divided by 60, so 3600 becomes 60.
    /// </summary>
    public float RepeatTime;
    public bool Enabled;
    public string Args = "";
    public string Sku = "";
    public float RewardModifier = 1f;

    /// <summary>
    /// A shallow clone is enough, since the fields are plain values and immutable strings.
    /// </summary>
    public ShopData Copy() => (ShopData)MemberwiseClone();

    /// <summary>
    /// RepeatTime uses Equals rather than ==, so two NaN values match and the object still equals
    /// its own copy.
    /// </summary>
    public bool Equals(ShopData? other) =>
        other is not null && ID == other.ID && ProductQuantity == other.ProductQuantity && ProductCurrency == other.ProductCurrency
        && PriceQuantity == other.PriceQuantity && PriceCurrency == other.PriceCurrency && ConsumeQuantity == other.ConsumeQuantity
        && RepeatTime.Equals(other.RepeatTime) && Enabled == other.Enabled && Args == other.Args;

    public override bool Equals(object? obj) => obj is ShopData other && Equals(other);

    /// <summary>
    /// The hashed fields are mutable, so changing one while the object is a dictionary key makes
    /// the entry unfindable.
    /// </summary>
    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.Add(ID);
        hash.Add(ProductQuantity);
        hash.Add(ProductCurrency);
        hash.Add(PriceQuantity);
        hash.Add(PriceCurrency);
        hash.Add(ConsumeQuantity);
        hash.Add(RepeatTime);
        hash.Add(Enabled);
        hash.Add(Args);
        return hash.ToHashCode();
    }

    public override string ToString() =>
        $"ID: {ID}, ProductQuantity: {ProductQuantity}, ProductCurrency: {ProductCurrency}, "
        + $"PriceQuantity: {PriceQuantity}, PriceCurrency: {PriceCurrency}, ConsumeQuantity: {ConsumeQuantity}, "
        + $"RepeatTime: {RepeatTime}, Enabled: {Enabled}, Args: {Args}, Sku: {Sku}, RewardModifier: {RewardModifier}";
}
