namespace Shop.Implementations;

/// <summary>The "ShopFeature" object that holds the shop's views and templates, kept across scene loads; made on first use.</summary>
public sealed class ShopFeature
{
    public const string RootName = "ShopFeature";
    public const string TemplatesName = "Templates";

    private GameObject? _root;
    private Transform? _templates;

    public Transform Root
    {
        get
        {
            if (_root.IsAlive()) return _root!.transform;
            _root = new GameObject(RootName, typeof(RectTransform));
            EngineObject.DontDestroyOnLoad(_root);
            _templates = null;
            return _root.transform;
        }
    }

    /// <summary>An inactive holder, so templates never draw or wake up.</summary>
    public Transform Templates
    {
        get
        {
            var root = Root;
            if (_templates.IsAlive()) return _templates!;
            var holder = new GameObject(TemplatesName, typeof(RectTransform));
            holder.transform.SetParent(root, false);
            holder.SetActive(false);
            return _templates = holder.transform;
        }
    }
}
