/*
 * Assembles the business window from code and connects it to the HUD. Attach supplies Create to
 * the shared tile window host, Create supplies Fill, and Fill lays out the panel and assigns the
 * view fields that BusinessWindow later draws into. Each tile state has its own group with its own
 * stats column, and Open passes the tile in as window data.
 */
namespace BusinessWindow.Views;

/// <summary>Builds the business window in code and hands it to the HUD.</summary>
public static class BusinessWindowBuilder
{
    public const int SortingOrder = TileWindowHost.SortingOrder;

    private static readonly Vector2 PanelSize = new(980f, 1240f);
    private static readonly Vector2 ButtonSize = new(560f, 180f);
    private static readonly Vector2 StatsSize = new(900f, 520f);

    /// <summary>Gives the HUD its business window, building one when it has none.</summary>
    public static BusinessWindow Attach(GameUI ui) => TileWindowHost.Attach<BusinessWindow, BusinessWindowData>(ui, ref ui.businessWindow, Create);

    /// <summary>Opens the HUD's business window for <paramref name="tile"/>; logs when the HUD has none.</summary>
    public static void Open(MapTile_Business tile, bool interactable = true) =>
        TileWindowHost.Open(GameUI.inst?.businessWindow, new BusinessWindowData { business = tile, interactable = interactable },
            nameof(BusinessWindowBuilder), "business", tile.tileID);

    /// <summary>
    /// The host makes the window and Fill supplies its content, so shared window set-up stays out
    /// of this class.
    /// </summary>
    public static BusinessWindow Create(Transform? parent) => TileWindowHost.Create<BusinessWindow>("BusinessWindow", parent, Fill);

    /// <summary>
    /// Each field assigned here is one the window tests for null before use, so a forgotten
    /// assignment shows up as a missing element and not as an exception.
    /// </summary>
    private static void Fill(BusinessWindow window, RectTransform content)
    {
        var frame = TileWindowHost.Frame(window, content, new WindowLook(Vector2.Zero, PanelSize) { TitlePosition = new Vector2(0f, 520f), TitleSize = new Vector2(780f, 110f) }, 70f);
        var panel = frame.Panel.transform;
        window._titleText = frame.Title;
        window._devIdDisplayText = MessageViewFactory.Text(panel, "DevId", 32f, new Vector2(-330f, 590f), new Vector2(280f, 50f));

        // Offers the purchase. Its button has the same place and size as the upgrade button in the
        // Acquired group, so the layout stays put when a purchase changes the state.
        var neutral = TileViewFactory.Group(panel, "Neutral");
        window.neutralGroup = neutral;
        window._neutralLevelText = LevelText(neutral.transform);
        window.neutralStatsContainerT = Stats(neutral.transform);
        window.neutralButtonBuy = TileViewFactory.TwoLineButton<MButton_Click>(neutral.transform, "BuyButton", new Vector2(0f, -460f), ButtonSize, PaletteNames.Green);

        var acquired = TileViewFactory.Group(panel, "Acquired");
        window.acquiredGroup = acquired;
        window.acquiredLevelText = LevelText(acquired.transform);
        window.acquiredStatsContainerT = Stats(acquired.transform);
        window.acquiredButtonUpgrade = TileViewFactory.TwoLineButton<MButton_Click>(acquired.transform, "UpgradeButton", new Vector2(0f, -460f), ButtonSize, PaletteNames.Green);

        // Has only a stats column: no level text and no button, matching DrawButtons, which has no
        // case for this state.
        var captured = TileViewFactory.Group(panel, "Captured");
        window.capturedGroup = captured;
        window.capturedStatsContainerT = Stats(captured.transform);

        // Holds the rows that DrawStats copies, one template for whole numbers and one for
        // currency. A stat with another value type needs its own template added here, or the
        // window logs an error and leaves that stat out.
        var templates = TileViewFactory.TemplateHolder(window.transform, "Templates");
        window.drawerPrefabs.Add(StatRowViews.CreateInt(templates));
        window.drawerPrefabs.Add(StatRowViews.CreateCurrency(templates));
    }

    /// <summary>
    /// Called once per group, because the Neutral and Acquired groups each need their own text;
    /// Draw writes the same caption to both.
    /// </summary>
    private static Text LevelText(Transform parent)
    {
        var text = MessageViewFactory.Text(parent, "Level", 48f, new Vector2(0f, 410f), new Vector2(600f, 80f));
        text.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        return text;
    }

    /// <summary>
    /// Gives each group a column of equal place and size, so the rows sit alike in all three
    /// states.
    /// </summary>
    private static RectTransform Stats(Transform parent) =>
        TileViewFactory.Column(parent, "Stats", new Vector2(0f, 60f), StatsSize, 16f);
}
