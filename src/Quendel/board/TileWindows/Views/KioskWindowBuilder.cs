/*
 * Builds the view tree of the kiosk window and stores its parts in the fields that KioskWindow
 * draws into. Create passes Fill to TileWindowHost, and Fill makes the frame first, since
 * everything but the row templates hangs under its panel. The header is shared by all states,
 * while the Neutral, Acquired and Captured groups each hold their own stats container and
 * controls. Texts, prices and most clicks are left to the window, so a part that is not assigned
 * to its field here is not drawn by it.
 */
namespace TileWindows.Views;

/// <summary>Lays out the kiosk window for a portrait phone: header with banner, goods and stock, then one group per tile state.</summary>
public static class KioskWindowBuilder
{
    public const int SortingOrder = TileWindowHost.SortingOrder;
    public const string WindowName = "KioskWindow";

    public static readonly Vector2 PanelSize = new(980f, 1360f);
    private static readonly Vector2 BigButtonSize = new(420f, 190f);
    private const float InfoButtonSize = 64f;
    /// <summary>
    /// Shared by the stats columns of all three groups and as wide as a stat row, so a row fits its
    /// column exactly.
    /// </summary>
    private static readonly Vector2 StatsSize = new(StatRowViews.RowWidth, 240f);

    /// <summary>Builds the window on its own canvas, or under a parent when given.</summary>
    public static KioskWindow Create(Transform? parent) => TileWindowHost.Create<KioskWindow>(WindowName, parent, Fill);

    private static void Fill(KioskWindow window, RectTransform content)
    {
        var frame = TileWindowHost.Frame(window, content, new WindowLook(new Vector2(0f, -40f), PanelSize) { TitlePosition = new Vector2(0f, 590f), TitleSize = new Vector2(760f, 90f) }, 50f);
        var panel = frame.Panel.transform;
        window.titleText = frame.Title;
        // Registered only when the window has an exit button with an Image on it; otherwise this
        // target is skipped.
        if (window._exitButton?.GetComponent<Image>() is { } exitFace) PlaceHolderView.Register(ETarget.CloseKiosk, exitFace, observed: window._exitButton);

        var devId = MessageViewFactory.Text(panel, "DevId", 30f, new Vector2(-320f, 650f), new Vector2(300f, 40f));
        devId.alignment = TextAlignmentOptions.Left;
        devId.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        // The window writes the tile id here for testers and clears the text for everyone else.
        window._devIdDisplay = devId;

        BuildHeader(window, panel);
        BuildTemplates(window, window.transform);

        var neutral = TileViewFactory.Group(panel, "Neutral");
        window.neutralGroup = neutral;
        // Sits 80 higher than the stats of the other two groups (170 against 90), which have a
        // line of text at 250 above theirs.
        window.neutralStatsContainerT = TileViewFactory.Column(neutral.transform, "NeutralStats", new Vector2(0f, 170f), StatsSize, 16f);
        // The two buttons are 470 apart and 420 wide, which leaves a gap of 50 between them.
        // KioskWindow writes the captions in Init and the price and power when it draws.
        window.neutralButtonBuy = TileViewFactory.TwoLineButton(neutral.transform, "BuyButton", new Vector2(-235f, -520f), BigButtonSize, PaletteNames.Green, "");
        window.neutralButtonClaim = TileViewFactory.TwoLineButton(neutral.transform, "ClaimButton", new Vector2(235f, -520f), BigButtonSize, PaletteNames.Red, "");
        PlaceHolderView.Register(ETarget.BuyTile, window.neutralButtonBuy.buttonFaceImage!, window.neutralButtonBuy);
        PlaceHolderView.Register(ETarget.TryClaimKiosk, window.neutralButtonClaim.buttonFaceImage!, window.neutralButtonClaim);

        var acquired = TileViewFactory.Group(panel, "Acquired");
        window.acquiredGroup = acquired;
        // Gets the same level caption as the header, both written by the window's DrawInfo.
        window.acquiredLevelText = MessageViewFactory.Text(acquired.transform, "Level", MessageViewFactory.TitleFontSize, new Vector2(0f, 250f), new Vector2(900f, 80f));
        window.acquiredStatsContainerT = TileViewFactory.Column(acquired.transform, "AcquiredStats", new Vector2(0f, 90f), StatsSize, 16f);
        var upgrades = TileViewFactory.Column(acquired.transform, "Upgrades", new Vector2(0f, -250f), new Vector2(StatRowViews.RowWidth, 360f), 24f);
        // One row per upgradable stat, filled in the order they are added. A kiosk with a third
        // such stat needs a third row here; without it the window logs a warning and leaves that
        // stat out.
        window._statDrawerUpgradables.Add(StatRowViews.CreateUpgradableInt(upgrades));
        window._statDrawerUpgradables.Add(StatRowViews.CreateUpgradableInt(upgrades));

        var captured = TileViewFactory.Group(panel, "Captured");
        window.capturedGroup = captured;
        window.capturedCaptionText = MessageViewFactory.Text(captured.transform, "Caption", MessageViewFactory.BodyFontSize, new Vector2(0f, 250f), new Vector2(900f, 90f));
        window.capturedCaptionText.color = MessageViewFactory.PaletteColor(PaletteNames.Red);
        window.capturedStatsContainerT = TileViewFactory.Column(captured.transform, "CapturedStats", new Vector2(0f, 90f), StatsSize, 16f);
        // Captured offers only this action, so the button is centred, at the same height as the
        // Neutral pair.
        window.capturedButtonReclaim = TileViewFactory.TwoLineButton(captured.transform, "ReclaimButton", new Vector2(0f, -520f), BigButtonSize, PaletteNames.Red, "");
    }

