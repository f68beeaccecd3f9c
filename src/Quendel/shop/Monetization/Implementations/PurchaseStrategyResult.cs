namespace Monetization.Implementations;

/// <summary>A strategy's answer: the product (a copy of the request) and whether it was paid.</summary>
public sealed class PurchaseStrategyResult
{
    public ShopData product = new();
    public bool success;
}
