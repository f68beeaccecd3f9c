/*
 * Assembles the warehouse window from code and connects the finished widgets to the window's
 * public fields. Attach passes Create to the shared tile window host, and Create in turn passes
 * Fill, which lays out the frame, header, list, buy-all button and row template. Open only hands a
 * data record to the window the HUD already holds, so Attach has to come first. The row template
 * made by CreateRow is what the window copies for each kiosk, and its text and button order must
 * agree with the data the window supplies.
 */
namespace WarehouseWindow.Views;

/// <summary>Builds the warehouse window and its kiosk row template in code and hands the window to the HUD.</summary>
public static class WarehouseWindowBuilder
{
    public const int SortingOrder = TileWindowHost.SortingOrder;
    public const float RowWidth = 900f;
    public const float RowHeight = 150f;

    private static readonly Vector2 PanelSize = new(980f, 1400f);
    /// <summary>
    /// Room for exactly four rows and the three gaps between them: 4 * 150 + 3 * 14 = 642. The gap
    /// must equal the column spacing set in Fill, and the row count must equal the window's
    /// ScrollRowThreshold, or rows get cut off while scrolling is disabled.
    /// </summary>
    private static readonly Vector2 ListSize = new(920f, 4 * RowHeight + 3 * 14f);
    /// <summary>
    /// At 124 high in a row of 150, the button leaves 13 above and below.
    /// </summary>
    private static readonly Vector2 RowButtonSize = new(250f, 124f);

    /// <summary>Gives the HUD its warehouse window, building one when it has none.</summary>
    public static WarehouseWindow Attach(GameUI ui) => TileWindowHost.Attach<WarehouseWindow, WarehouseWindowData>(ui, ref ui.warehouseWindow, Create);

    /// <summary>Opens the HUD's warehouse window for <paramref name="tile"/>; logs when the HUD has none.</summary>
    public static void Open(MapTile_Warehouse tile, bool interactable = true) =>
        TileWindowHost.Open(GameUI.inst?.warehouseWindow, new WarehouseWindowData { warehouse = tile, interactable = interactable },
            nameof(WarehouseWindowBuilder), "warehouse", tile.tileID);

    public static WarehouseWindow Create(Transform? parent) => TileWindowHost.Create<WarehouseWindow>("WarehouseWindow", parent, Fill);

    /// <summary>
    /// The frame comes first because the later widgets are placed on its panel. A window field left
    /// unset here causes no error later; that piece is simply not drawn.
    /// </summary>
    private static void Fill(WarehouseWindow window, RectTransform content)
    {
        window._colorPresetBundle = ColorPresetBundleDefaults.Create();
        var frame = TileWindowHost.Frame(window, content, new WindowLook(Vector2.Zero, PanelSize) { TitlePosition = new Vector2(0f, 600f), TitleSize = new Vector2(760f, 110f) }, 70f);
        var panel = frame.Panel.transform;
        window._titleText = frame.Title;

        var top = UIFactory.Child("Top", panel);
        top.sizeDelta = new Vector2(900f, 110f);
        top.anchoredPosition = new Vector2(0f, 480f);
        window.topGroup = top.gameObject;
        window.goodsImage = MessageViewFactory.Image(top, "GoodsIcon", SpriteIds.Circle, PaletteNames.PanelLight, new Vector2(-120f, 0f), new Vector2(100f, 100f));
        window.buyPriceText = MessageViewFactory.Text(top, "UnitPrice", 48f, new Vector2(80f, 0f), new Vector2(300f, 100f));

        window.noGoodsDrawer = MessageViewFactory.Text(panel, "NoGoods", MessageViewFactory.BodyFontSize, new Vector2(0f, 100f), new Vector2(820f, 400f)).gameObject;
        // A first text only; the window writes it again whenever it draws an empty list.
        window.noGoodsDrawer.GetComponent<Text>()!.text = LocalizedNoGoods();

        var scroll = GridBuilder.VerticalList(panel, "Rows", new Vector2(0f, 20f), ListSize, ListSize);
        var list = scroll.content!;
        FreeLayout.Column(list, 14f);
        // Lets the content grow with its rows, which gives the scroll view something to scroll.
        // Six rows need 6 * 150 + 5 * 14 = 970 against 642 visible, so 328 can be scrolled.
        list.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        window.goodsGroupContainerT = list;
        window.scrollRect = scroll;

        window.buyAllButton = TileViewFactory.TwoLineButton<MButton_Hold>(panel, "BuyAllButton", new Vector2(0f, -550f), new Vector2(600f, 180f), PaletteNames.Green);

        // The template lives under the window and outside the list's content, so it is neither
        // laid out as a row nor removed when Draw destroys the rows.
        var templates = TileViewFactory.TemplateHolder(window.transform, "Templates");
        window.drawerPrefab = CreateRow(templates);
    }

    /// <summary>A kiosk row: name and level, sales, a stock bar with its percentage, and the buy-one button.</summary>
    public static MDrawer CreateRow(Transform parent)
    {
        var panel = MessageViewFactory.Image(parent, "KioskRow", SpriteIds.Panel, PaletteNames.PanelLight, Vector2.Zero, new Vector2(RowWidth, RowHeight));
        var row = panel.gameObject.AddComponent<MDrawer>();
        row.rootT = panel.rectTransform;
        var t = panel.transform;

        var name = MessageViewFactory.Text(t, "Name", 40f, new Vector2(-150f, 36f), new Vector2(560f, 60f));
        name.alignment = TextAlignmentOptions.Left;
        var sales = MessageViewFactory.Text(t, "Sales", 40f, new Vector2(-390f, -34f), new Vector2(80f, 60f));

        var barBack = MessageViewFactory.Image(t, "StockBar", SpriteIds.White, PaletteNames.Grey, new Vector2(-130f, -34f), new Vector2(400f, 44f));
        // Has the full size of the bar behind it; the filled image type shows a share of that
        // width, so a fill of 0.5 covers 200 of the 400.
        var fill = MessageViewFactory.Image(barBack.transform, "Fill", SpriteIds.White, PaletteNames.Green, Vector2.Zero, new Vector2(400f, 44f));
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        // The bar is display only and should not catch touches.
        fill.raycastTarget = false;
        row._progressbarImage = fill;
        // Created after the fill under the same parent, so the number is drawn over the bar.
        var percent = MessageViewFactory.Text(barBack.transform, "Percent", 36f, Vector2.Zero, new Vector2(400f, 44f));

        // Puts the button 14 inside the row's right edge: 450 - 125 - 14 = 311 from the centre, so
        // it spans 186 to 436. The name text ends at 130, clear of it.
        var button = TileViewFactory.TwoLineButton<MButton_Click>(t, "BuyButton", new Vector2(RowWidth * 0.5f - RowButtonSize.X * 0.5f - 14f, 0f), RowButtonSize, PaletteNames.Green);
        foreach (var label in button.buttonTextList) label.fontSize = 34f;

        // Texts are filled by position, so this order must stay the same as in the window's
        // RowData: name, sales, percentage.
        row.textArray.Add(name);
        row.textArray.Add(sales);
        row.textArray.Add(percent);
        row.buttonArray.Add(button);
        return row;
    }

    /// <summary>
    /// Shows the key between # signs while no localization provider exists, so the window can be
    /// built before one is there.
    /// </summary>
    private static string LocalizedNoGoods() =>
        MapLocalizationProvider.HasInstance
            ? MapLocalizationProvider.Instance!.WarehouseNoGoodsKeyLocalized()
            : "#" + MapLocalizationProvider.WarehouseNoGoodsKey + "#";
}
