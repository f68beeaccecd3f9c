using System.Numerics;
using Buttons;
using Messages.Views;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;

namespace BusinessWindow.Views;

/// <summary>The widgets the business and warehouse windows share, in the house look.</summary>
public static class TileWindowWidgets
{
    public const float CaptionFontSize = 46f;
    public const float PriceFontSize = 40f;

    /// <summary>A click button whose two labels are a caption above and a price below.</summary>
    public static T TwoLineButton<T>(Transform parent, string name, Vector2 position, Vector2 size, string paletteName) where T : MButton
    {
        var face = MessageViewFactory.Image(parent, name, SpriteIds.Button, paletteName, position, size);
        var engineButton = face.gameObject.AddComponent<Button>();
        engineButton.targetGraphic = face;
        var button = face.gameObject.AddComponent<T>();
        button.buttonFaceImage = face;
        var caption = MessageViewFactory.Text(face.transform, "Caption", CaptionFontSize, new Vector2(0f, size.Y * 0.2f), new Vector2(size.X - 20f, size.Y * 0.5f));
        var price = MessageViewFactory.Text(face.transform, "Price", PriceFontSize, new Vector2(0f, -size.Y * 0.22f), new Vector2(size.X - 20f, size.Y * 0.45f));
        button.buttonTextList.Add(caption);
        button.buttonTextList.Add(price);
        return button;
    }

    /// <summary>The red round cross in a corner of the panel.</summary>
    public static ObservedButton CloseButton(Transform parent, Vector2 position)
    {
        var face = MessageViewFactory.Image(parent, "CloseButton", SpriteIds.Circle, PaletteNames.Red, position, new Vector2(110f, 110f));
        MessageViewFactory.Text(face.transform, "Cross", 60f, Vector2.Zero, new Vector2(110f, 110f)).text = "X";
        return Observe(face);
    }

    /// <summary>A dimmed full-screen catcher behind the panel: a tap beside the window closes it.</summary>
    public static ObservedButton InvisibleExit(RectTransform content)
    {
        var image = MessageViewFactory.Image(content, "ExitArea", SpriteIds.White, PaletteNames.Background, Vector2.Zero, Vector2.Zero);
        var rect = image.rectTransform;
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.offsetMin = Vector2.Zero;
        rect.offsetMax = Vector2.Zero;
        var c = image.color;
        image.color = new Zorodes.Engine.Rendering.Color(c.r * 0.2f, c.g * 0.2f, c.b * 0.2f, 0.6f);
        return Observe(image);
    }

    /// <summary>A full-size child group; the window shows one per tile state.</summary>
    public static GameObject Group(Transform parent, string name) => UIFactory.Stretch(name, parent).gameObject;

    /// <summary>A column that stacks rows from its top.</summary>
    public static RectTransform Column(Transform parent, string name, Vector2 position, Vector2 size, float spacing)
    {
        var rect = UIFactory.Child(name, parent);
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        var layout = rect.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = spacing;
        layout.childControlWidth = false;
        layout.childControlHeight = false;
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = false;
        layout.childAlignment = TextAnchor.UpperCenter;
        return rect;
    }

    private static ObservedButton Observe(Image image)
    {
        var engineButton = image.gameObject.AddComponent<Button>();
        engineButton.targetGraphic = image;
        var observed = image.gameObject.AddComponent<ObservedButton>();
        observed.Button = engineButton;
        observed.Wire();
        return observed;
    }
}
