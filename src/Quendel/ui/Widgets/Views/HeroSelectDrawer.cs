/*
 * Puts a hero's icon on a carousel image and tints that image, leaving it untouched when there is
 * nothing to draw.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace Widgets.Views;

/// <summary>A hero portrait in the character carousel.</summary>
public class HeroSelectDrawer : MonoBehaviour
{
    public RectTransform? rootT;
    public Image? image;

    public void Draw(ZorodeSO? hero)
    {
        // A missing hero and a hero without an icon both give null here and end in the same
        // warning.
        var icon = hero?.Icon;
        if (icon is null)
        {
            Log.Warning("HeroSelectDrawer.Draw: hero is null");
            return;
        }
        if (image is null)
        {
            Log.Warning("HeroSelectDrawer.Draw: image is null");
            return;
        }
        image.sprite = icon;
    }

    public void SetColor(Color color)
    {
        if (image is not null) image.color = color;
    }
}
