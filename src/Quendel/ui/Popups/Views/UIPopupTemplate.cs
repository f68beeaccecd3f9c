/*
 * Makes sure the shared pool lists a screen label to copy, building one only if no entry has its
 * subtype. Repeated calls therefore add nothing, and a call made without a pool does nothing, so a
 * later one can still succeed.
 */
namespace Popups.Views;

/// <summary>The pooled screen label ("popup_ui_simple"), built in code and added to the shared pool on first use.</summary>
public static class UIPopupTemplate
{
    public static void Ensure()
    {
        var pool = Pool.Instance;
        if (pool is null) return;
        foreach (var p in pool.prefabs)
            if (p is UIPopup { poolObjectSubtype: UIPopup.SimpleSubtype }) return;
        var holder = new GameObject("UIPopupTemplate", typeof(RectTransform));
        EngineObject.DontDestroyOnLoad(holder);
        // An inactive parent keeps the template itself from being drawn or updated.
        holder.SetActive(false);
        var rect = MessageViewFactory.Rect(holder.transform, "UIPopup_" + UIPopup.SimpleSubtype, Vector2.Zero, new Vector2(300f, 90f));
        var popup = rect.gameObject.AddComponent<UIPopup>();
        popup.poolObjectSubtype = UIPopup.SimpleSubtype;
        popup.text = MessageViewFactory.Text(rect, "Text", 52f, Vector2.Zero, new Vector2(300f, 90f));
        popup.text.color = AssetCatalog.Instance.Palette.Get(PaletteNames.Accent);
        popup.text.raycastTarget = false;
        popup.duration = 1.4f;
        pool.prefabs.Add(popup);
    }
}
