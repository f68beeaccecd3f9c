/*
 * Lists the current room's furniture in rows below a count of the items that can be upgraded.
 * Create builds the screen and gives it the row factory; Draw shows and fills it, while UpdateView
 * refreshes the content without showing the screen, as HomeUIView does after a redraw. Each update
 * destroys the rows and builds them anew, so a drawer must not be kept across updates.
 */
namespace HomeInterior.Views;

/// <summary>The current room's furniture list with how many items can be upgraded now.</summary>
public class HomeScreenView : UIScreen
{
    /// <summary>
    /// Must match the height of the rows that HomeViewsBuilder.FurnitureRow builds, or the rows
    /// overlap or drift apart.
    /// </summary>
    public const float RowHeight = 200f;

    private static readonly ServiceForward<HomeScreenView> _instance = new();

    public Text? upgradeableCountText;
    public RectTransform? furnitureContainerT;
    public Func<Transform, FurnitureDrawer>? furnitureDrawerPrefab;
    public List<FurnitureDrawer> drawers = new();

    public static HomeScreenView? Current => _instance.HasValue ? _instance.Value : null;

    public static HomeScreenView Create(Transform? parent) =>
        UIScreenBuilder.Create<HomeScreenView>("HomeScreen", new UIScreenLayout { SortingOrder = UILayers.Windows, BackButton = true }, parent, static (screen, content) =>
        {
            var panel = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, -80f), new Vector2(980f, 1360f));
            screen.upgradeableCountText = MessageViewFactory.Text(panel.transform, "Count", MessageViewFactory.BodyFontSize, new Vector2(0f, 600f), new Vector2(900f, 90f));
            screen.furnitureContainerT = MessageViewFactory.Rect(panel.transform, "Rows", new Vector2(0f, -40f), new Vector2(920f, 1160f));
            screen.furnitureDrawerPrefab = HomeViewsBuilder.FurnitureRow;
        });

    public override void Init()
    {
        base.Init();
        backButton?.OnClickSet(() => Show(false));
    }

    public override void OnShow()
    {
        base.OnShow();
        // The currency bar is hidden while the list is open, and OnHide brings it back.
        OverlayUI.inst?.DrawCardUI(false);
    }

    public override void OnHide()
    {
        base.OnHide();
        OverlayUI.inst?.DrawCardUI(true);
    }

    public void Draw(InteriorRoom room)
    {
        Show(true);
        UpdateView(room);
    }

    public void UpdateView(InteriorRoom? room)
    {
        foreach (var d in drawers)
            if (d.IsAlive()) Destroy(d.gameObject);
        drawers.Clear();
        // Without a room the old rows are gone, but the count text keeps its last value.
        if (room is null) return;
        // The first number is what can be upgraded now and the second what is still below its
        // maximum; the fallback format gives, for example, 2/5.
        if (upgradeableCountText is not null)
            upgradeableCountText.text = string.Format(CultureInfo.InvariantCulture, HomeInteriorLocalizationProvider.Instance?.HomeUpgradeableCountLocalized ?? "{0}/{1}",
                room.upgradeableCount, room.nonMaxedCount);
        if (furnitureContainerT is null || furnitureDrawerPrefab is null) return;
        for (var i = 0; i < room.furnitureObjects.Count; i++)
        {
            // Rows run down from y 480 in steps of 220, the row height plus a gap of 20: 480, 260,
            // 40, -180 and -400 for five items.
            var drawer = furnitureDrawerPrefab(furnitureContainerT);
            ((RectTransform)drawer.transform).anchoredPosition = new Vector2(0f, 480f - i * (RowHeight + 20f));
            drawer.Draw(room.furnitureObjects[i]);
            drawers.Add(drawer);
        }
    }
}
