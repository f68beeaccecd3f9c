using Color = Zorodes.Engine.Rendering.Color;

namespace Widgets.Views;

/// <summary>Tints a row of images along a ramp from a start to an end colour.</summary>
public class GradientImageArray : MonoBehaviour
{
    public List<GradientImageItem> items = new();

    public void SetColor(Color start, Color end)
    {
        foreach (var item in items)
        {
            if (item.image is null) continue;
            if (float.IsNaN(item.position)) Log.Warning($"[GradientImageArray] Position of '{item.image.name}' is NaN, using the start colour.");
            item.image.color = Color.Lerp(start, end, float.IsNaN(item.position) ? 0f : item.position);
        }
    }
}