    /// <summary>The banner strip with the goods icon, goods name and level on it, and the stock bar under it.</summary>
    private static void BuildHeader(KioskWindow window, Transform panel)
    {
        var strip = MessageViewFactory.Image(panel, "Banner", SpriteIds.Panel, PaletteNames.Accent, new Vector2(0f, 460f), new Vector2(900f, 150f));
        // The strip and the goods icon do not catch taps, as they are only for show.
        strip.raycastTarget = false;
        var banner = strip.gameObject.AddComponent<BannerDrawer>();
        banner.image = strip;
        var picture = MessageViewFactory.Picture(strip.transform, "Picture", SpriteIds.White, new Vector2(370f, 0f), new Vector2(124f, 124f));
        // Starts disabled, so no blank white square shows on the strip before a picture is set.
        picture.enabled = false;
        banner.images.Add(picture);
        window.bannerDrawer = banner;

        var iconBack = MessageViewFactory.Image(strip.transform, "GoodsBack", SpriteIds.Circle, PaletteNames.PanelLight, new Vector2(-370f, 0f), new Vector2(124f, 124f));
        iconBack.raycastTarget = false;
        var icon = MessageViewFactory.Image(iconBack.transform, "GoodsIcon", SpriteIds.Circle, PaletteNames.Text, Vector2.Zero, new Vector2(96f, 96f));
        icon.raycastTarget = false;
        window.infoGoodsImages.Add(icon);

        // Name and level share the strip between the goods icon and the kiosk picture, clear of both.
        var goods = TileViewFactory.DarkText(strip.transform, "GoodsTitle", 50f, new Vector2(-60f, 0f), new Vector2(380f, 120f));
        window._goodTitleText.Add(goods);

        // The strip is tightly filled: the goods name ends at -60 + 190 = 130, where the level
        // begins (215 - 85), and the level ends at 300, 8 short of the picture's left edge at 370
        // - 62 = 308. Widening either text makes them overlap.
        var level = TileViewFactory.DarkText(strip.transform, "Level", 46f, new Vector2(215f, 0f), new Vector2(170f, 80f));
        window.infoLevelTexts.Add(level);

        // The window sets this image's fillAmount to the stock share. The bar ends at -40 + 410 =
        // 370 and the info button beside it starts at 420 - 32 = 388.
        window._goodsProgressbarImages.Add(TileViewFactory.FillBar(panel, "StockBar", new Vector2(-40f, 350f), new Vector2(820f, 34f), PaletteNames.Green));
        window.TooltipCapacityButton = InfoButton(panel, "CapacityInfo", new Vector2(420f, 350f), ETarget.CapacityTooltip);
        window.TooltipTurnoverButton = InfoButton(panel, "TurnoverInfo", new Vector2(-430f, 590f), ETarget.TurnoverTooltip);
    }

    /// <summary>A small round "i" that opens a tooltip about the value beside it.</summary>
    private static MButton_Click InfoButton(Transform panel, string name, Vector2 position, ETarget target)
    {
        var face = MessageViewFactory.Image(panel, name, SpriteIds.Circle, PaletteNames.PanelLight, position, new Vector2(InfoButtonSize, InfoButtonSize));
        var label = MessageViewFactory.Text(face.transform, "Label", 40f, Vector2.Zero, new Vector2(InfoButtonSize, InfoButtonSize));
        label.text = "<b>i</b>";
        // The label covers the whole face, so it must let taps through to the button under it.
        label.raycastTarget = false;
        var button = MessageViewFactory.Clickable(face);
        // No click handler is set here; the button is only registered under its tooltip target.
        PlaceHolderView.Register(target, face, button);
        return button;
    }

    /// <summary>The simple row templates, kept inactive; the window clones them under the state's stats container.</summary>
    private static void BuildTemplates(KioskWindow window, Transform root)
    {
        var holder = TileViewFactory.TemplateHolder(root, "RowTemplates");
        // KioskWindow picks from these by value type, so a kiosk stat of another type needs its
        // own template added here, or its row is logged as missing.
        window.drawerPrefabs.Add(StatRowViews.CreateInt(holder));
        window.drawerPrefabs.Add(StatRowViews.CreateCurrency(holder));
    }
}
