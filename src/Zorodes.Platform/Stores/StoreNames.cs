/*
 * Keeps the store's name in one constant for callers to share.
 */
namespace Zorodes.Platform.Stores;

public static class StoreNames
{
    public const string GooglePlay = "GooglePlay";
}
