namespace ResultPopups.Views;

/// <summary>The labelled, clicking buttons the result popups put over the drawn result.</summary>
public static class ResultButtonBuilder
{
    public const string ClickSound = "click_0";

    private static readonly Action PlayClick = static () => MSound.Play(ClickSound);

    /// <summary>A button of the given colour with its label; a box button also gets the label and face it recolours.</summary>
    public static T Create<T>(RectTransform parent, string name, string label, Vector2 position, Vector2 size, string palette,
        float fontSize = MessageViewFactory.BodyFontSize)
        where T : ObservedButton
    {
        var image = MessageViewFactory.Image(parent, name, SpriteIds.Button, palette, position, size);
        var engineButton = image.gameObject.AddComponent<Button>();
        engineButton.targetGraphic = image;
        var button = image.gameObject.AddComponent<T>();
        button.Button = engineButton;
        button.Wire();
        button.Clicked += PlayClick;
        var text = MessageViewFactory.Text(image.transform, "Label", fontSize, Vector2.Zero, size);
        text.text = label;
        text.color = AssetCatalog.Instance.Palette.Get(PaletteNames.Text);
        if (button is BoxWithTextButton box)
        {
            box._text = text;
            box._boxImage = image;
        }
        return button;
    }
}
