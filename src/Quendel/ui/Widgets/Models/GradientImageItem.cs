namespace Widgets.Models;

/// <summary>One image of a colour ramp and where it sits on the ramp (0..1).</summary>
[Serializable]
public class GradientImageItem
{
    public Image? image;
    public float position;

    public GradientImageItem() { }

    public GradientImageItem(Image image, float position)
    {
        this.image = image;
        this.position = position;
    }
}
