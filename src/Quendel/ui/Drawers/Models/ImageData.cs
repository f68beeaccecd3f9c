using Color = Zorodes.Engine.Rendering.Color;

namespace Drawers.Models;

/// <summary>A drawer image value; the fill settings are written only when a fill method is given.</summary>
public class ImageData
{
    public Sprite? sprite;
    public Color color = new(1f, 1f, 1f, 1f);
    public float fillAmount = 1f;
    public ImageType type = ImageType.Simple;
    public FillMethod? fillMethod;
}
