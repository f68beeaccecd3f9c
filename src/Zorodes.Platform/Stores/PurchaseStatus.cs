/*
 * Separates a declined purchase from one that failed with an error.
 */
namespace Zorodes.Platform.Stores;

public enum PurchaseStatus
{
    Purchased,
    Cancelled,
    Failed,
}
