/*
 * Builds the object tree of the zorode window in code and stores the parts the view drives later
 * in the fields of the view and of its ZorodeWindowCard. Create passes Fill to the screen builder
 * as the content callback; Fill lays the elements out on one panel, and MergeButton, StatsGrid and
 * StatRow make the compound pieces. The rank glow, merge button, not-enough label and stat row
 * template start inactive, and the view switches them on or clones them when it draws.
 */
namespace ZorodeWindow.Views;

/// <summary>Builds the zorode window: the large card, level-up and merge buttons, the stat rows and the description.</summary>
public static class ZorodeWindowBuilder
{
    public const int SortingOrder = UILayers.Windows;
    public const string MergeKey = "Main/zorode.merge";
    public const string NotEnoughKey = "Main/zorode.not_enough_seeds";
    public const float CardScale = 0.85f;
    public static readonly Vector2 PanelSize = new(1000f, 1420f);
    public static readonly Vector2 StatCellSize = new(470f, 70f);

    public static ZorodeWindowView Create(IZorodeVisualProvider? visuals, Transform? parent = null) =>
        UIScreenBuilder.Create<ZorodeWindowView>("ZorodeWindowView",
            new UIScreenLayout { SortingOrder = SortingOrder, BackButton = true }, parent,
            (window, content) => Fill(window, content, visuals));

    private static void Fill(ZorodeWindowView window, RectTransform content, IZorodeVisualProvider? visuals)
    {
        var panel = MessageViewFactory.Image(content, "Window", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, -40f), PanelSize);
        window.windowRectT = panel.rectTransform;
        // One panel plays both roles: the view moves windowRectT during the fly-in and resets the
        // height of scrollContentT on hide.
        window.scrollContentT = panel.rectTransform;
        var root = panel.rectTransform;
        // The back button rides with the window.
        if (window.backButton is { } back) back.transform.SetParent(root, false);
        if (window.backButton?.buttonFaceImage is { } face)
        {
            // Offsets count from the panel's centre: 1000 / 2 - 50 = 450 and 1420 / 2 - 50 = 660,
            // so the 100 by 100 face sits flush in the top right corner.
            face.rectTransform.anchorMin = face.rectTransform.anchorMax = new Vector2(0.5f, 0.5f);
            face.rectTransform.anchoredPosition = new Vector2(PanelSize.X / 2f - 50f, PanelSize.Y / 2f - 50f);
            face.rectTransform.sizeDelta = new Vector2(100f, 100f);
        }

        var area = root.gameObject.AddComponent<ZorodeWindowCard>();
        window.zorodeWindowCard = area;
        var card = ZorodeCardDrawerBuilder.CreateDetailed(root, visuals);
        card.transform.localScale = new Vector3(CardScale, CardScale, 1f);
        card.rootT!.anchoredPosition = new Vector2(0f, 360f);
        area.cardDrawer = card;

        var hint = MessageViewFactory.Button(root, "MergeHint", new Vector2(330f, 620f), new Vector2(84f, 84f));
        hint.buttonFaceImage!.sprite = AssetCatalog.Instance.Sprites.Get(SpriteIds.Circle);
        // Simple stretches the whole sprite over the square 84 by 84 face, so the circle stays
        // round.
        hint.buttonFaceImage.type = ImageType.Simple;
        hint.buttonFaceImage.color = MessageViewFactory.PaletteColor(PaletteNames.Blue);
        hint.SetText("<b>?</b>");
        // ShowMergeHint attaches the hint to rootT and falls back to the button's own transform
        // without it.
        hint.rootT = hint.buttonFaceImage.rectTransform;
        area.mergeHintButton = hint;

        // The buttons share one row at height -70, measured from their centres: shop covers x -475
        // to -365, upgrade -360 to 100, merge 160 to 440. Widening one means moving its
        // neighbours.
        var upgrade = MessageViewFactory.Button(root, "UpgradeButton", new Vector2(-130f, -70f), new Vector2(460f, 150f));
        upgrade.rootT = upgrade.buttonFaceImage!.rectTransform;
        // The button's own text becomes the upper line, moved up to make room for the cost below
        // it.
        var first = upgrade.buttonText!;
        first.fontSize = 44f;
        first.fontStyle = FontStyles.Bold;
        MessageViewFactory.Place(first.rectTransform, new Vector2(0f, 32f), new Vector2(440f, 60f));
        var second = MessageViewFactory.Text(upgrade.transform, "Cost", 42f, new Vector2(0f, -34f), new Vector2(440f, 60f));
        second.enableWordWrapping = false;
        // The order counts: DrawUpgradeCost takes index 0 as the label and index 1 as the cost.
        upgrade.buttonTextList.Add(first);
        upgrade.buttonTextList.Add(second);
        area.upgradeButton = upgrade;
        // These replace the view's default colours and tint the cost line, not the label.
        window._upgradeAvailableColor = MessageViewFactory.PaletteColor(PaletteNames.Text);
        window._upgradeUnavailableColor = MessageViewFactory.PaletteColor(PaletteNames.Red);

