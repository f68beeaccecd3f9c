/*
 * Creates the statistics page through UIScreenBuilder, which gets Fill as the step that places the
 * panel, text and switch and hands the last two to the screen.
 */
namespace DataScreen.Views;

/// <summary>Builds the statistics page: a panel of plain text lines with the district / global switch.</summary>
public static class DataScreenBuilder
{
    public const int SortingOrder = UILayers.Windows;

    public static DataScreen Create() =>
        UIScreenBuilder.Create<DataScreen>("DataScreen", new UIScreenLayout { SortingOrder = SortingOrder, BackButton = true }, null, Fill);

    private static void Fill(DataScreen screen, RectTransform content)
    {
        var panel = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, -60f), new Vector2(1000f, 1400f));
        var text = MessageViewFactory.Text(panel.transform, "Data", 38f, new Vector2(0f, 60f), new Vector2(920f, 1200f));
        text.alignment = TextAlignmentOptions.TopLeft;
        // DataScreen.Draw returns early while this reference is null, so the page would stay blank
        // without it.
        screen.dataText = text;
        var toggle = MessageViewFactory.Button(panel.transform, "Switch", new Vector2(0f, -610f), new Vector2(360f, 120f));
        toggle.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Blue);
        // The first label must match the screen's global flag, which starts false; after that
        // Switch keeps the two together.
        toggle.SetText(DataScreen.MapLabel);
        screen.switchButton = toggle;
    }
}
