/*
 * Builds the map's screen interface in code and wires it into GlobalMapUI, which receives finished
 * references and factory methods instead of prefabs. Create stacks the marker layer, the hero
 * layer and the close button under one root, then adds the info window and the finished-district
 * screen. Marker and GoodsEntry are handed over as templates, to be called with a parent for each
 * district or goods entry. The root and every marker state start hidden, so what is visible
 * depends on the code that later switches them on.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace GlobalMap.Views;

/// <summary>Builds the world map's screen layer: the marker layer with the hero icon, the close button and the info window.</summary>
public static class GlobalMapUIBuilder
{
    // A window of the stack: the info window and the finished-district screen open above it.
    public const int SortingOrder = UILayers.Windows;
    public const int InfoWindowSortingOrder = UILayers.Windows;
    public const string EnterKey = "Main/world_map.enter";
    public const string GoodsKey = "Main/world_map.goods";
    public const string DevKey = "Main/world_map.soon";
    /// <summary>
    /// Also sets the width of the name plate and its text in State, so a change here resizes the
    /// labels too.
    /// </summary>
    public static readonly Vector2 MarkerSize = new(300f, 150f);
    /// <summary>
    /// Diameter of the portrait; the ring behind it is 16 larger, which leaves a rim of 8 on each
    /// side.
    /// </summary>
    private const float HeroIconSize = 120f;
    // The icon's foot stands just above a marker's pin at its own size.
    private const float HeroPivotY = -80f / (HeroIconSize + 16f);

    /// <summary>
    /// Passing null loads the same authored file as the scene builder; only the zoom arguments are
    /// read from it here.
    /// </summary>
    public static GlobalMapUI Create(GlobalMapSceneData? data = null)
    {
        data ??= ItemVisuals.Data.AuthoredBundleFile.Load<GlobalMapSceneData>(GlobalMapSceneData.FileName);
        var go = PopupScaffold.Root("GlobalMapUI_Canvas", null, SortingOrder, out var canvas, wireInactive: false);
        var ui = go.AddComponent<GlobalMapUI>();
        ui._canvasGroup = go.AddComponent<CanvasGroup>();

        var root = UIFactory.Stretch("Root", go.transform);
        ui._root = root.gameObject;
        var markers = UIFactory.Stretch("Markers", root);
        ui._areaDrawerContainerT = markers;
        // A method, not an object: each call builds a fresh marker under the parent it is given.
        ui._areaDrawerTemplate = Marker;
        // Above the markers, standing over the current district's pin.
        var heroLayer = UIFactory.Stretch("HeroLayer", root);
        var hero = MessageViewFactory.Image(heroLayer, "Hero", SpriteIds.Circle, PaletteNames.Accent, Vector2.Zero, new Vector2(HeroIconSize + 16f, HeroIconSize + 16f));
        // The icon hangs over the markers, so it must let pointer events through to them; the
        // portrait does the same.
        hero.raycastTarget = false;
        hero.rectTransform.anchorMin = hero.rectTransform.anchorMax = new Vector2(0.5f, 0.5f);
        // The pivot is -80 / 136, about -0.59, so the icon's lower edge sits 80 units above the
        // point it is placed on. A pin is centred 36 above the marker's middle and is 72 tall, so
        // it ends at 72, which leaves a gap of 8.
        hero.rectTransform.pivot = new Vector2(0.5f, HeroPivotY);
        var portrait = MessageViewFactory.Image(hero.transform, "Portrait", SpriteIds.Circle, Color.white);
        portrait.rectTransform.sizeDelta = new Vector2(HeroIconSize, HeroIconSize);
        portrait.preserveAspect = true;
        portrait.raycastTarget = false;
        ui._heroRectT = hero.rectTransform;
        ui._heroImage = portrait;

        var close = MessageViewFactory.CloseButton(root, Vector2.Zero, 130f, 64f);
        var rect = (RectTransform)close.transform;
        // Pinned to the top right corner: the offset below means 100 to the left and 260 down at
        // any screen size, and replaces the zero position given to the factory.
        rect.anchorMin = rect.anchorMax = new Vector2(1f, 1f);
        rect.anchoredPosition = new Vector2(-100f, -260f);
        // The button is hidden separately from the root, so showing the root alone does not bring
        // it up.
        close.gameObject.SetActive(false);
        ui._closeButton = close;

        var zoom = data._areaZoomArgs;
        ui._areaZoomArgs = new GlobalMapCameraZoomArgs { Amount = zoom.Amount, Time = zoom.Time, Curve = zoom.Curve.ToCurve() };
        ui._areaInfoWindow = CreateInfoWindow();
        ui._areaCompletedInfoScreen = AreaCompletedInfoScreenBuilder.Create(null);
        // The button is read through a lambda each time the list is asked for, so a later change
        // of the field is respected. The entry is attached to the root, the object that is shown
        // and hidden.
        UIStackLayer.Add(root.gameObject, SortingOrder, new BackKeyButtons(() => [ui._closeButton]), canvas: canvas);
        // Only the root is switched off here; the GlobalMapUI component sits on the canvas object
        // above it.
        root.gameObject.SetActive(false);
        return ui;
    }

    /// <summary>A district marker: a pin in the colour of its state over a name plate.</summary>
    public static AreaDrawer Marker(RectTransform parent)
    {
        var back = MessageViewFactory.Rect(parent, "AreaDrawer", Vector2.Zero, MarkerSize);
        back.anchorMin = back.anchorMax = new Vector2(0.5f, 0.5f);
        // An invisible image that fills the marker and takes its clicks, as the pins, glyphs and
        // plates drawn over it all have raycastTarget off.
        var face = MessageViewFactory.Image(back, "Button", SpriteIds.White, new Color(0f, 0f, 0f, 0f));
        MessageViewFactory.Stretch(face.rectTransform);
        var drawer = back.gameObject.AddComponent<AreaDrawer>();
        drawer._button = MessageViewFactory.Clickable(face);
        // The four states lie on top of each other in the same place and each has its own name
        // label, so one should be active at a time and the name has to be set on the label of that
        // state.
        drawer._availableState = State(back, "Available", PaletteNames.Green, PaletteNames.Panel, SpriteIds.Shape(ShapeKind.Arrow), out drawer._availableNameText);
        drawer._lockedState = State(back, "Locked", PaletteNames.Grey, PaletteNames.Panel, SpriteIds.Shape(ShapeKind.Shield), out drawer._lockedNameText);
        drawer._completedState = State(back, "Completed", PaletteNames.Accent, PaletteNames.Panel, SpriteIds.Shape(ShapeKind.Check), out drawer._completedNameText);
        drawer._devState = State(back, "Dev", PaletteNames.PanelLight, PaletteNames.Background, SpriteIds.Shape(ShapeKind.Star), out drawer._devNameText);
        // Belongs to the Dev state and appears only with it. The name plate ends 52 below the
        // centre and this plate starts at 58, so they do not touch.
        var soonPlate = MessageViewFactory.Image(drawer._devState.transform, "SoonPlate", SpriteIds.Panel, PaletteNames.Background, new Vector2(0f, -78f), new Vector2(200f, 40f));
        soonPlate.raycastTarget = false;
        var soon = MessageViewFactory.Text(soonPlate.transform, "Soon", 26f, Vector2.Zero, new Vector2(196f, 40f));
        soon.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        Localization.Views.LocalizedLabel.Attach(soon, DevKey);
        return drawer;
    }

    /// <summary>
    /// Builds one hidden look of a marker, a pin with a glyph above a name plate, and returns its
    /// object for switching; the label comes back through the out parameter.
    /// </summary>
    private static GameObject State(RectTransform parent, string name, string pinColor, string plateColor, string glyph, out Text? label)
    {
        var state = UIFactory.Stretch(name, parent);
        var pin = MessageViewFactory.Image(state, "Pin", SpriteIds.Circle, pinColor, new Vector2(0f, 36f), new Vector2(72f, 72f));
        pin.raycastTarget = false;
        var mark = MessageViewFactory.Image(pin.transform, "Mark", glyph, PaletteNames.TextDark, Vector2.Zero, new Vector2(40f, 40f));
        mark.raycastTarget = false;
        var plate = MessageViewFactory.Image(state, "Plate", SpriteIds.Panel, plateColor, new Vector2(0f, -24f), new Vector2(MarkerSize.X, 56f));
        plate.raycastTarget = false;
        var text = MessageViewFactory.Text(plate.transform, "Name", 32f, Vector2.Zero, new Vector2(MarkerSize.X - 16f, 56f));
        // A long name stays on one line and is cut with an ellipsis within 284 units, the plate's
        // width less a margin of 8 on each side.
        text.enableWordWrapping = false;
        text.overflowMode = TextOverflowModes.Ellipsis;
        // The colour depends on the state's name, so renaming Dev or Locked in Marker would also
        // change their text from grey to the normal colour.
        text.color = MessageViewFactory.PaletteColor(name == "Dev" || name == "Locked" ? PaletteNames.Grey : PaletteNames.Text);
        label = text;
        state.gameObject.SetActive(false);
        return state.gameObject;
    }

    /// <summary>
    /// The screen builder makes the window and its content area, and the callback fills them. The
    /// callback is static and captures nothing, so all it needs must come from its two parameters
    /// or from static members.
    /// </summary>
    private static AreaInfoWindow CreateInfoWindow() =>
        UIScreenBuilder.Create<AreaInfoWindow>("AreaInfoWindow", new UIScreenLayout { SortingOrder = InfoWindowSortingOrder, Background = true }, null,
            static (window, content) =>
            {
                window._areaBannerDataProvider = AreaBannerDataProvider.Shared;
                // Both ribbon pictures are handed over at once, so the window can pick by language
                // without coming back to this builder.
                window._spriteRu = AreaBannerDataProvider.Picture("district_ribbon_ru");
                window._spriteEn = AreaBannerDataProvider.Picture("district_ribbon_en");
                // Positions inside the panel count from its centre, so the usable height runs from
                // 580 down to -580; the Enter button, the lowest element, ends at -525.
                var panel = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, -120f), new Vector2(900f, 1160f));
                window._areaBannerImage = PictureImage(panel.rectTransform, "Banner", new Vector2(0f, 400f), 260f);
                window._localizableImage = PictureImage(panel.rectTransform, "Ribbon", new Vector2(-300f, 480f), 150f);
                // Name and description get no text here; they belong to the district being shown,
                // unlike the goods title and the Enter button, which follow fixed localization
                // keys.
                window._nameText = MessageViewFactory.Text(panel.transform, "Name", MessageViewFactory.TitleFontSize, new Vector2(0f, 210f), new Vector2(840f, 90f));
                window._nameText.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
                window._descText = MessageViewFactory.Text(panel.transform, "Description", MessageViewFactory.BodyFontSize, new Vector2(0f, 30f), new Vector2(820f, 250f));
                var goodsTitle = MessageViewFactory.Text(panel.transform, "GoodsTitle", 40f, new Vector2(0f, -150f), new Vector2(820f, 60f));
                goodsTitle.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
                Localization.Views.LocalizedLabel.Attach(goodsTitle, GoodsKey);
                var goods = MessageViewFactory.Rect(panel.transform, "Goods", new Vector2(0f, -260f), new Vector2(820f, 140f));
                var row = goods.gameObject.AddComponent<HorizontalLayoutGroup>();
                row.spacing = 30f;
                row.childAlignment = TextAnchor.MiddleCenter;
                // With size control off the entries keep their own 140 by 140. Five of them with
                // four gaps of 30 take exactly the 820 units of the row; a sixth would stick out.
                row.childControlWidth = false;
                row.childControlHeight = false;
                window._goodsDrawerContainerT = goods;
                window._goodsDrawerTemplate = GoodsEntry;
                window._enterButton = MessageViewFactory.Button(panel.transform, "Enter", new Vector2(0f, -460f), new Vector2(420f, 130f));
                window._enterButton.buttonText!.text = "Enter";
                // The last argument is a format that sets the translated word in bold. The button
                // must come with a text, which is used here without a check.
                Localization.Views.LocalizedLabel.Attach(window._enterButton.buttonText, EnterKey, "<b>{0}</b>");
                var close = MessageViewFactory.CloseButton(panel.transform, new Vector2(400f, 530f));
                close.OnClickSet(() => window.Show(false));
                // The same button serves as the window's back button, so both ways out share one
                // handler.
                window.backButton = close;
            });

    /// <summary>
    /// Template for one entry of the goods row: a plate with an icon inset by 15 on each side.
    /// </summary>
    private static MDrawer GoodsEntry(RectTransform parent)
    {
        var back = MessageViewFactory.Image(parent, "Good", SpriteIds.Panel, PaletteNames.PanelLight, Vector2.Zero, new Vector2(140f, 140f));
        back.raycastTarget = false;
        var icon = MessageViewFactory.Image(back.transform, "Icon", SpriteIds.White, Color.white);
        icon.rectTransform.sizeDelta = new Vector2(110f, 110f);
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        var drawer = back.gameObject.AddComponent<MDrawer>();
        drawer.rootT = back.rectTransform;
        // Whoever fills the entry reaches the icon through this list, not by its object name.
        drawer.imageArray.Add(icon);
        return drawer;
    }

    private static Image PictureImage(RectTransform parent, string name, Vector2 position, float size) =>
        DistrictArea.Views.AreaCompletedInfoScreenBuilder.Picture(parent, name, position, size);
}
