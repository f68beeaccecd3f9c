using Color = Zorodes.Engine.Rendering.Color;

namespace TileWindows.Views;

/// <summary>The pieces the tile windows and the tile panel are built from, in the house look.</summary>
public static class TileViewFactory
{
    public const float CaptionFontSize = 46f;
    public const float SecondFontSize = 40f;

    /// <summary>A click button with a caption above and a second line (a price or a power) below.</summary>
    public static MButton_Click TwoLineButton(Transform parent, string name, Vector2 position, Vector2 size, string paletteName, string caption)
    {
        var button = MessageViewFactory.Button(parent, name, position, size);
        button.buttonFaceImage!.color = MessageViewFactory.PaletteColor(paletteName);
        var first = button.buttonText!;
        first.rectTransform.sizeDelta = new Vector2(size.X - 20f, size.Y * 0.5f);
        first.rectTransform.anchoredPosition = new Vector2(0f, size.Y * 0.2f);
        first.fontSize = CaptionFontSize;
        first.text = "<b>" + caption + "</b>";
        var second = MessageViewFactory.Text(button.transform, "Second", SecondFontSize, new Vector2(0f, -size.Y * 0.22f), new Vector2(size.X - 20f, size.Y * 0.45f));
        button.buttonTextList.Add(first);
        button.buttonTextList.Add(second);
        return button;
    }

    /// <summary>A button of type T on its own face, a caption above and a price below, both left for the window to fill.</summary>
    public static T TwoLineButton<T>(Transform parent, string name, Vector2 position, Vector2 size, string paletteName) where T : MButton
    {
        var face = MessageViewFactory.Image(parent, name, SpriteIds.Button, paletteName, position, size);
        var engineButton = face.gameObject.AddComponent<Button>();
        engineButton.targetGraphic = face;
        var button = face.gameObject.AddComponent<T>();
        button.buttonFaceImage = face;
        var caption = MessageViewFactory.Text(face.transform, "Caption", CaptionFontSize, new Vector2(0f, size.Y * 0.2f), new Vector2(size.X - 20f, size.Y * 0.5f));
        var price = MessageViewFactory.Text(face.transform, "Price", SecondFontSize, new Vector2(0f, -size.Y * 0.22f), new Vector2(size.X - 20f, size.Y * 0.45f));
        button.buttonTextList.Add(caption);
        button.buttonTextList.Add(price);
        return button;
    }

    /// <summary>The red round cross in a corner of the panel.</summary>
    public static ObservedButton CloseButton(Transform parent, Vector2 position)
    {
        var face = MessageViewFactory.Image(parent, "CloseButton", SpriteIds.Circle, PaletteNames.Red, position, new Vector2(110f, 110f));
        MessageViewFactory.Text(face.transform, "Cross", 60f, Vector2.Zero, new Vector2(110f, 110f)).text = "<b>X</b>";
        return Observe(face);
    }

    /// <summary>A dim full-screen catcher behind the panel: a tap beside the window closes it.</summary>
    public static ObservedButton InvisibleExit(RectTransform content)
    {
        var image = MessageViewFactory.Image(content, "ExitArea", SpriteIds.White, PaletteNames.Background, Vector2.Zero, Vector2.Zero);
        var rect = image.rectTransform;
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.offsetMin = Vector2.Zero;
        rect.offsetMax = Vector2.Zero;
        image.color = new Color(0.04f, 0.05f, 0.09f, 0.7f);
        return Observe(image);
    }

    /// <summary>A full-size child group; a tile window shows one per tile state.</summary>
    public static GameObject Group(Transform parent, string name) => UIFactory.Stretch(name, parent).gameObject;

    /// <summary>A column that stacks rows down from its top.</summary>
    public static RectTransform Column(Transform parent, string name, Vector2 position, Vector2 size, float spacing)
    {
        var rect = UIFactory.Child(name, parent);
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        FreeLayout.Column(rect, spacing);
        return rect;
    }

    /// <summary>A bar whose fill image grows from the left with its fill amount.</summary>
    public static Image FillBar(Transform parent, string name, Vector2 position, Vector2 size, string fillPalette)
    {
        var back = MessageViewFactory.Image(parent, name, SpriteIds.White, PaletteNames.Background, position, size);
        back.raycastTarget = false;
        var fill = MessageViewFactory.Image(back.transform, "Fill", SpriteIds.White, fillPalette, Vector2.Zero, size);
        fill.raycastTarget = false;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillOrigin = 0;
        fill.fillAmount = 0f;
        return fill;
    }

    /// <summary>A label in the dark text colour, for light panels and banners.</summary>
    public static Text DarkText(Transform parent, string name, float fontSize, Vector2 position, Vector2 size)
    {
        var text = MessageViewFactory.Text(parent, name, fontSize, position, size);
        text.color = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        return text;
    }

    /// <summary>Row templates live under this inactive holder; windows clone them per draw.</summary>
    public static Transform TemplateHolder(Transform root, string name)
    {
        var holder = UIFactory.Child(name, root);
        holder.gameObject.SetActive(false);
        return holder;
    }

    /// <summary>Makes <paramref name="image"/> a tappable engine button wrapped in a wired observed button.</summary>
    public static ObservedButton Observe(Image image)
    {
        var engineButton = image.gameObject.AddComponent<Button>();
        engineButton.targetGraphic = image;
        var observed = image.gameObject.AddComponent<ObservedButton>();
        observed.Button = engineButton;
        observed.Wire();
        return observed;
    }
}
