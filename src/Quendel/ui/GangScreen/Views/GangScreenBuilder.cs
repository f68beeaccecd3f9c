/*
 * Creates the gang screen's object tree in code and hands its parts to the GangScreen fields.
 * Create passes Fill to UIScreenBuilder as the callback that populates the content rectangle. Fill
 * places the header, sort row, grid and fuse button by fixed offsets, then ties the grid's column
 * count to the content column's width through ColumnsFor and FitGrid. Cards are not made here: the
 * screen receives CardCell as a delegate and one inactive placeholder as its templates. The width
 * formula GridWidthFor is shared by the column choice, the column's maximum width and the grid's
 * resizing, so the three agree.
 */
namespace GangScreen.Views;

/// <summary>Builds the gang screen: title, seeds and shop buttons, the three sort buttons, the card grid and the fuse button.</summary>
public static class GangScreenBuilder
{
    public const int SortingOrder = UILayers.Windows;
    public const string TitleKey = "Main/gang.title";
    public const string ShopKey = "Main/gang.shop";
    public const string FuseKey = "Main/gang.fuse";
    public const string SortRarityKey = "Main/gang.sort.rarity";
    public const string SortPowerKey = "Main/gang.sort.power";
    public const string SortNewestKey = "Main/gang.sort.newest";
    public const float CardScale = 0.56f;
    /// <summary>
    /// The space one scaled card takes up. GridPadding is computed from it, and static fields
    /// initialise in textual order, so this field has to stay above GridPadding.
    /// </summary>
    public static readonly Vector2 CellSize = ZorodeCardDrawerBuilder.CardSize * CardScale;

    /// <summary>
    /// Vertical offsets count up from the middle of the content, with 960 as the top edge and -960
    /// as the bottom; Top is the line just under the currency bar.
    /// </summary>
    private const float Top = 960f - Overlay.Views.CurrencyBarView.Height;
    private const float GridWidth = 1020f;
    /// <summary>
    /// The sort row is centred at Top - 360 and is 96 high, so it ends at Top - 408 and leaves 22
    /// units before the grid.
    /// </summary>
    private const float GridTop = Top - 430f;
    /// <summary>
    /// This is -740. The fuse button is centred at -840 and is 130 high, so its upper edge is at
    /// -775, 35 units below the grid.
    /// </summary>
    private const float GridBottom = -960f + 220f;

    /// <summary>The phone's three columns, and as many as a wide window has room for.</summary>
    public const int MinColumns = 3;
    public const int MaxColumns = 7;

    // Room left beside the grid inside the content column.
    private const float SideRoom = 60f;
    /// <summary>
    /// What remains of the 1020-wide grid after three cells and two gaps. Adding it back makes
    /// GridWidthFor(3, GridPadding) equal 1020, so the narrowest fit reproduces the initial grid
    /// width.
    /// </summary>
    private static readonly float GridPadding = GridWidth - GridWidthFor(MinColumns, 0f);

    /// <summary>How many card columns fit a content column <paramref name="width"/> wide.</summary>
    public static int ColumnsFor(float width)
    {
        // Starts at three and adds a column while the next one still fits, so a column too narrow
        // for three still gets three. Three need 1020 + 60 = 1080 units; a fourth needs one more
        // cell width plus one more gap.
        var columns = MinColumns;
        while (columns < MaxColumns && GridWidthFor(columns + 1, GridPadding) <= width - SideRoom) columns++;
        return columns;
    }

    /// <summary>
    /// A row of n cells has n - 1 gaps: three columns take three cell widths, two gaps and the
    /// padding.
    /// </summary>
    private static float GridWidthFor(int columns, float padding) =>
        columns * CellSize.X + (columns - 1) * GridBuilder.CardSpacing.X + padding;

    /// <summary>
    /// The callback captures visuals, and Fill passes it on into the card template, so cards
    /// created later use the same provider, or null if none was given.
    /// </summary>
    public static GangScreen Create(IZorodeVisualProvider? visuals, Transform? parent = null) =>
        UIScreenBuilder.Create<GangScreen>("GangScreen",
            new UIScreenLayout { SortingOrder = SortingOrder, BackButton = true, Background = false, LerpBackgroundImage = false }, parent,
            (screen, content) => Fill(screen, content, visuals));

