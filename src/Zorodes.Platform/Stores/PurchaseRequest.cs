namespace Zorodes.Platform.Stores;

/// <summary>A purchase waiting for the player's confirmation.</summary>
public sealed record PurchaseRequest(string ProductId, decimal Price, string Currency, string StoreName);
