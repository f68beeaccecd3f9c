/*
 * Builds the canvas on which results are drawn and fills a LootViewRouter with one subview after
 * another. Create makes the router on an inactive object, adds the blackout and the subviews, then
 * switches the object on so that Awake maps them. Each subview comes from Make, which supplies the
 * header and a content area, and a small method per kind adds its own widgets there. The returned
 * router is inactive again, because its Awake switches it off, and it appears when Show is called.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace ResultPopups.Views;

/// <summary>Builds the persistent "ResultPopups" canvas with the shared router, its blackout and every loot subview.</summary>
public static class LootViewRouterBuilder
{
    public const string MediatorViewTransform = "ResultPopups";

    /// <summary>Where it starts; it then lies just under the buttons of the topmost popup it draws for.</summary>
    public const int SortingOrder = UILayers.Popups - 1;

    private static readonly Color Dim = new(0f, 0f, 0f, 0.7f);

    /// <summary>The bare router with its blackout and no subviews.</summary>
    public static LootViewRouter Create() => Create(null, null, withSubviews: false);

    /// <summary>The router holding every result subview of the game, drawn in <paramref name="colors"/>.</summary>
    public static LootViewRouter Create(Lazy<ColorPresetBundle>? colors, IZorodeVisualProvider? zorodeVisuals, bool withSubviews = true)
    {
        var root = ResultCardBuilder.CreateCanvas(MediatorViewTransform, SortingOrder);

        var rect = UIFactory.Stretch(nameof(LootViewRouter), root.transform);
        // Wired switched off, so the router maps its finished list when it wakes.
        rect.gameObject.SetActive(false);
        var router = rect.gameObject.AddComponent<LootViewRouter>();
        // Created before the subviews, so it comes first among the router's children and they are
        // drawn over it.
        var blackout = UIFactory.Stretch("Blackout", rect).gameObject.AddComponent<Image>();
        if (AssetCatalog.Instance.Sprites.TryGet(SpriteIds.White, out var white)) blackout.sprite = white;
        blackout.color = Dim;
        router._blackout = blackout;
        if (withSubviews)
        {
            // Later entries win for the same visual type: the lootbox shows its name and closed box.
            router._lootViews.Add(Zorode(rect, zorodeVisuals));
            // The later lootbox entry replaces this one in place, so the lootbox type keeps its
            // second slot, ahead of the currency type, when the router searches for an assignable
            // type.
            router._lootViews.Add(Make<LootboxRewardSubview, ItemVisuals.Data.LootboxVisual>(rect).subview);
            router._lootViews.Add(Currency(rect, colors));
            router._lootViews.Add(List(rect, colors));
            router._lootViews.Add(Lootbox(rect));
            router._lootViews.Add(NoLoot(rect));
            router._lootViews.Add(SpecialOffer(rect));
        }
        // Awake runs here and maps _lootViews only once. Anything put straight into the list after
        // this line would not be found; use LootViewRouter.Add for that.
        rect.gameObject.SetActive(true);
        return router;
    }

    /// <summary>
    /// The constraints tie the subview to its visual type, so the router's key and the type
    /// accepted by Show agree. Widgets go into the returned content, which is the header's result
    /// container; ResultViewBuilder must have set it.
    /// </summary>
    private static (T subview, RectTransform content) Make<T, TVisual>(RectTransform routerT)
        where T : LootSubview<TVisual> where TVisual : ItemVisuals.Data.ItemVisual
    {
        var rect = UIFactory.Stretch(typeof(T).Name, routerT);
        var subview = rect.gameObject.AddComponent<T>();
        subview._resultView = ResultViewBuilder.Create(rect);
        return (subview, (RectTransform)subview._resultView._resultContainer!.transform);
    }

    private static ZorodeLootSubview Zorode(RectTransform routerT, IZorodeVisualProvider? visuals)
    {
        var (subview, content) = Make<ZorodeLootSubview, ItemVisuals.Data.ZorodeVisual>(routerT);
        subview._zorodeCardDrawer = ZorodeCardDrawerBuilder.CreateDetailed(content, visuals);
        // Draws the card 10% larger in width and height; depth keeps its scale.
        subview._zorodeCardDrawer.rootT!.localScale = new Vector3(1.1f, 1.1f, 1f);
        return subview;
    }

    private static CurrencyLootSubview Currency(RectTransform routerT, Lazy<ColorPresetBundle>? colors)
    {
        var (subview, content) = Make<CurrencyLootSubview, ItemVisuals.Data.ItemCommonVisualData>(routerT);
        subview._itemView = ItemWidgetsBuilder.CreateCell(content, ItemWidgetsBuilder.BigCell, colors);
        return subview;
    }

    private static ListLootSubview List(RectTransform routerT, Lazy<ColorPresetBundle>? colors)
    {
        var (subview, content) = Make<ListLootSubview, ItemVisuals.Data.ItemCommonVisualList>(routerT);
        var holder = UIFactory.Stretch("Content", content);
        subview._content = holder;
        // The group sits on the holder, so its alpha applies to the grid and all its cells
        // together.
        subview._contentGroup = holder.gameObject.AddComponent<CanvasGroup>();
        // Four columns of 230 take 920 units, and CreateGrid starts the first cell at -402.5.
        subview._itemGrid = ItemWidgetsBuilder.CreateGrid(holder, 4, ItemWidgetsBuilder.GridCell, colors);
        return subview;
    }

    private static LootboxLootSubview Lootbox(RectTransform routerT)
    {
        var (subview, content) = Make<LootboxLootSubview, ItemVisuals.Data.LootboxVisual>(routerT);
        // The name spans y 250 to 350, which leaves 20 units above the 460-high box, whose top is
        // at 230 when centred.
        subview._title = MessageViewFactory.Text(content, "Name", 60f, new Vector2(0f, 300f), new Vector2(760f, 100f));
        subview._boxImage = MessageViewFactory.Image(content, "Box", SpriteIds.BadgeSquare, Color.white);
        subview._boxImage.rectTransform.sizeDelta = new Vector2(460f, 460f);
        subview._boxImage.preserveAspect = true;
        subview._boxImage.raycastTarget = false;
        return subview;
    }

    private static NoLootSubview NoLoot(RectTransform routerT)
    {
        var (subview, content) = Make<NoLootSubview, ItemVisuals.Data.Empty>(routerT);
        subview._loseText = MessageViewFactory.Text(content, "Lose", 64f, Vector2.Zero, new Vector2(780f, 400f));
        // The top title is written in the centre instead, so the header has no top line of its own.
        var header = subview._resultView!;
        if (header._titleText is not null) EngineObject.Destroy(header._titleText.gameObject);
        // Destroy does not clear a C# reference, so the field is emptied too; otherwise an "is not
        // null" test would still pass for the destroyed text.
        header._titleText = null;
        return subview;
    }

    private static SpecialOffersSubSubview SpecialOffer(RectTransform routerT)
    {
        var (subview, content) = Make<SpecialOffersSubSubview, ItemVisuals.Data.SpecialOfferVisual>(routerT);
        subview._icon = MessageViewFactory.Image(content, "Icon", SpriteIds.BadgeSquare, Color.white);
        subview._icon.rectTransform.sizeDelta = new Vector2(420f, 420f);
        subview._icon.preserveAspect = true;
        // Mirrors the lootbox layout with the name below: the centred icon ends at -210 and the
        // text starts at -235.
        subview._name = MessageViewFactory.Text(content, "Name", 56f, new Vector2(0f, -280f), new Vector2(760f, 90f));
        return subview;
    }
}