    private static void Fill(GangScreen screen, RectTransform content, IZorodeVisualProvider? visuals)
    {
        // The layout is created with Background = false, so this stretched image supplies the
        // screen's plain backdrop.
        var backdrop = UIFactory.Stretch("Backdrop", content).gameObject.AddComponent<Image>();
        backdrop.sprite = AssetCatalog.Instance.Sprites.Get(SpriteIds.White);
        backdrop.color = MessageViewFactory.PaletteColor(PaletteNames.Background);
        // Siblings draw in order, so being first keeps the backdrop behind everything else in the
        // content.
        backdrop.transform.SetAsFirstSibling();

        var title = MessageViewFactory.Text(content, "Title", MessageViewFactory.TitleFontSize, new Vector2(0f, Top - 90f), new Vector2(700f, 90f));
        title.fontStyle = FontStyles.Bold;
        LocalizedLabel.Attach(title, TitleKey);

        // Seeds with the add button beside them, the shop button on the right.
        var seeds = MessageViewFactory.Image(content, "Seeds", SpriteIds.Panel, PaletteNames.Panel, new Vector2(-250f, Top - 240f), new Vector2(420f, 100f));
        seeds.raycastTarget = false;
        // Inside the 420-wide panel the amount spans -180 to 120 and the add button 120 to 200, so
        // they meet without overlapping. Wrapping is off to keep a long amount on one line.
        var seedsText = MessageViewFactory.Text(seeds.transform, "Amount", 46f, new Vector2(-30f, 0f), new Vector2(300f, 90f));
        seedsText.enableWordWrapping = false;
        screen.seedsView.text = seedsText;
        screen.seedsView._background = seeds;
        var add = MessageViewFactory.Button(seeds.transform, "AddZorode", new Vector2(160f, 0f), new Vector2(80f, 80f));
        add.SetText("<b>+</b>");
        add.buttonText!.fontSize = 56f;
        screen.addZorodeButton = add;

        var shop = MessageViewFactory.Button(content, "OpenShop", new Vector2(290f, Top - 240f), new Vector2(340f, 100f));
        shop.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Blue);
        LocalizedLabel.Attach(shop.buttonText!, ShopKey);
        screen.openShopButton = shop;

        (screen.sortByRarityButton, screen.sortByRarityText, screen.sortByRarityImage) = SortButton(content, "SortByRarity", -340f, SortRarityKey);
        (screen.sortByPowerButton, screen.sortByPowerText, screen.sortByPowerImage) = SortButton(content, "SortByPower", 0f, SortPowerKey);
        (screen.sortByNewestButton, screen.sortByNewestText, screen.sortByNewestImage) = SortButton(content, "SortByNewest", 340f, SortNewestKey);

        screen.cardContainerT = Grid(content);
        if (screen.contentColumn is { } column)
        {
            // The exact width at which ColumnsFor reaches MaxColumns; a wider column would only
            // add empty space beside the grid.
            column.maxWidth = GridWidthFor(MaxColumns, GridPadding) + SideRoom;
            var cards = screen.cardContainerT;
            // Subscribed before Relayout, so a width change raised by that first pass already
            // reaches FitGrid.
            column.WidthChanged += width => FitGrid(cards, ColumnsFor(width));
            column.Relayout();
        }
        // A factory, not an object: each call builds a new cell with its card under the parent it
        // is given.
        screen.cardTemplate = parent => CardCell(parent, visuals);
        screen.lockedPlaceholderTemplate = Placeholder(content);