        var shop = MessageViewFactory.Button(root, "OpenShop", new Vector2(-420f, -70f), new Vector2(110f, 110f));
        shop.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Blue);
        shop.SetText("<b>+</b>");
        shop.buttonText!.fontSize = 64f;
        window.openShopButton = shop;

        // Created before the merge button, so it is drawn behind it; at 300 by 170 against 280 by
        // 150 it shows a rim of 10 on each side. It takes no raycasts, so the rim catches no taps.
        var glow = MessageViewFactory.Image(root, "RankUpgradePanel", SpriteIds.ButtonOutline, PaletteNames.Accent, new Vector2(300f, -70f), new Vector2(300f, 170f));
        glow.raycastTarget = false;
        glow.gameObject.SetActive(false);
        area._upgradeRankPanel = glow.gameObject;
        area.mergeButton = MergeButton(root);

        // Its top edge, -170 + 25 = -145, meets the lower edge of the upgrade button, -70 - 75.
        var notEnough = MessageViewFactory.Text(root, "NotEnough", 34f, new Vector2(-130f, -170f), new Vector2(600f, 50f));
        notEnough.color = MessageViewFactory.PaletteColor(PaletteNames.Red);
        LocalizedLabel.Attach(notEnough, NotEnoughKey);
        notEnough.gameObject.SetActive(false);
        window.notEnoughPanel = notEnough.gameObject;

        window.statsContainerT = StatsGrid(root);
        // The template hangs on the panel, outside the grid, so it takes up no cell there and is
        // not among the rows DrawStats destroys.
        window.statRowTemplate = StatRow(root);

        window.descriptionText = MessageViewFactory.Text(root, "Description", 38f, new Vector2(0f, -620f), new Vector2(900f, 140f));
        window.descriptionText.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        window.levelUpSoundRef = new Sound.Data.SoundReference("zorode_level_up");
        window.mergeSoundRef = new Sound.Data.SoundReference("zorode_merge");
    }

    private static ObservedButton MergeButton(RectTransform root)
    {
        var face = MessageViewFactory.Image(root, "MergeButton", SpriteIds.Button, PaletteNames.Accent, new Vector2(300f, -70f), new Vector2(280f, 150f));
        var label = MessageViewFactory.Text(face.transform, "Label", 44f, Vector2.Zero, new Vector2(260f, 140f));
        label.color = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        label.fontStyle = FontStyles.Bold;
        LocalizedLabel.Attach(label, MergeKey);
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        // The view listens to Clicked on this component, not to the Button beneath it. Button is
        // assigned before Wire is called; keep that order.
        var observed = face.gameObject.AddComponent<ObservedButton>();
        observed.Button = button;
        observed.Wire();
        face.gameObject.SetActive(false);
        return observed;
    }

    private static RectTransform StatsGrid(RectTransform root)
    {
        var rect = MessageViewFactory.Rect(root, "Stats", new Vector2(0f, -370f), new Vector2(960f, 330f));
        // Two columns need 2 * 470 + 16 = 956 of the 960 width. Four rows need 4 * 70 + 3 * 12 =
        // 316 of the 330 height, so eight stats fit and a ninth would run over the bottom edge.
        GridBuilder.Columns(rect, StatCellSize, new Vector2(16f, 12f), 2);
        return rect;
    }

    /// <summary>A stat row: icon, name on the left, value on the right.</summary>
    private static MDrawer StatRow(RectTransform root)
    {
        // Across the 470 wide row the icon covers -226 to -174, the name -170 to 130 and the value
        // 135 to 225. A name too long for its part is cut with an ellipsis instead of wrapping.
        var back = MessageViewFactory.Image(root, "StatRow", SpriteIds.Panel, PaletteNames.PanelLight, Vector2.Zero, StatCellSize);
        back.raycastTarget = false;
        var icon = MessageViewFactory.Picture(back.transform, "Icon", SpriteIds.Circle, new Vector2(-200f, 0f), new Vector2(52f, 52f));
        var name = MessageViewFactory.Text(back.transform, "Name", 30f, new Vector2(-20f, 0f), new Vector2(300f, 60f));
        name.alignment = TextAlignmentOptions.Left;
        name.enableWordWrapping = false;
        name.overflowMode = TextOverflowModes.Ellipsis;
        var value = MessageViewFactory.Text(back.transform, "Value", 34f, new Vector2(180f, 0f), new Vector2(90f, 60f));
        value.alignment = TextAlignmentOptions.Right;
        value.enableWordWrapping = false;
        value.fontStyle = FontStyles.Bold;
        var drawer = back.gameObject.AddComponent<MDrawer>();
        drawer.rootT = back.rectTransform;
        drawer.imageArray.Add(icon);
        // Name before value, the same order in which DrawStats passes them to Init.
        drawer.textArray.Add(name);
        drawer.textArray.Add(value);
        // Clones start inactive like the template, which is why DrawStats activates each one.
        back.gameObject.SetActive(false);
        return drawer;
    }
}
