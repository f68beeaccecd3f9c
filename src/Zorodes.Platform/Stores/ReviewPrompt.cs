namespace Zorodes.Platform.Stores;

/// <summary>What the game's UI shows in place of the store's review dialog.</summary>
public sealed record ReviewPrompt(string StoreName, string Message);
