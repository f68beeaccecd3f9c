namespace Taxi.Views;

/// <summary>Small builders the taxi views share, so every taxi screen uses one palette and type scale.</summary>
public static class TaxiViewParts
{
    public const float LineWidth = 900f;
    public const float LineHeight = 150f;

    public static string Palette(string? name) => string.IsNullOrEmpty(name) ? PaletteNames.Panel : name;

    public static Text Label(Transform parent, string name, float size, Vector2 position, Vector2 box, string text = "")
    {
        var label = MessageViewFactory.Text(parent, name, size, position, box);
        label.text = text;
        return label;
    }

    public static MButton_Click Button(Transform parent, string name, string label, string palette, Vector2 position, Vector2 size)
    {
        var button = MessageViewFactory.Button(parent, name, position, size);
        button.buttonText!.text = label;
        button.buttonFaceImage!.color = MessageViewFactory.PaletteColor(palette);
        return button;
    }

    /// <summary>The taxi popups' frame: a panel in the template's colour under a title that follows the language.</summary>
    public static WindowLook Frame(Taxi.Data.TaxiTemplateData template, Vector2 panelSize, float titleY, Vector2 titleSize, string titleKey) =>
        new(Vector2.Zero, panelSize)
        {
            Palette = Palette(template.Color),
            TitlePosition = new Vector2(0f, titleY),
            TitleSize = titleSize,
            TitleKey = titleKey,
        };

    /// <summary>A taxi popup in its <see cref="Frame"/>, built once and kept across scene loads, as the taxi lives for the whole game.</summary>
    public static T Popup<T>(Taxi.Data.TaxiTemplateData template, UIScreenLayout layout, WindowLook look, Action<T, WindowParts> fill) where T : PopupScreen
    {
        var view = WindowFrame.Create(template.Name, layout, null, look, fill);
        EngineObject.DontDestroyOnLoad(view.gameObject);
        return view;
    }

    /// <summary>The ride stock: the taxi badge with the count beside it.</summary>
    public static Text RidesCounter(Transform panel, Vector2 badgePosition, float labelX, float labelWidth, float fontSize)
    {
        var badge = Badge(panel, "RidesIcon", PaletteNames.Accent, badgePosition, new Vector2(80f, 80f));
        badge.raycastTarget = false;
        return Label(panel, "Rides", fontSize, new Vector2(labelX, badgePosition.Y), new Vector2(labelWidth, 60f));
    }

    /// <summary>The player's energy: its icon with the amount beside it.</summary>
    public static Text EnergyCounter(Transform panel, Vector2 iconPosition, float fontSize)
    {
        var icon = MessageViewFactory.Image(panel, "EnergyIcon", Icons.Implementations.ItemIcons.Energy.Id, PaletteNames.Text, iconPosition, new Vector2(64f, 64f));
        icon.raycastTarget = false;
        return Label(panel, "Energy", fontSize, iconPosition + new Vector2(100f, 0f), new Vector2(130f, 60f));
    }

    /// <summary>The taxi popups' close button: a grey face with a cross, at the panel's corner.</summary>
    public static MButton_Click CloseButton(Transform panel, Vector2 position)
    {
        var close = Button(panel, "CloseButton", "", PaletteNames.Grey, position, new Vector2(90f, 90f));
        var cross = MessageViewFactory.Image(close.transform, "Cross", SpriteIds.Shape(ShapeKind.Cross), PaletteNames.Text, Vector2.Zero, new Vector2(48f, 48f));
        cross.raycastTarget = false;
        return close;
    }

    /// <summary>A label that follows the language.</summary>
    public static Text Localized(Transform parent, string name, float size, Vector2 position, Vector2 box, string key) =>
        MessageViewFactory.LocalizedText(parent, name, key, size, position, box);

    /// <summary>A button whose label follows the language.</summary>
    public static MButton_Click LocalizedButton(Transform parent, string name, string key, string palette, Vector2 position, Vector2 size)
    {
        var button = Button(parent, name, "", palette, position, size);
        Localization.Views.LocalizedLabel.Attach(button.buttonText!, key);
        return button;
    }

    /// <summary>A horizontal bar whose fill shows a share from 0 to 1.</summary>
    public static Image Bar(Transform parent, string name, Vector2 position, Vector2 size) =>
        ProgressBar.Horizontal(parent, name, position, size, new Vector2(12f, 12f));

    /// <summary>The taxi's badge: a rounded yellow-black checker under a "TAXI" word.</summary>
    public static Image Badge(Transform parent, string name, string palette, Vector2 position, Vector2 size)
    {
        var face = MessageViewFactory.Image(parent, name, SpriteIds.Circle, palette, position, size);
        var word = Label(face.transform, "Word", 34f, new Vector2(0f, 14f), new Vector2(size.X, 44f), "TAXI");
        word.color = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        for (var i = 0; i < 4; i++)
        {
            var cell = MessageViewFactory.Image(face.transform, "Checker" + i, SpriteIds.White, i % 2 == 0 ? PaletteNames.TextDark : PaletteNames.Text,
                new Vector2(-27f + i * 18f, -18f), new Vector2(18f, 14f));
            cell.raycastTarget = false;
        }
        return face;
    }
}
