using Color = Zorodes.Engine.Rendering.Color;

namespace Messages.Views;

/// <summary>The panels, texts and buttons the overlay screens are made of, in the house palette.</summary>
public static class MessageViewFactory
{
    public const float BodyFontSize = 44f;
    public const float TitleFontSize = 56f;

    /// <summary>A rect child at the given centre and size.</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var rect = UIFactory.Child(name, parent);
        Place(rect, position, size);
        return rect;
    }

    public static void Place(RectTransform rect, Vector2 position, Vector2 size)
    {
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
    }

    /// <summary>Makes an existing rect fill its parent.</summary>
    public static void Stretch(RectTransform rect)
    {
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.sizeDelta = Vector2.Zero;
        rect.anchoredPosition = Vector2.Zero;
    }

    public static Image Image(Transform parent, string name, string spriteId, string paletteName, Vector2 position, Vector2 size)
    {
        var image = AddImage(Rect(parent, name, position, size), spriteId, PaletteColor(paletteName));
        if (spriteId is SpriteIds.Panel or SpriteIds.Button) image.type = ImageType.Sliced;
        return image;
    }

    /// <summary>An image at the default anchors with the sprite when the catalogue has it, tinted.</summary>
    public static Image Image(Transform parent, string name, string spriteId, Color color) =>
        AddImage(UIFactory.Child(name, parent), spriteId, color);

    /// <summary>An untinted picture that keeps its aspect and lets taps through, e.g. a portrait, flag or icon.</summary>
    public static Image Picture(Transform parent, string name, string spriteId, Vector2 position, Vector2 size)
    {
        var image = Image(parent, name, spriteId, Color.white);
        Place(image.rectTransform, position, size);
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    public static Text Text(Transform parent, string name, float fontSize, Vector2 position, Vector2 size)
    {
        var text = AddText(Rect(parent, name, position, size), PaletteColor(PaletteNames.Text), fontSize);
        text.raycastTarget = false;
        return text;
    }

    /// <summary>A label whose text is <paramref name="key"/>'s, following the language.</summary>
    public static Text LocalizedText(Transform parent, string name, string key, float fontSize, Vector2 position, Vector2 size)
    {
        var text = Text(parent, name, fontSize, position, size);
        Localization.Views.LocalizedLabel.Attach(text, key);
        return text;
    }

    /// <summary>Lets a label whose text varies shrink (down to <paramref name="minShare"/> of its size) to stay inside its frame.</summary>
    public static Text ShrinkToFit(Text text, float minShare = 0.6f)
    {
        text.fontSizeMax = text.fontSize;
        text.fontSizeMin = MathF.Round(text.fontSize * minShare);
        text.enableAutoSizing = true;
        return text;
    }

    /// <summary>A centred, wrapping rich-text label at the default anchors.</summary>
    public static Text Text(Transform parent, string name, Color color, float fontSize) =>
        AddText(UIFactory.Child(name, parent), color, fontSize);

    /// <summary>A green click button with a centred label.</summary>
    public static MButton_Click Button(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var face = Image(parent, name, SpriteIds.Button, PaletteNames.Green, position, size);
        var button = Clickable(face);
        var label = Text(face.transform, "Label", BodyFontSize, Vector2.Zero, size);
        button.buttonText = label;
        return button;
    }

    /// <summary>The round red button with a white cross that closes a window.</summary>
    public static MButton_Click CloseButton(Transform parent, Vector2 position, float size = 110f, float crossSize = 56f)
        => Clickable(Scaffold.Views.PopupScaffold.CloseFace(parent, position, PaletteNames.Red, new Vector2(size, size), new Vector2(crossSize, crossSize)));

    /// <summary>Makes an image a click button with the image as its face.</summary>
    public static MButton_Click Clickable(Image face)
    {
        var button = face.gameObject.AddComponent<MButton_Click>();
        button.buttonFaceImage = face;
        return button;
    }

    public static Color PaletteColor(string name) => AssetCatalog.Instance.Palette.Get(name);

    /// <summary>Gives an image built before the icon set was loaded its picture, once the set has it.</summary>
    public static void FillMissingSprite(Image? image, string? spriteId)
    {
        if (image is { sprite: null } && spriteId is not null && AssetCatalog.Instance.Sprites.TryGet(spriteId, out var sprite)) image.sprite = sprite;
    }

    private static Image AddImage(RectTransform rect, string spriteId, Color color)
    {
        var image = rect.gameObject.AddComponent<Image>();
        // A catalogue without the built-in art still gets a plain coloured block.
        if (AssetCatalog.Instance.Sprites.TryGet(spriteId, out var sprite)) image.sprite = sprite;
        image.color = color;
        return image;
    }

    private static Text AddText(RectTransform rect, Color color, float fontSize)
    {
        var text = rect.gameObject.AddComponent<Text>();
        text.color = color;
        text.fontSize = fontSize;
        text.alignment = TextAlignmentOptions.Center;
        text.enableWordWrapping = true;
        text.richText = true;
        return text;
    }
}
