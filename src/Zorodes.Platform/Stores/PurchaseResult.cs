/*
 * Carries a purchase's outcome; Ok is true for Purchased alone.
 */
namespace Zorodes.Platform.Stores;

public sealed record PurchaseResult(string ProductId, PurchaseStatus Status, string? TransactionId, string? Error)
{
    public bool Ok => Status == PurchaseStatus.Purchased;
}
