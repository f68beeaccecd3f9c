namespace Zorodes.Platform.Stores;

/// <summary>
/// Store purchases for real money, simulated: each one asks for confirmation and is logged.
/// Nothing is charged; a confirmed purchase is as real as the game will ever see.
/// </summary>
public interface IPurchaseService
{
    string StoreName { get; }

    /// <summary>Decides a purchase; the UI sets it to show its confirmation dialog. Without it purchases are declined.</summary>
    Func<PurchaseRequest, Task<bool>>? ConfirmationHandler { get; set; }

    /// <summary>Raised for every purchase before it is decided.</summary>
    event Action<PurchaseRequest>? ConfirmationRequested;

    /// <summary>The price as the store would show it.</summary>
    string FormatPrice(decimal price, string currency = "USD");

    Task<PurchaseResult> PurchaseAsync(string productId, decimal price, string currency = "USD");
}
