/*
 * Creates the window without a parent and fills it in a static callback, which stores the list
 * container and the close button in the window's own fields for later use.
 */
namespace DistrictArea.Views;

/// <summary>Builds the districts window the HUD holds: a panel with an empty list and a close button.</summary>
public static class AreasWindowBuilder
{
    public const int SortingOrder = UILayers.Windows;

    public static AreasWindow Create() =>
        UIScreenBuilder.Create<AreasWindow>("AreasWindow", new UIScreenLayout { SortingOrder = SortingOrder, Background = true }, null,
            static (window, content) =>
            {
                var panel = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, new Vector2(900f, 1200f));
                // The list is 60 units narrower and 200 shorter than the 900 by 1200 panel.
                window.areasDrawersContainerT = MessageViewFactory.Rect(panel.transform, "Areas", Vector2.Zero, new Vector2(840f, 1000f));
                var close = MessageViewFactory.CloseButton(panel.transform, new Vector2(400f, 560f));
                close.OnClickSet(() => window.Show(false));
                // The button that hides the window also serves as its back button.
                window.backButton = close;
            });
}
