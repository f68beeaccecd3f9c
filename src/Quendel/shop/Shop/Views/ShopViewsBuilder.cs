/*
 * Assembles the shop's object trees in code and hands the view components their references. Screen
 * builds the whole page, with Currencies supplying its balance bar, and returns it inactive and
 * without products. Category, Line, ProductCard and OfferCard build templates under a given
 * parent, which the shop's views clone and fill with data. ProductCard takes its price button from
 * BuyButton, and both card kinds take their badges from Badge. Sizes derive from PageWidth and
 * CellSpacing, so a change to either moves cards, lines and the column threshold together.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace Shop.Views;

/// <summary>Builds the shop's screen and its card, line and block templates in code, from the authored template entries.</summary>
public static class ShopViewsBuilder
{
    public const int SortingOrder = UILayers.Windows;
    public const float PageWidth = 1000f;
    public const float CellSpacing = 20f;
    public const float CardHeight = 430f;
    public const float OfferHeight = 290f;
    public const string AdsLabelKey = "Shop/button.ads";

    /// <summary>Between the two columns of categories in a wide window.</summary>
    public const float ColumnGap = 40f;

    // Kept clear at each side of the page.
    private const float SideRoom = 40f;

    /// <summary>Two columns of categories once the canvas has room for them side by side, else the phone's one.</summary>
    public static int ColumnsFor(float canvasWidth) => canvasWidth >= PageWidthFor(2) + 2f * SideRoom ? 2 : 1;

    /// <summary>The page's width with <paramref name="columns"/> columns of categories.</summary>
    public static float PageWidthFor(int columns) => columns * PageWidth + (columns - 1) * ColumnGap;

    /// <summary>
    /// Three cells and the two gaps between them fill the page: (1000 - 2 * 20) / 3 = 320.
    /// </summary>
    public static float CellWidth => (PageWidth - 2f * CellSpacing) / 3f;

    /// <summary>
    /// A wide card also covers the gaps it spans, so it lines up with single cards in other lines:
    /// 1 cell is 320, 2 are 660, and 3 are 1000, the full page.
    /// </summary>
    public static float CardWidth(int cells) => CellWidth * cells + CellSpacing * (cells - 1);

    /// <summary>
    /// Builds a scrolled column holding the header, offers band and category blocks, with the
    /// balance bar and close button outside it so that they stay put while the page scrolls.
    /// </summary>
    public static ShopScreenView Screen(Transform parent, string closeLabel)
    {
        _ = closeLabel;
        // Its own root canvas, so it fills the screen; kept with the shop's other objects across scene loads.
        _ = parent;
        var root = (RectTransform)PopupScaffold.Root("ShopScreen", null, SortingOrder, out _, wireInactive: false).transform;
        var view = root.gameObject.AddComponent<ShopScreenView>();
        view.canvasGroup = root.gameObject.AddComponent<CanvasGroup>();

        // Made first, so that the siblings added later draw over it; its zero size is replaced by
        // the stretch.
        var background = MessageViewFactory.Image(root, "Background", SpriteIds.White, PaletteNames.Background, Vector2.Zero, Vector2.Zero);
        MessageViewFactory.Stretch(background.rectTransform);

        var viewport = UIFactory.Stretch("Viewport", root);
        // Leaves the top 170 units of the screen outside the masked area, so scrolled content is
        // cut off below them.
        viewport.offsetMax = new Vector2(0f, -170f);
        viewport.gameObject.AddComponent<RectMask2D>();
        var column = UIFactory.Child("Products", viewport);
        Top(column, 0f);
        // The height starts at 0 and is set by the size fitter below. With the pivot at the top,
        // the column grows downwards as blocks are added.
        column.sizeDelta = new Vector2(PageWidth, 0f);
        var layout = FreeLayout.Column(column, 30f);
        // Only the bottom padding is fixed here. The top one depends on whether there are offers,
        // and ShopScreenView.Initialize sets it.
        layout.padding.bottom = 60;
        column.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        view.productsLayout = layout;
        // The blocks have a holder of their own: a rebuild empties it and nothing else.
        var blocks = UIFactory.Child("Categories", column);
        blocks.sizeDelta = new Vector2(PageWidth, 0f);
        var blocksLayout = blocks.gameObject.AddComponent<ColumnStackLayout>();
        blocksLayout.spacing = 30f;
        blocksLayout.columnSpacing = ColumnGap;
        blocksLayout.childAlignment = TextAnchor.UpperCenter;
        view.categoriesLayout = blocksLayout;
        blocks.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        view.categoriesParent = blocks;
        view.scrollRect = GridBuilder.Scroll(viewport, column, horizontal: false);

        // Header and offers sit in the column's top margin, so they scroll with the page.
        var header = Ignored(UIFactory.Child("Header", column), new Vector2(0f, -20f), new Vector2(PageWidth, 110f));
        // The text is centred 150 units left of the header's middle and is 700 wide, so it runs
        // from -500, the page's left edge, to 200.
        view.powerText = MessageViewFactory.Text(header, "Power", 40f, new Vector2(-150f, 0f), new Vector2(700f, 100f));
        view.powerText.alignment = TextAlignmentOptions.Left;

        // Starts 10 units below the header, which ends at 20 + 110 = 130. The extra 60 units of
        // height hold the page dots under the offers.
        var band = Ignored(UIFactory.Child("OffersBand", column), new Vector2(0f, -140f), new Vector2(PageWidth, OfferHeight + 60f));
        view.offersBand = band.gameObject;
        var offersViewport = UIFactory.Child("OffersViewport", band);
        Top(offersViewport, 0f);
        offersViewport.sizeDelta = new Vector2(PageWidth, OfferHeight);
        offersViewport.gameObject.AddComponent<RectMask2D>();
        var offers = UIFactory.Child("Offers", offersViewport);
        // Anchored and pivoted at the left, so the row widens to the right and its first offer
        // starts at the viewport's left edge.
        offers.anchorMin = offers.anchorMax = new Vector2(0f, 0.5f);
        offers.pivot = new Vector2(0f, 0.5f);
        offers.sizeDelta = new Vector2(PageWidth, OfferHeight);
        // No gap between offers: each is PageWidth wide, as is the viewport, so every page step is
        // exactly 1000 units.
        FreeLayout.Row(offers, 0f, TextAnchor.UpperLeft);
        offers.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        view.offersParent = offers;
        var pagerScroll = GridBuilder.Scroll(offersViewport, offers, horizontal: true);
        // The pager only gets its references here. Its Init is left to ShopScreenView.Initialize,
        // which calls it after adding the offers.
        var pager = offersViewport.gameObject.AddComponent<PagedScrollRect>();
        pager._scrollRect = pagerScroll;
        pager._content = offers;
        pager._viewport = offersViewport;
        pager._activeColor = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        pager._inactiveColor = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        var dots = UIFactory.Child("Dots", band);
        dots.anchorMin = dots.anchorMax = new Vector2(0.5f, 0f);
        dots.sizeDelta = new Vector2(PageWidth, 36f);
        dots.anchoredPosition = new Vector2(0f, 24f);
        FreeLayout.Row(dots, 16f);
        pager._pageIndicatorContainer = dots;
        // A pattern for the page dots. It is a child of the band and not of the dots row, and
        // stays inactive, so it is not itself shown as a page.
        var dot = MessageViewFactory.Image(band, "DotTemplate", SpriteIds.Circle, PaletteNames.Grey, Vector2.Zero, new Vector2(24f, 24f));
        dot.gameObject.SetActive(false);
        pager._pageIndicatorPrefab = dot;
        view.offersScroller = pager;

        view.currenciesView = Currencies(root);

        var close = MessageViewFactory.CloseButton(root, Vector2.Zero);
        // Beside the page, not the window's edge, so a wide window keeps it in reach of the cards.
        var at = (RectTransform)close.transform;
        at.anchorMin = at.anchorMax = new Vector2(0.5f, 1f);
        // Measured from the top centre: 1000 / 2 - 45 = 455 to the right, whatever the window's
        // width.
        at.anchoredPosition = new Vector2(PageWidth / 2f - 45f, -245f);
        view.closeButton = close;
        PopupScaffold.Join(root.gameObject, SortingOrder, () => [view.closeButton]);

        // Deactivated last, when everything is wired; ShopScreenView.Show turns it on.
        root.gameObject.SetActive(false);
        return view;
    }

    /// <summary>The shop's own balance bar, where the overlay's sits, sliding in from above.</summary>
    public static CurrenciesView Currencies(Transform parent)
    {
        var counters = Overlay.Views.CurrencyBarView.Create(parent, Overlay.Views.CurrencyBarView.DefaultTypes);
        // The bar is reached through its first counter, so the default types must yield at least
        // one.
        var bar = (RectTransform)counters[0].transform.parent!;
        bar.anchoredPosition = new Vector2(0f, CurrenciesView.ShownPositionY);
        var view = bar.gameObject.AddComponent<CurrenciesView>();
        view.root = bar;
        view.idleTextColor = view.notEnoughTextColor = MessageViewFactory.PaletteColor(PaletteNames.Text);
        view.idleBackgroundColor = MessageViewFactory.PaletteColor(PaletteNames.Panel);
        view.notEnoughBackgroundColor = MessageViewFactory.PaletteColor(PaletteNames.Red);
        foreach (var counter in counters)
        {
            // The overlay's counters serve only as a source of parts. Their background, type and
            // text pass to the shop's own CurrencyView, then the counter component is destroyed,
            // leaving the objects it sat on to CurrenciesView.
            view.currencies.Add(new Widgets.Models.CurrencyView { _background = counter.GetComponent<Image>(), type = counter.type, text = counter.text, withIcon = true });
            EngineObject.Destroy(counter);
        }
        return view;
    }

    public static ShopCategorySectionView Category(Transform templates, ShopTemplateData entry)
    {
        var rect = UIFactory.Child(entry.Name, templates);
        rect.sizeDelta = new Vector2(PageWidth, 100f);
        var view = rect.gameObject.AddComponent<ShopCategorySectionView>();
        var title = MessageViewFactory.Text(rect, "Title", MessageViewFactory.TitleFontSize, Vector2.Zero, new Vector2(PageWidth, 80f));
        Top(title.rectTransform, 0f);
        title.alignment = TextAlignmentOptions.Left;
        title.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        view.title = title;
        var content = UIFactory.Child("Lines", rect);
        // The lines start right below the title, using the height and spacing the section
        // component itself holds, so the template and the view agree on them. The holder is pinned
        // at its top and grows downwards with each line.
        Top(content, -view.titleHeight);
        content.sizeDelta = new Vector2(PageWidth, 0f);
        FreeLayout.Column(content, view.lineSpacing);
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        view.content = content;
        return view;
    }

    public static ShopProductsLine Line(Transform templates, ShopTemplateData entry)
    {
        var rect = UIFactory.Child(entry.Name, templates);
        rect.sizeDelta = new Vector2(PageWidth, CardHeight);
        FreeLayout.Row(rect, CellSpacing, TextAnchor.UpperLeft);
        var line = rect.gameObject.AddComponent<ShopProductsLine>();
        // The row is its own holder, so the cards cloned by ShopProductsLine become direct
        // children of the object that lays them out.
        line.content = rect;
        return line;
    }

    /// <summary>
    /// Builds a card whose whole face is a buy button, with the parts on top of it. The picture,
    /// countdown and badges let taps through to the face, while the info and copy buttons take
    /// their own.
    /// </summary>
    public static ShopProductView ProductCard(Transform templates, ShopProductTemplateData entry, ShopVisualSettings settings)
    {
        _ = settings;
        // Keeps the card within one line: 0 is drawn as 1 cell and 5 as 3. The view's cellSize
        // still gets the entry's own number.
        var cells = Math.Clamp(entry.CellSize, 1, 3);
        var size = new Vector2(CardWidth(cells), CardHeight);
        var face = MessageViewFactory.Image(templates, entry.Name, SpriteIds.Panel, entry.Color, Vector2.Zero, size);
        var t = face.transform;
        var view = face.gameObject.AddComponent<ShopProductView>();
        view.cellSize = entry.CellSize;
        var card = face.gameObject.AddComponent<MButton_Click>();
        card.buttonFaceImage = face;
        view.cardButton = card;

        // Two or three cells put the picture at the left with a description beside it; on a 660
        // wide card the picture's centre is at -330 + 130 = -200. A single cell centres the
        // picture and has a description only if the entry asks for one.
        var wide = cells > 1;
        // Amounts make some titles long ("100000 rubles").
        view.title = MessageViewFactory.ShrinkToFit(MessageViewFactory.Text(t, "Title", 34f, new Vector2(0f, 160f), new Vector2(size.X - 96f, 70f)));
        view.image = MessageViewFactory.Image(t, "Picture", SpriteIds.Circle, PaletteNames.Text, wide ? new Vector2(-size.X / 2f + 130f, 20f) : new Vector2(0f, 35f), new Vector2(170f, 170f));
        // White replaces the palette tint, so the sprite shows its own colours. ShopProductView
        // later changes just the alpha.
        view.image.color = Color.white;
        view.image.raycastTarget = false;
        if (entry.Description || wide)
        {
            view.description = MessageViewFactory.Text(t, "Description", 30f, wide ? new Vector2(90f, 30f) : new Vector2(0f, -65f), wide ? new Vector2(size.X - 260f, 170f) : new Vector2(size.X - 30f, 70f));
        }

        // A single cell gets 320 - 40 = 280 units of width; wider cards stop at 300.
        view.buyButton = BuyButton(t, new Vector2(0f, -140f), new Vector2(Math.Min(size.X - 40f, 300f), 96f));

        // Same place and size as the buy button, so that it can stand in for it once the limit is
        // used up. Keep the two in step when moving either.
        var timer = MessageViewFactory.Image(t, "Countdown", SpriteIds.Button, PaletteNames.Grey, new Vector2(0f, -140f), new Vector2(Math.Min(size.X - 40f, 300f), 96f));
        timer.raycastTarget = false;
        view.timerText = MessageViewFactory.Text(timer.transform, "Time", 36f, Vector2.Zero, timer.rectTransform.sizeDelta);
        view.timerPanel = timer.gameObject;
        timer.gameObject.SetActive(false);

        (view.discountPanel, view.discountText) = Badge(t, "Discount", PaletteNames.Red, new Vector2(-size.X / 2f + 26f, size.Y / 2f - 26f));
        (view.limitPanel, view.limitText) = Badge(t, "Limit", PaletteNames.Blue, new Vector2(size.X / 2f - 26f, size.Y / 2f - 26f));

        // Sits below the Limit badge in the same corner. That badge reaches down to 215 - 26 - 38
        // = 151, and this icon's top is at 100 + 32 = 132 on a wide card and at 92 on a single
        // one.
        var info = MessageViewFactory.Image(t, "InfoButton", GameIconIds.Info, PaletteNames.Text, new Vector2(size.X / 2f - 45f, wide ? 100f : 60f), new Vector2(64f, 64f));
        info.color = Color.white;
        var infoButton = info.gameObject.AddComponent<MButton_Click>();
        infoButton.buttonFaceImage = info;
        view.infoButton = infoButton;

        // Built for every card; ShopProductView.Wire shows it to testers and hides it from others.
        var copy = MessageViewFactory.Button(t, "CopyId", new Vector2(-size.X / 2f + 44f, -size.Y / 2f + 30f), new Vector2(60f, 36f));
        copy.buttonText!.text = "ID";
        copy.buttonText.fontSize = 24f;
        copy.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        view.copyIdButton = copy;
        return view;
    }

    /// <summary>
    /// Builds a full-width card, one page of the offers pager: picture at the left, texts beside
    /// it, and the buy button at the lower right.
    /// </summary>
    public static ShopOfferView OfferCard(Transform templates, ShopTemplateData entry)
    {
        var size = new Vector2(PageWidth, OfferHeight);
        var face = MessageViewFactory.Image(templates, entry.Name, SpriteIds.Panel, entry.Color, Vector2.Zero, size);
        face.gameObject.name = entry.Name;
        var t = face.transform;
        var view = face.gameObject.AddComponent<ShopOfferView>();
        view.image = MessageViewFactory.Image(t, "Picture", SpriteIds.Circle, PaletteNames.Text, new Vector2(-370f, 0f), new Vector2(210f, 210f));
        view.image.color = Color.white;
        view.image.raycastTarget = false;
        view.title = MessageViewFactory.Text(t, "Title", 44f, new Vector2(100f, 95f), new Vector2(700f, 70f));
        view.title.alignment = TextAlignmentOptions.Left;
        view.description = MessageViewFactory.Text(t, "Description", 30f, new Vector2(100f, 30f), new Vector2(700f, 60f));
        view.description.alignment = TextAlignmentOptions.Left;

        var timerIcon = MessageViewFactory.Image(t, "TimerIcon", SpriteIds.Shape(ShapeKind.Circle), PaletteNames.Accent, new Vector2(-230f, -30f), new Vector2(36f, 36f));
        timerIcon.raycastTarget = false;
        // This icon and text count down the offer itself. The panel further down is separate and
        // belongs to the purchase limit.
        view.offerTimerIcon = timerIcon.gameObject;
        view.offerTimerText = MessageViewFactory.Text(t, "Timer", 32f, new Vector2(-70f, -30f), new Vector2(280f, 50f));
        view.offerTimerText.alignment = TextAlignmentOptions.Left;
        view.offerTimerText.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);

        var buy = MessageViewFactory.Button(t, "BuyButton", new Vector2(280f, -90f), new Vector2(340f, 96f));
        view.buyButton = buy;
        var price = UIFactory.Child("Price", buy.transform);
        price.sizeDelta = new Vector2(320f, 90f);
        // The container holds only the icon. The price text is the button's own label, so hiding
        // the container leaves the text in place.
        view.priceContainer = price.gameObject;
        view.priceImage = MessageViewFactory.Image(price, "PriceIcon", SpriteIds.Circle, PaletteNames.Text, new Vector2(-100f, 0f), new Vector2(60f, 60f));
        view.priceImage.color = Color.white;
        view.priceImage.raycastTarget = false;
        view.priceText = buy.buttonText;
        // Moved right to leave room for the icon at -100.
        view.priceText!.rectTransform.anchoredPosition = new Vector2(30f, 0f);

        // Covers exactly the buy button's rectangle, so the two must be moved and resized
        // together.
        var limitTimer = MessageViewFactory.Image(t, "LimitCountdown", SpriteIds.Button, PaletteNames.Grey, new Vector2(280f, -90f), new Vector2(340f, 96f));
        view.limitTimerText = MessageViewFactory.Text(limitTimer.transform, "Time", 36f, Vector2.Zero, limitTimer.rectTransform.sizeDelta);
        view.limitTimerPanel = limitTimer.gameObject;
        limitTimer.gameObject.SetActive(false);

        (view.discountPanel, view.discountText) = Badge(t, "Discount", PaletteNames.Red, new Vector2(-450f, 95f));
        (view.limitPanel, view.limitText) = Badge(t, "Limit", PaletteNames.Blue, new Vector2(450f, 95f));
        var info = MessageViewFactory.Image(t, "InfoButton", GameIconIds.Info, PaletteNames.Text, new Vector2(-290f, -90f), new Vector2(64f, 64f));
        info.color = Color.white;
        var infoButton = info.gameObject.AddComponent<MButton_Click>();
        infoButton.buttonFaceImage = info;
        view.infoButton = infoButton;
        return view;
    }

    /// <summary>
    /// Stacks two buttons in one rectangle, one with a price and one for ads. Neither is hidden
    /// here, so the choice between them is left to ShopBuyButton.
    /// </summary>
    public static ShopBuyButton BuyButton(Transform parent, Vector2 position, Vector2 size)
    {
        var rect = MessageViewFactory.Rect(parent, "BuyButton", position, size);
        var view = rect.gameObject.AddComponent<ShopBuyButton>();
        view.rubColor = MessageViewFactory.PaletteColor(PaletteNames.Green);
        view.usdColor = MessageViewFactory.PaletteColor(PaletteNames.Blue);
        view.seedsColor = MessageViewFactory.PaletteColor(PaletteNames.Legendary);

        var purchase = MessageViewFactory.Button(rect, "Purchase", Vector2.Zero, size);
        view.purchaseButton = purchase;
        view.priceText = purchase.buttonText;
        view.priceText!.rectTransform.anchoredPosition = new Vector2(28f, 0f);
        // Icon and price share the width: at 300 wide the icon's centre is at -150 + 44 = -106,
        // and the text is 220 wide around 28, so it starts at -82, near the icon's right edge at
        // -78.
        view.priceText.rectTransform.sizeDelta = new Vector2(size.X - 80f, size.Y);
        view.priceImage = MessageViewFactory.Image(purchase.transform, "PriceIcon", SpriteIds.Circle, PaletteNames.Text, new Vector2(-size.X / 2f + 44f, 0f), new Vector2(56f, 56f));
        view.priceImage.color = Color.white;
        view.priceImage.raycastTarget = false;

        var ads = MessageViewFactory.Button(rect, "Ads", Vector2.Zero, size);
        ads.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Epic);
        // Looked up once, while the button is built; with no localization provider the label is
        // empty.
        ads.buttonText!.text = Localization.Implementations.LocalizationProvider.Instance?.Get(AdsLabelKey) ?? "";
        ads.buttonText.rectTransform.anchoredPosition = new Vector2(28f, 0f);
        var play = MessageViewFactory.Image(ads.transform, "PlayIcon", SpriteIds.Shape(ShapeKind.Arrow), PaletteNames.Text, new Vector2(-size.X / 2f + 44f, 0f), new Vector2(48f, 48f));
        play.raycastTarget = false;
        view.adsButton = ads;
        return view;
    }

    /// <summary>
    /// Returns the panel and its text as a pair, hidden until a card has a discount or limit to
    /// show. Taps on a badge pass through to what lies behind it.
    /// </summary>
    private static (GameObject, Text) Badge(Transform parent, string name, string color, Vector2 position)
    {
        var badge = MessageViewFactory.Image(parent, name, SpriteIds.Circle, color, position, new Vector2(76f, 76f));
        badge.raycastTarget = false;
        var text = MessageViewFactory.Text(badge.transform, "Text", 28f, Vector2.Zero, new Vector2(76f, 50f));
        badge.gameObject.SetActive(false);
        return (badge.gameObject, text);
    }

    private static RectTransform Ignored(RectTransform rect, Vector2 position, Vector2 size)
    {
        // Takes the rect out of the column's layout. Otherwise it would be stacked among the
        // blocks, below the top padding it is meant to sit in.
        rect.gameObject.AddComponent<LayoutElement>().ignoreLayout = true;
        // Only the Y of the position counts, because Top centres the rect horizontally.
        Top(rect, position.Y);
        rect.sizeDelta = size;
        return rect;
    }

    /// <summary>
    /// Pins a rect by its top centre, so a later change of height extends it downwards. A negative
    /// y moves it below the parent's top edge.
    /// </summary>
    private static void Top(RectTransform rect, float y)
    {
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 1f);
        rect.pivot = new Vector2(0.5f, 1f);
        rect.anchoredPosition = new Vector2(0f, y);
    }
}
