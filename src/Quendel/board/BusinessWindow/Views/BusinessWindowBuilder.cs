using BusinessWindow.Data;
using Buttons;
using Map.Implementations.MapTiles;
using Messages.Views;
using Scaffold.Views;
using Stats.Views;
using TileWindows.Views;

namespace BusinessWindow.Views;

/// <summary>Builds the business window in code and hands it to the HUD.</summary>
public static class BusinessWindowBuilder
{
    public const int SortingOrder = UILayers.Windows;

    private static readonly Vector2 PanelSize = new(980f, 1240f);
    private static readonly Vector2 ButtonSize = new(560f, 180f);
    private static readonly Vector2 StatsSize = new(900f, 520f);

    /// <summary>Gives the HUD its business window, building one when it has none.</summary>
    public static BusinessWindow Attach(GameUI ui)
    {
        if (ui.businessWindow is BusinessWindow existing && existing.IsAlive()) return existing;
        var window = Create(null);
        window.trade = ui.Services?.Trade;
        ui.businessWindow = window;
        return window;
    }

    /// <summary>Opens the HUD's business window for <paramref name="tile"/>; logs when the HUD has none.</summary>
    public static void Open(MapTile_Business tile, bool interactable = true)
    {
        if (GameUI.inst?.businessWindow is BusinessWindow window && window.IsAlive())
            window.Open(new BusinessWindowData { business = tile, interactable = interactable });
        else Log.Warning($"[BusinessWindowBuilder] No business window for {tile.tileID}");
    }

    public static BusinessWindow Create(Transform? parent) =>
        UIScreenBuilder.Create<BusinessWindow>("BusinessWindow", new UIScreenLayout { SortingOrder = SortingOrder, Background = false }, parent, Fill);

    private static void Fill(BusinessWindow window, RectTransform content)
    {
        window._exitInvisibleButton = TileViewFactory.InvisibleExit(content);
        var frame = WindowFrame.Build(content, new WindowLook(Vector2.Zero, PanelSize) { TitlePosition = new Vector2(0f, 520f), TitleSize = new Vector2(780f, 110f) });
        var panel = frame.Panel.transform;
        window._titleText = frame.Title;
        window._exitButton = TileViewFactory.CloseButton(panel, new Vector2(PanelSize.X * 0.5f - 70f, PanelSize.Y * 0.5f - 70f));
        window._devIdDisplayText = MessageViewFactory.Text(panel, "DevId", 32f, new Vector2(-330f, 590f), new Vector2(280f, 50f));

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

        var captured = TileViewFactory.Group(panel, "Captured");
        window.capturedGroup = captured;
        window.capturedStatsContainerT = Stats(captured.transform);

        var templates = TileViewFactory.TemplateHolder(window.transform, "Templates");
        window.drawerPrefabs.Add(StatRowViews.CreateInt(templates));
        window.drawerPrefabs.Add(StatRowViews.CreateCurrency(templates));
    }

    private static Text LevelText(Transform parent)
    {
        var text = MessageViewFactory.Text(parent, "Level", 48f, new Vector2(0f, 410f), new Vector2(600f, 80f));
        text.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        return text;
    }

    private static RectTransform Stats(Transform parent) =>
        TileViewFactory.Column(parent, "Stats", new Vector2(0f, 60f), StatsSize, 16f);
}
