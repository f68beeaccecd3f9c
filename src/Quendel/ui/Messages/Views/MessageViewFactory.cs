using System.Numerics;
using Buttons;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;
using Color = Zorodes.Engine.Rendering.Color;

namespace Messages.Views;

/// <summary>The panels, texts and buttons the overlay screens are made of, in the house palette.</summary>
public static class MessageViewFactory
{
    public const float BodyFontSize = 44f;
    public const float TitleFontSize = 56f;

    public static Image Image(Transform parent, string name, string spriteId, string paletteName, Vector2 position, Vector2 size)
    {
        var rect = UIFactory.Child(name, parent);
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        var image = rect.gameObject.AddComponent<Image>();
        if (AssetCatalog.Instance.Sprites.TryGet(spriteId, out var sprite)) image.sprite = sprite;
        image.color = AssetCatalog.Instance.Palette.Get(paletteName);
        if (spriteId is SpriteIds.Panel or SpriteIds.Button) image.type = ImageType.Sliced;
        return image;
    }

    public static Text Text(Transform parent, string name, float fontSize, Vector2 position, Vector2 size)
    {
        var rect = UIFactory.Child(name, parent);
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        var text = rect.gameObject.AddComponent<Text>();
        text.color = AssetCatalog.Instance.Palette.Get(PaletteNames.Text);
        text.fontSize = fontSize;
        text.alignment = TextAlignmentOptions.Center;
        text.enableWordWrapping = true;
        text.richText = true;
        text.raycastTarget = false;
        return text;
    }

    /// <summary>A green click button with a centred label.</summary>
    public static MButton_Click Button(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var face = Image(parent, name, SpriteIds.Button, PaletteNames.Green, position, size);
        var button = face.gameObject.AddComponent<MButton_Click>();
        button.buttonFaceImage = face;
        var label = Text(face.transform, "Label", BodyFontSize, Vector2.Zero, size);
        button.buttonText = label;
        return button;
    }

    public static Color PaletteColor(string name) => AssetCatalog.Instance.Palette.Get(name);
}
