/*
 * Tints the diamond layers that ResultViewBuilder creates, one array per style element, whenever
 * ResultView.ChangeStyle passes a style on.
 */
namespace ResultPopups.Views;

/// <summary>The layered diamonds behind a result header; each layer takes one colour of the popup's style.</summary>
public class RhombusBackgroundView : MonoBehaviour
{
    public Image[] layerImage1 = [];
    public Image[] layerImage2 = [];
    public Image[] layerImage3 = [];
    public Image[] layerImage4 = [];

    public void ChangeStyle(ElementUIStylePreset? style)
    {
        // Without a style the layers keep their current colours.
        if (style is null) return;
        Paint(layerImage1, style, EElementUI.Layer1);
        Paint(layerImage2, style, EElementUI.Layer2);
        Paint(layerImage3, style, EElementUI.Layer3);
        Paint(layerImage4, style, EElementUI.Layer4);
    }

    private static void Paint(Image[] images, ElementUIStylePreset style, EElementUI element)
    {
        // An unfilled layer needs no colour lookup; null entries in a filled one are skipped
        // below.
        if (images.Length == 0) return;
        var color = style.TryGetColor(element);
        foreach (var image in images)
            if (image is not null) image.color = color;
    }
}
