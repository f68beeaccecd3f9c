namespace ZorodeSkins.Data;

/// <summary>A character id and its remote portrait.</summary>
[Serializable]
public sealed class ZorodeVisualDataReference
{
    public string Id = "";
    public AssetReference? PortraitReference;
}
