using Color = Zorodes.Engine.Rendering.Color;

namespace HUD.Views;

/// <summary>
/// The HUD's goods row: one drawer per goods kind of the current district, filled by the stock of its kiosks; a sale
/// or a loss shakes its drawer.
/// </summary>
public sealed class HudGoodsRow
{
    private const string GoodsIconPrefix = "Good_";
    private const float GoodsPunch = 0.15f;
    private const float GoodsPunchDuration = 0.25f;
    private const int GoodsPunchVibrato = 8;

    public RectTransform? containerT;

    /// <summary>Makes one goods drawer under the given container, hidden until drawn.</summary>
    public Func<RectTransform, MDrawer>? drawerPrefab;

    public readonly Dictionary<string, MDrawer> drawers = new();

    private bool _subscribed;

    public void Subscribe()
    {
        if (_subscribed) return;
        _subscribed = true;
        MEvent.Subscribe<GoodsChanged>(this, e => OnGoodsChanged(e.goodsID, e.before, e.after));
    }

    public void Unsubscribe()
    {
        if (!_subscribed) return;
        _subscribed = false;
        MEvent.Unsubscribe<GoodsChanged>(this);
    }

    /// <summary>Rebuilds one drawer per goods kind of the current map; a drawer shows once its kiosks hold stock.</summary>
    public void Draw()
    {
        foreach (var drawer in drawers.Values)
            if (drawer.IsAlive()) EngineObject.DestroyImmediate(drawer.gameObject);
        drawers.Clear();
        if (containerT is null || drawerPrefab is null) return;
        foreach (var entry in GoodsManager.GetMapGoods())
        {
            var drawer = drawerPrefab(containerT);
            drawer.Init(GoodsLabel(entry.goodsID), entry.count.ToString(CultureInfo.InvariantCulture));
            var fill = GoodsFill(entry.goodsID, entry.count);
            drawer.SetProgressColor(FreshColor());
            drawer.SetProgress(fill);
            drawers[entry.goodsID] = drawer;
            if (fill > 0f) drawer.Draw();
        }
    }

    /// <summary>The landing point of the goods sale effect.</summary>
    public Vector2 ContainerPosition => containerT is null ? Vector2.Zero : new Vector2(containerT.position.X, containerT.position.Y);

    public void OnGoodsChanged(string goodsID, int before, int after)
    {
        if (!drawers.TryGetValue(goodsID, out var drawer) || !drawer.IsAlive())
        {
            Draw();
            return;
        }
        var count = 0;
        foreach (var entry in GoodsManager.GetMapGoods())
            if (entry.goodsID == goodsID)
            {
                count = entry.count;
                break;
            }
        var fill = GoodsFill(goodsID, count);
        drawer.SetProgress(fill);
        drawer.Refresh(GoodsLabel(goodsID), count.ToString(CultureInfo.InvariantCulture));
        drawer.SetProgressColor(FreshColor());
        if (fill > 0f) drawer.Draw();
        if (after > before || !drawer.gameObject.activeInHierarchy) return;
        // A sale or a loss shakes the drawer; a purchase fills it quietly.
        var root = drawer.rootT is null ? drawer.transform : drawer.rootT;
        Tween.Kill(root, complete: true);
        root.TweenPunchScale(new Vector3(GoodsPunch, GoodsPunch, GoodsPunch), GoodsPunchDuration, GoodsPunchVibrato, 1f);
    }

    private static float GoodsFill(string goodsID, int count)
    {
        var capacity = MapBehaviour.inst?.GetTotalCapacity(goodsID) ?? 0;
        return capacity > 0 ? Math.Clamp(count / (float)capacity, 0f, 1f) : 0f;
    }

    /// <summary>The goods icon as a text sprite when it is registered, else the goods name.</summary>
    private static string GoodsLabel(string goodsID)
    {
        var good = GoodsController.HasInstance ? GoodsController.Instance!.GetGood(goodsID) : null;
        if (good is null) return goodsID;
        if (SpriteAssetRegistry.TryGet(GoodsIconPrefix + good.iconID.ToString(CultureInfo.InvariantCulture), out _))
            return MFormat.GoodsIcon(good.iconID, false);
        var key = good.localizedNameKey;
        var name = LocalizationProvider.Instance?.Get(key);
        // A missing text comes back as the key itself or "#key#"; the id reads better than either.
        return string.IsNullOrEmpty(name) || name == key || name == "#" + key + "#" ? goodsID : name;
    }

    // The palette's fresh green; the HUD's own palette stands in before the asset database loads.
    private static Color FreshColor() =>
        VornDB.inst is not null ? VornDB.Fresh : MessageViewFactory.PaletteColor(PaletteNames.Green);
}
