namespace Minigames.Views;

/// <summary>What the minigames' screens are built on: a canvas of their own at the windows' layer, wired while inactive.</summary>
public static class MinigameScreenBuilder
{
    public const int SortingOrder = UILayers.Windows;

    /// <summary>The screen's canvas under <paramref name="parent"/> carrying its view; <paramref name="root"/> is the canvas's rect.</summary>
    public static T Root<T>(string name, Transform parent, out RectTransform root) where T : Component
    {
        var canvas = PopupScaffold.Root(name, parent, SortingOrder, out _);
        root = (RectTransform)canvas.transform;
        return canvas.AddComponent<T>();
    }

    /// <summary>A full-size content group whose alpha the screen fades in and out.</summary>
    public static RectTransform FadingContent(RectTransform root, out CanvasGroup fade)
    {
        var content = UIFactory.Stretch("Content", root);
        fade = content.gameObject.AddComponent<CanvasGroup>();
        return content;
    }

    /// <summary>Joins the screen to the stack; the back key presses its close button.</summary>
    public static UIStackLayer Join(Component view, Func<Component?> closeButton) =>
        PopupScaffold.Join(view.gameObject, SortingOrder, () => [closeButton()]);
}
