namespace RemoteAssets.Models;

/// <summary>One cached asset with the number of its users.</summary>
public sealed class AssetEntry
{
    public AssetOperationHandle? Handle;
    public int RefCount;
    public object? Result;
}
