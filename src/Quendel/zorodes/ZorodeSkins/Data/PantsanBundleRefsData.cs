namespace ZorodeSkins.Data;

/// <summary>One skin id and the remote skin asset behind it.</summary>
[Serializable]
public sealed class PantsanBundleRefsData
{
    public string SkinId = "";
    public AssetReference? ZorodeBundleRef;
}
