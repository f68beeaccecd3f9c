/*
 * Assembles the object trees of the fuse window and its confirmation popup in code and assigns the
 * created parts to the fields of the view components. Both Create methods follow one order: take a
 * canvas from PopupScaffold.Root, add the view, build the parts under a Root child, join the
 * scaffold, switch the root off and only then activate the canvas. Grid, MiniView and CloseButton
 * serve both windows, while RarityCard and Slider serve the fuse window. Rarity colours and text
 * keys are derived from the lower-case enum name. The caller receives a hidden view and has to
 * show it.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace ZorodeFuse.Views;

/// <summary>Builds the fuse view and its confirmation in the house look, each on its own canvas over the gang screen.</summary>
public static class ZorodeFuseViewBuilder
{
    public const int FuseSortingOrder = UILayers.Windows;
    public const int ConfirmationSortingOrder = UILayers.Confirmations;
    public const string TitleKey = "Main/fuse.title";
    public const string ConfirmationTitleKey = "Main/fuse.confirmation.title";
    public const string RarityKeyPrefix = "Main/fuse.rarity.";
    public static readonly ERarity[] TargetRarities = [ERarity.Common, ERarity.Rare, ERarity.Epic, ERarity.Legendary];
    /// <summary>
    /// Used both as the template's size and as the grid's cell size, so the two change together.
    /// </summary>
    public static readonly Vector2 MiniSize = new(230f, 300f);

    /// <summary>
    /// Positions count from the centre, with 960 and -960 as upper and lower edge; starting from
    /// Top keeps the content below the currency bar.
    /// </summary>
    private const float Top = 960f - Overlay.Views.CurrencyBarView.Height;
    // Painted for one game's renderer.
    private static readonly ContextLocal<Dictionary<ERarity, Sprite>> BackgroundsOfGame = new(static () => new());
    private static Dictionary<ERarity, Sprite> RarityBackgrounds => BackgroundsOfGame.Value;

    public static ZorodeFuseView CreateFuseView()
    {
        var canvas = (RectTransform)PopupScaffold.Root("ZorodeFuseView", null, FuseSortingOrder, out var sorting).transform;
        var view = canvas.gameObject.AddComponent<ZorodeFuseView>();
        var root = UIFactory.Stretch("Root", canvas);
        view.rootContainer = root.gameObject;
        PopupScaffold.Backdrop(root, "Backdrop", PaletteColor(PaletteNames.Background));

        var title = MessageViewFactory.Text(root, "Title", MessageViewFactory.TitleFontSize, new Vector2(0f, Top - 90f), new Vector2(700f, 90f));
        title.fontStyle = FontStyles.Bold;
        LocalizedLabel.Attach(title, TitleKey);
        view.closeButton = CloseButton(root, new Vector2(440f, Top - 90f));

        // Steps of 250 from -375 give -375, -125, 125 and 375, a row centred on zero for four
        // cards; another number of rarities needs a new start value. Holders 230 wide leave gaps
        // of 20.
        for (var i = 0; i < TargetRarities.Length; i++)
            view.rarityViews.Add(RarityCard(root, TargetRarities[i], new Vector2(-375f + 250f * i, Top - 330f)));

        Slider(view, root, new Vector2(0f, Top - 580f));

        // The grid ends at -730, which is 45 above the upper edge of the button row (centre -840,
        // height 130).
        var grid = Grid(root, new Vector2(0f, Top - 680f), -960f + 230f, 4);
        view.gridContainer = grid;
        // The template hangs on the canvas, outside the grid, so it is not laid out as a cell;
        // InitializeCards clones it into gridContainer.
        view.miniViewTemplate = MiniView(canvas);

        var auto = MessageViewFactory.Button(root, "AutoSelect", new Vector2(-330f, -960f + 120f), new Vector2(340f, 130f));
        // Set before the view wakes, because its Record takes the face colour found then as the
        // normal one to return to; the same holds for the exchange button's green.
        auto.buttonFaceImage!.color = PaletteColor(PaletteNames.Blue);
        view.autoSelectButton = auto;
        view.autoSelectText = auto.buttonText;
        view.autoSelectImage = auto.buttonFaceImage;
        view._resetButtonColor = PaletteColor(PaletteNames.Red);

        var sort = MessageViewFactory.Button(root, "Sort", new Vector2(-80f, -960f + 120f), new Vector2(120f, 130f));
        sort.buttonFaceImage!.color = PaletteColor(PaletteNames.Panel);
        sort.SetText("");
        // The badge flips vertically; the arrow inside it turns with it.
        var badge = MessageViewFactory.Image(sort.transform, "Icon", SpriteIds.Circle, PaletteNames.Text, Vector2.Zero, new Vector2(70f, 70f));
        badge.raycastTarget = false;
        var arrow = MessageViewFactory.Image(badge.transform, "Arrow", SpriteIds.Shape(ShapeKind.Arrow), PaletteNames.Panel, Vector2.Zero, new Vector2(50f, 50f));
        arrow.raycastTarget = false;
        // A quarter turn about Z; an arrow lying along X would look the same after the vertical
        // flip.
        arrow.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        view.sortButton = sort;
        view.sortButtonImage = badge;

        var exchange = MessageViewFactory.Button(root, "Exchange", new Vector2(250f, -960f + 120f), new Vector2(480f, 130f));
        exchange.buttonFaceImage!.color = PaletteColor(PaletteNames.Green);
        exchange.buttonText!.fontStyle = FontStyles.Bold;
        view.exchangeButton = exchange;
        view.exchangeButtonImage = exchange.buttonFaceImage;
        view.exchangeButtonText = exchange.buttonText;
        var tooltip = MessageViewFactory.Image(exchange.transform, "PaymentTooltip", SpriteIds.Circle, PaletteNames.Accent, new Vector2(220f, 60f), new Vector2(64f, 64f));
        tooltip.raycastTarget = false;
        var usd = MessageViewFactory.Text(tooltip.transform, "Usd", 40f, Vector2.Zero, new Vector2(64f, 64f));
        usd.text = "<b>$</b>";
        usd.color = PaletteColor(PaletteNames.TextDark);
        tooltip.gameObject.SetActive(false);
        view.paymentTooltip = tooltip.gameObject;

        PopupScaffold.Join(root.gameObject, FuseSortingOrder, () => [view.closeButton], sorting);
        // The order counts: the view's Awake connects the fields set above, so the canvas turns
        // active last, and the root is already off so that the window stays hidden until Show.
        root.gameObject.SetActive(false);
        canvas.gameObject.SetActive(true);
        return view;
    }

    public static ZorodeFuseConfirmationView CreateConfirmationView()
    {
        var canvas = (RectTransform)PopupScaffold.Root("ZorodeFuseConfirmationView", null, ConfirmationSortingOrder, out var sorting).transform;
        var view = canvas.gameObject.AddComponent<ZorodeFuseConfirmationView>();
        var root = UIFactory.Stretch("Root", canvas);
        view.rootContainer = root.gameObject;
        PopupScaffold.Backdrop(root, "Backdrop");

        var panel = PopupScaffold.Panel(root, new Vector2(0f, -40f), new Vector2(960f, 1180f));
        var background = MessageViewFactory.Image(panel.transform, "RarityBackground", SpriteIds.Panel, PaletteNames.Legendary, new Vector2(0f, 470f), new Vector2(900f, 160f));
        background.raycastTarget = false;
        view.backgroundImage = background;
        var caption = MessageViewFactory.Text(panel.transform, "Title", 40f, new Vector2(0f, 500f), new Vector2(860f, 60f));
        LocalizedLabel.Attach(caption, ConfirmationTitleKey);
        view.rarityText = MessageViewFactory.Text(panel.transform, "Rarity", 60f, new Vector2(0f, 430f), new Vector2(860f, 80f));
        view.rarityText.fontStyle = FontStyles.Bold;
        view.closeButton = CloseButton(panel.transform, new Vector2(430f, 540f));

        // From 350 down to -250 the grid is 600 high; the tooltip begins 20 below it at -270 and
        // ends at -390, 20 above the confirm button.
        view.gridContainer = Grid(panel.rectTransform, new Vector2(0f, 350f), -250f, 3);
        view.miniViewTemplate = MiniView(canvas);

        var tooltip = MessageViewFactory.Text(panel.transform, "PaymentTooltip", 38f, new Vector2(0f, -330f), new Vector2(860f, 120f));
        tooltip.color = PaletteColor(PaletteNames.Accent);
        tooltip.gameObject.SetActive(false);
        view.paymentTooltip = tooltip.gameObject;
        view.paymentTooltipText = tooltip;

        var confirm = MessageViewFactory.Button(panel.transform, "Confirm", new Vector2(0f, -480f), new Vector2(620f, 140f));
        confirm.buttonText!.fontStyle = FontStyles.Bold;
        view.confirmButton = confirm;
        view.confirmButtonText = confirm.buttonText;

        // Colour and text key both come from the lower-case enum name, as in
        // Main/fuse.rarity.epic, so renaming a member changes both lookups. Boss is not in
        // TargetRarities and gets no entry.
        foreach (var rarity in TargetRarities)
            view._rarityData[rarity] = new RarityData
            {
                BackgroundColor = VornDB.Color(rarity.ToString().ToLowerInvariant()),
                LocalizationKey = RarityKeyPrefix + rarity.ToString().ToLowerInvariant(),
            };

        PopupScaffold.Join(root.gameObject, ConfirmationSortingOrder, () => [view.closeButton], sorting);
        root.gameObject.SetActive(false);
        canvas.gameObject.SetActive(true);
        return view;
    }


    private static MButton_Click CloseButton(Transform parent, Vector2 position)
    {
        var button = MessageViewFactory.CloseButton(parent, position);
        button.rootT = button.buttonFaceImage!.rectTransform;
        return button;
    }

    /// <summary>
    /// Rays, card and name are separate children of the holder: SetChosen enlarges the card and the
    /// name by different factors and spins the rays, while the frame and star grow with the card as
    /// its children. The rays are created first so that they are drawn behind the card.
    /// </summary>
    private static ZorodeFuseRarityView RarityCard(RectTransform root, ERarity rarity, Vector2 position)
    {
        var holder = MessageViewFactory.Rect(root, "Rarity_" + rarity, position, new Vector2(230f, 300f));
        var rays = MessageViewFactory.Image(holder, "Rays", SpriteIds.Shape(ShapeKind.Star), PaletteNames.Accent, new Vector2(0f, 20f), new Vector2(300f, 300f));
        rays.color = rays.color.WithAlpha(0.35f);
        rays.raycastTarget = false;
        var card = MessageViewFactory.Image(holder, "Card", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, 20f), new Vector2(200f, 240f));
        card.color = VornDB.Color(rarity.ToString().ToLowerInvariant());
        var frame = MessageViewFactory.Image(card.transform, "Frame", SpriteIds.PanelOutline, PaletteNames.Accent, Vector2.Zero, new Vector2(216f, 256f));
        frame.type = ImageType.Sliced;
        frame.raycastTarget = false;
        var star = MessageViewFactory.Image(card.transform, "Mark", SpriteIds.Shape(ShapeKind.Star), PaletteNames.Text, Vector2.Zero, new Vector2(110f, 110f));
        star.raycastTarget = false;
        var name = MessageViewFactory.Text(holder, "Name", 34f, new Vector2(0f, -140f), new Vector2(240f, 50f));
        name.enableWordWrapping = false;
        LocalizedLabel.Attach(name, RarityKeyPrefix + rarity.ToString().ToLowerInvariant());
        var button = card.gameObject.AddComponent<MButton_Click>();
        button.buttonFaceImage = card;
        button.rootT = card.rectTransform;
        // rootT is the transform whose scale SetChosen and SetUnchosen write, so the press effect
        // is set to the neutral 1.
        button.pressedScale = 1f;

        // Adding a component to an active object runs Awake at once, and this Awake records the
        // scales and hooks the button; keeping the holder off until the fields are set gives it
        // real values in place of nulls.
        holder.gameObject.SetActive(false);
        var view = holder.gameObject.AddComponent<ZorodeFuseRarityView>();
        view._rarity = rarity;
        view.button = button;
        view.rays = rays.gameObject;
        view.selectionFrame = frame.gameObject;
        view.cardT = card.transform;
        view.textT = name.transform;
        view.rotationT = rays.transform;
        holder.gameObject.SetActive(true);
        return view;
    }

    private static void Slider(ZorodeFuseView view, RectTransform root, Vector2 position)
    {
        var back = MessageViewFactory.Image(root, "Slider", SpriteIds.Panel, PaletteNames.PanelLight, position, new Vector2(900f, 60f));
        back.raycastTarget = false;
        var fillArea = UIFactory.Stretch("FillArea", back.transform);
        // The fill has no size of its own, since the slider stretches it by moving the anchors of
        // fillRect; extra size would overshoot the value.
        var fill = MessageViewFactory.Image(fillArea, "Fill", SpriteIds.Panel, PaletteNames.Epic, Vector2.Zero, Vector2.Zero);
        fill.raycastTarget = false;
        var slider = back.gameObject.AddComponent<Slider>();
        slider.fillRect = fill.rectTransform;
        // The bar is for display: input is off and UpdateSlider writes the value, read against the
        // range 0 to 1 set here.
        slider.interactable = false;
        slider.minValue = 0f;
        slider.maxValue = 1f;
        view.slider = slider;
        view.sliderText = MessageViewFactory.Text(back.transform, "Value", 40f, Vector2.Zero, new Vector2(400f, 60f));
        view.sliderText.fontStyle = FontStyles.Bold;

        var marker = UIFactory.Child("PaymentMarker", back.transform);
        // Equal X anchors pin the marker to one point of the bar, 0.7 of 900 being 630 from the
        // left, until UpdateSlider moves it. The Y anchors span the bar, so the size of 30 is
        // added to its height of 60 and the line is 90 tall.
        marker.anchorMin = new Vector2(0.7f, 0f);
        marker.anchorMax = new Vector2(0.7f, 1f);
        marker.sizeDelta = new Vector2(8f, 30f);
        marker.anchoredPosition = Vector2.Zero;
        var line = marker.gameObject.AddComponent<Image>();
        line.sprite = AssetCatalog.Instance.Sprites.Get(SpriteIds.White);
        line.color = PaletteColor(PaletteNames.Accent);
        line.raycastTarget = false;
        view.paymentMarker = marker;
        // Placed under the marker, so the amount travels along the bar with it.
        var label = MessageViewFactory.Text(marker, "Price", 34f, new Vector2(0f, 64f), new Vector2(200f, 50f));
        label.enableWordWrapping = false;
        label.color = PaletteColor(PaletteNames.Accent);
        view.paymentMarkerText = label;
    }

    /// <summary>
    /// Turns an upper and a lower edge into the centre and height that VerticalScroll is given: 350
    /// and -250 make a height of 600 and a centre of 50. The bottom must lie below the top, or the
    /// height is zero or negative.
    /// </summary>
    private static RectTransform Grid(RectTransform root, Vector2 topCentre, float bottom, int columns)
    {
        var height = topCentre.Y - bottom;
        return GridBuilder.VerticalScroll(root, new Vector2(topCentre.X, topCentre.Y - height / 2f), new Vector2(1000f, height), MiniSize, columns);
    }

    /// <summary>The mini card template: rarity background, portrait, counter, minus on the left and plus on the right.</summary>
    private static ZorodeCardsMiniView MiniView(RectTransform templates)
    {
        var back = MessageViewFactory.Image(templates, "MiniCard", SpriteIds.Panel, PaletteNames.Text, Vector2.Zero, MiniSize);
        back.color = Color.white;
        back.rectTransform.sizeDelta = MiniSize;
        back.type = ImageType.Sliced;
        back.raycastTarget = false;
        // Switched off before the view component is added, so its Awake does not run on the
        // template; clones start inactive too, which is why InitializeCards activates them.
        back.gameObject.SetActive(false);
        var view = back.gameObject.AddComponent<ZorodeCardsMiniView>();
        view.backgroundImage = back;
        view.characterImage = MessageViewFactory.Picture(back.transform, "Portrait", SpriteIds.BadgeRound, new Vector2(0f, 40f), new Vector2(180f, 180f));
        view.counterText = MessageViewFactory.Text(back.transform, "Counter", 40f, new Vector2(0f, -100f), new Vector2(120f, 56f));
        view.counterText.fontStyle = FontStyles.Bold;
        view.decreaseButton = RoundButton(back.transform, "Minus", "-", PaletteNames.Red, new Vector2(-78f, -100f));
        view.selectButton = RoundButton(back.transform, "Plus", "+", PaletteNames.Green, new Vector2(78f, -100f));
        view.commonBackground = RarityBackground(ERarity.Common);
        view.rareBackground = RarityBackground(ERarity.Rare);
        view.epicBackground = RarityBackground(ERarity.Epic);
        view.legendaryBackground = RarityBackground(ERarity.Legendary);
        view.bossBackground = RarityBackground(ERarity.Boss);
        return view;
    }

    private static MButton_Click RoundButton(Transform parent, string name, string label, string palette, Vector2 position)
    {
        var face = MessageViewFactory.Image(parent, name, SpriteIds.Circle, palette, position, new Vector2(70f, 70f));
        var text = MessageViewFactory.Text(face.transform, "Label", 50f, Vector2.Zero, new Vector2(70f, 70f));
        text.text = "<b>" + label + "</b>";
        var button = MessageViewFactory.Clickable(face);
        button.rootT = face.rectTransform;
        return button;
    }

    private static Sprite RarityBackground(ERarity rarity)
    {
        // A cached sprite whose texture has gone is not reused; it is painted again and replaces
        // the old entry.
        if (RarityBackgrounds.TryGetValue(rarity, out var sprite) && sprite.texture is not null) return sprite;
        sprite = ProceduralArt.RoundedPanel("fuse/mini_" + rarity.ToString().ToLowerInvariant(), 24, VornDB.Color(rarity.ToString().ToLowerInvariant()));
        RarityBackgrounds[rarity] = sprite;
        return sprite;
    }

    private static Color PaletteColor(string name) => MessageViewFactory.PaletteColor(name);
}
