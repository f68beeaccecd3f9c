using Color = Zorodes.Engine.Rendering.Color;

namespace Popups.Views;

/// <summary>What the world and screen popups share: an icon filled from the data and a fade along a gradient.</summary>
public abstract class PopupBase : PoolObject
{
    public Text? text;
    public Image? image;
    public ColorGradient gradient = ColorGradient.FadeOut();

    /// <summary>Puts the data's sprite on the icon; no sprite hides the icon.</summary>
    protected void ShowSprite(PopupData data)
    {
        if (image is null) return;
        if (data.sprite is not null) image.sprite = data.sprite;
        image.gameObject.SetActive(data.sprite is not null);
    }

    /// <summary>Tints the label and the icon from their start colours by the gradient at <paramref name="u"/>.</summary>
    protected void Tint(float u, Color startText, Color startImage)
    {
        var tint = gradient.Evaluate(u);
        if (text is not null) text.color = ColorGradient.Multiply(startText, tint);
        if (image is not null) image.color = ColorGradient.Multiply(startImage, tint);
    }
}
