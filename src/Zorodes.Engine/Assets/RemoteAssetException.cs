namespace Zorodes.Engine.Assets;

/// <summary>A remote group or asset that is unknown, failed to download, or could not be read.</summary>
public sealed class RemoteAssetException(string message, Exception? inner = null) : Exception(message, inner);