        var fuse = MessageViewFactory.Button(content, "FuseButton", new Vector2(0f, -960f + 120f), new Vector2(520f, 130f));
        fuse.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Epic);
        LocalizedLabel.Attach(fuse.buttonText!, FuseKey, "<b>{0}</b>");
        fuse.gameObject.SetActive(false);
        screen.zorodeFuseButton = fuse;
    }

    private static (MButton_Click, Text, Image) SortButton(RectTransform content, string name, float x, string key)
    {
        // The three buttons are 320 wide and centred 340 apart, which leaves gaps of 20 and a row
        // running from -500 to 500.
        var button = MessageViewFactory.Button(content, name, new Vector2(x, Top - 360f), new Vector2(320f, 96f));
        button.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Panel);
        var label = button.buttonText!;
        label.fontSize = 40f;
        // Moved left to make room for the badge: the label ends at 94 and the 54-wide badge
        // centred at 120 starts at 93.
        MessageViewFactory.Place(label.rectTransform, new Vector2(-26f, 0f), new Vector2(240f, 90f));
        LocalizedLabel.Attach(label, key);
        // A round badge with a down arrow inside: the badge takes the active or inactive colour, and its vertical
        // flip turns the arrow up on the order in use.
        var icon = MessageViewFactory.Image(button.transform, "Icon", SpriteIds.Circle, PaletteNames.Text, new Vector2(120f, 0f), new Vector2(54f, 54f));
        icon.raycastTarget = false;
        var arrow = MessageViewFactory.Image(icon.transform, "Arrow", SpriteIds.Shape(ShapeKind.Arrow), PaletteNames.Panel, Vector2.Zero, new Vector2(40f, 40f));
        arrow.raycastTarget = false;
        // A quarter turn clockwise about Z. It sits on the arrow, while the flip is applied to the
        // badge above it, so the two do not overwrite each other.
        arrow.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
        return (button, label, icon);
    }

    /// <summary>Widens the grid and its viewport to <paramref name="columns"/> card columns.</summary>
    private static void FitGrid(RectTransform cards, int columns)
    {
        // The constraint count and both widths have to change together: the cards wrap by the
        // count, while the viewport limits what is visible. Heights are kept as they were.
        var width = GridWidthFor(columns, GridPadding);
        if (cards.GetComponent<GridLayoutGroup>() is { } grid) grid.constraintCount = columns;
        cards.sizeDelta = new Vector2(width, cards.sizeDelta.Y);
        if (cards.parent is RectTransform viewport) viewport.sizeDelta = new Vector2(width, viewport.sizeDelta.Y);
    }

    /// <summary>
    /// Centred midway between GridTop and GridBottom with their difference as height, so moving
    /// either constant resizes the viewport. It starts with MinColumns until FitGrid runs.
    /// </summary>
    private static RectTransform Grid(RectTransform content) =>
        GridBuilder.VerticalScroll(content, new Vector2(0f, (GridTop + GridBottom) / 2f), new Vector2(GridWidth, GridTop - GridBottom), CellSize, MinColumns);

    /// <summary>A grid cell holding a scaled card, so the card keeps its own layout.</summary>
    private static ZorodeCardDrawer CardCell(Transform parent, IZorodeVisualProvider? visuals)
    {
        var cell = UIFactory.Child("CardCell", parent);
        cell.sizeDelta = CellSize;
        var card = ZorodeCardDrawerBuilder.Create<ZorodeCardDrawer>(cell, nameof(ZorodeCardDrawer), visuals);
        // CardSize scaled by CardScale is exactly CellSize, so the card fills its cell. Changing
        // the scale in only one of the two places would break that fit.
        card.transform.localScale = new Vector3(CardScale, CardScale, 1f);
        // The whole card is the tap target.
        var frame = card.transform.Find("Frame")?.GetComponent<Image>();
        // A card without a "Frame" image is still returned, but its mainButton is not assigned
        // here.
        if (frame is not null)
        {
            frame.raycastTarget = true;
            var button = frame.gameObject.AddComponent<MButton_Click>();
            button.buttonFaceImage = frame;
            // The press look scales the unscaled cell, so the card keeps its own scale inside it.
            button.rootT = cell;
            card.mainButton = button;
        }
        return card;
    }

    private static MDrawer Placeholder(RectTransform content)
    {
        // Takes CellSize directly, without the wrapper cell and scale that cards need, so it
        // matches a card's footprint in the grid.
        var back = MessageViewFactory.Image(content, "LockedPlaceholder", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, CellSize);
        back.raycastTarget = false;
        back.color = back.color.WithAlpha(0.6f);
        var shadow = MessageViewFactory.Image(back.transform, "Silhouette", SpriteIds.BadgeRound, PaletteNames.PanelLight, new Vector2(0f, 20f), new Vector2(200f, 200f));
        shadow.raycastTarget = false;
        var mark = MessageViewFactory.Text(back.transform, "Mark", 110f, new Vector2(0f, 20f), new Vector2(200f, 200f));
        mark.text = "<b>?</b>";
        mark.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        var drawer = back.gameObject.AddComponent<MDrawer>();
        drawer.rootT = back.rectTransform;
        // Kept inactive because it is a template lying in the content, not a visible element.
        back.gameObject.SetActive(false);
        return drawer;
    }
}
