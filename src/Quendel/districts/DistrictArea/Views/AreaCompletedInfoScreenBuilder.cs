/*
 * Builds the screen's object tree in code and stores its parts in the fields that the screen later
 * draws into. Create passes UIScreenBuilder a callback that fills the content: first the backdrop,
 * whose button closes the screen, then the panel that holds the rest. Picture and Row make the
 * repeated pieces. Texts and pictures that depend on the district are left to the screen's Draw.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace DistrictArea.Views;

/// <summary>Builds the finished-district screen of the world map.</summary>
public static class AreaCompletedInfoScreenBuilder
{
    public const int SortingOrder = UILayers.Windows;
    private static readonly Vector2 PanelSize = new(900f, 1240f);

    public static AreaCompletedInfoScreen Create(Transform? parent) =>
        UIScreenBuilder.Create<AreaCompletedInfoScreen>("AreaCompletedInfoScreen", new UIScreenLayout { SortingOrder = SortingOrder }, parent,
            static (screen, content) =>
            {
                screen.UseDistrictArt();
                screen._backgroundCloseButton = PopupScaffold.ClosingBackdrop(content, "Backdrop", new Color(0.02f, 0.03f, 0.06f, 0.82f));
                var panel = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, PanelSize);
                // Reading positions as centres, the banner spans x -150 to 150, so the stamp (210
                // to 390) and the ribbon (-375 to -225) stand clear on either side.
                screen._areaBannerImage = Picture(panel.rectTransform, "Banner", new Vector2(0f, 420f), 300f);
                screen._stampImage = Picture(panel.rectTransform, "Stamp", new Vector2(300f, 500f), 180f);
                screen._miniBannerWindowImage = Picture(panel.rectTransform, "Ribbon", new Vector2(-300f, 500f), 150f);
                screen._titleText = MessageViewFactory.Text(panel.transform, "Title", MessageViewFactory.TitleFontSize, new Vector2(0f, 210f), new Vector2(840f, 90f));
                screen._titleText.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
                screen._areaDescText = MessageViewFactory.Text(panel.transform, "Description", MessageViewFactory.BodyFontSize, new Vector2(0f, 40f), new Vector2(820f, 240f));
                // Rows are 100 high and their centres 120 apart, which leaves 20 between them.
                screen._moneyDrawerArea = Row(panel.rectTransform, "MoneyArea", -190f);
                screen._moneyDrawerAll = Row(panel.rectTransform, "MoneyAll", -310f);
                screen._closeButton = MessageViewFactory.Button(panel.transform, "Close", new Vector2(0f, -500f), new Vector2(360f, 130f));
                // This label is the same for every district, so it is tied to its key here and
                // Draw does not touch it.
                Localization.Views.LocalizedLabel.Attach(screen._closeButton.buttonText!, "Main/ok");
            });

    /// <summary>A square picture that keeps its aspect and lets taps through.</summary>
    internal static Image Picture(RectTransform parent, string name, Vector2 position, float size)
    {
        // Begins with the plain white sprite; the banner's is replaced once its picture has
        // loaded.
        var image = MessageViewFactory.Picture(parent, name, SpriteIds.White, position, new Vector2(size, size));
        return image;
    }

    private static KeyValueDrawerUI Row(RectTransform parent, string name, float y)
    {
        var row = MessageViewFactory.Image(parent, name, SpriteIds.Panel, PaletteNames.PanelLight, new Vector2(0f, y), new Vector2(820f, 100f));
        // The row only displays, so its background is kept out of pointer hits.
        row.raycastTarget = false;
        var drawer = row.gameObject.AddComponent<KeyValueDrawerUI>();
        // Key and value meet at x = 110: the key covers -390 to 110 and the value 110 to 390,
        // inside a row reaching from -410 to 410.
        drawer.keyText = MessageViewFactory.Text(row.transform, "Key", 40f, new Vector2(-140f, 0f), new Vector2(500f, 90f));
        drawer.keyText.alignment = TextAlignmentOptions.Left;
        drawer.valueText = MessageViewFactory.Text(row.transform, "Value", 40f, new Vector2(250f, 0f), new Vector2(280f, 90f));
        drawer.valueText.alignment = TextAlignmentOptions.Right;
        return drawer;
    }
}
