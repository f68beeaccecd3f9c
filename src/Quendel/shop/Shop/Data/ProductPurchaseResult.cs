/*
 * Plain data for purchase subscribers, which can match it by Id.
 */
namespace Shop.Data;

/// <summary>One completed shop purchase.</summary>
public sealed class ProductPurchaseResult
{
    public string Id = "";
    public string RewardId = "";
    public string PriceType = "";
    public string PriceValue = "";
}
