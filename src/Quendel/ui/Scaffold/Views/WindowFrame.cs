using FontStyles = Zorodes.Engine.Rendering.FontStyles;

namespace Scaffold.Views;

/// <summary>Where a window's panel, title and close button sit; what is left out is not built.</summary>
public sealed record WindowLook(Vector2 PanelPosition, Vector2 PanelSize)
{
    public string Palette { get; init; } = PaletteNames.Panel;

    /// <summary>The title's centre on the panel; none builds no title.</summary>
    public Vector2? TitlePosition { get; init; }

    public Vector2 TitleSize { get; init; } = new(860f, 110f);

    /// <summary>The title's text, following the language; none leaves the text to the window.</summary>
    public string? TitleKey { get; init; }

    public float TitleFontSize { get; init; } = MessageViewFactory.TitleFontSize;

    /// <summary>The round close button's centre on the panel; none builds no close button.</summary>
    public Vector2? ClosePosition { get; init; }

    public float CloseSize { get; init; } = 110f;

    public float CrossSize { get; init; } = 56f;
}

/// <summary>What the frame built, for the window to fill in.</summary>
public sealed record WindowParts(RectTransform Content, Image Panel, Text? Title, MButton_Click? Close);

/// <summary>
/// A window on the screen kit (its own sorting canvas in the stack, dim, content root, back key) with the panel most
/// windows are: the panel, its title and the close button; the window adds only what is its own.
/// </summary>
public static class WindowFrame
{
    public static T Create<T>(string name, UIScreenLayout layout, Transform? parent, WindowLook look, Action<T, WindowParts> fill)
        where T : UIScreen =>
        UIScreenBuilder.Create<T>(name, layout, parent, (screen, content) => fill(screen, Build(content, look)));

    /// <summary>
    /// A page of the menu (settings, profile, avatar): a tall panel in the background colour under the currency row,
    /// its title in bold at the top when it has one, and the screen kit's back button.
    /// </summary>
    public static T Page<T>(string name, Transform? parent, float width, Action<T, WindowParts> fill, string? titleKey = null, float titleY = 660f)
        where T : UIScreen
    {
        var look = new WindowLook(new Vector2(0f, -90f), new Vector2(width, 1500f))
        {
            Palette = PaletteNames.Background,
            TitlePosition = titleKey is null ? null : new Vector2(0f, titleY),
            TitleSize = new Vector2(900f, 90f),
            TitleKey = titleKey,
        };
        return Create<T>(name, new UIScreenLayout { BackButton = true, SortingOrder = UILayers.Windows }, parent, look, (screen, parts) =>
        {
            if (parts.Title is { } title) title.fontStyle = FontStyles.Bold;
            fill(screen, parts);
        });
    }

    /// <summary>The panel, title and close button of <paramref name="look"/> on a screen's <paramref name="content"/>.</summary>
    public static WindowParts Build(RectTransform content, WindowLook look)
    {
        var panel = PopupScaffold.Panel(content, look.PanelPosition, look.PanelSize, look.Palette);
        var title = look.TitlePosition is { } at ? PopupScaffold.Title(panel.transform, at, look.TitleSize, look.TitleFontSize) : null;
        if (title is not null && look.TitleKey is { } key) LocalizedLabel.Attach(title, key);
        var close = look.ClosePosition is { } corner ? MessageViewFactory.CloseButton(panel.transform, corner, look.CloseSize, look.CrossSize) : null;
        return new WindowParts(content, panel, title, close);
    }
}
