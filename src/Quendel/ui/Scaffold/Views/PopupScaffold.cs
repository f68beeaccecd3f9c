using Color = Zorodes.Engine.Rendering.Color;

namespace Scaffold.Views;

/// <summary>
/// The frame a popup is built in: a root with a canvas of its own that joins <see cref="UIStack"/>, so it opens over
/// whatever popup is already open; the dim backdrop, the panel, its title and the round close button; the back key
/// presses the buttons the popup names, first one up first.
/// </summary>
public static class PopupScaffold
{
    public static readonly Color Dim = new(0f, 0f, 0f, 0.7f);
    public static readonly Vector2 CloseSize = new(100f, 100f);
    public static readonly Vector2 CrossSize = new(50f, 50f);

    /// <summary>
    /// The popup's root on a canvas of its own at <paramref name="order"/>: under <paramref name="parent"/>, or kept
    /// across scenes without one. It stays inactive while it is wired unless <paramref name="wireInactive"/> is off, for
    /// a root whose parts must wake as they are added.
    /// </summary>
    public static GameObject Root(string name, Transform? parent, int order, out Canvas canvas, bool wireInactive = true)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.SetActive(!wireInactive);
        if (parent is not null) go.transform.SetParent(parent, false);
        else EngineObject.DontDestroyOnLoad(go);
        canvas = Layer(go, order);
        return go;
    }

    /// <summary>
    /// The canvas piece alone, for a screen that is no popup (a HUD, a full-screen layer, a mask): <paramref name="target"/>
    /// draws at <paramref name="order"/>.
    /// </summary>
    public static Canvas Layer(GameObject target, int order)
    {
        var canvas = target.GetComponent<Canvas>() ?? target.AddComponent<Canvas>();
        canvas.sortingOrder = order;
        return canvas;
    }

    /// <summary>
    /// The screen kit's layout for a popup whose card the loot router draws under it: only its buttons, which come and
    /// go animated, with no dim or back button of its own.
    /// </summary>
    public static UIScreenLayout OverRouter(int order) =>
        new() { SortingOrder = order, Animated = true, Background = false, LerpBackgroundImage = false, BackButton = false };

    /// <summary>The full-screen dim behind the panel; it takes the taps, so nothing under the popup is pressed through it.</summary>
    public static Image Backdrop(Transform parent, string name = "Background", Color? color = null)
    {
        var dim = MessageViewFactory.Image(parent, name, SpriteIds.White, color ?? Dim);
        MessageViewFactory.Stretch(dim.rectTransform);
        return dim;
    }

    /// <summary>A backdrop that closes its popup when tapped. It keeps its size under the finger, so a tap at the
    /// window's edge is still on it when the finger lifts.</summary>
    public static MButton_Click ClosingBackdrop(Transform parent, string name, Color color)
    {
        var button = MessageViewFactory.Clickable(Backdrop(parent, name, color));
        button.pressedScale = 1f;
        return button;
    }

    public static Image Panel(Transform parent, Vector2 position, Vector2 size, string palette = PaletteNames.Panel) =>
        MessageViewFactory.Image(parent, "Panel", SpriteIds.Panel, palette, position, size);

    /// <summary>A title line at the panel's top; <paramref name="fontSize"/> defaults to the house title size.</summary>
    public static Text Title(Transform panel, Vector2 position, Vector2 size, float fontSize = MessageViewFactory.TitleFontSize) =>
        MessageViewFactory.Text(panel, "Title", fontSize, position, size);

    /// <summary>The face of the round close button with its cross; the popup makes it the button kind it listens to.</summary>
    public static Image CloseFace(Transform panel, Vector2 position, string palette = PaletteNames.Red, Vector2? size = null, Vector2? cross = null,
        string name = "CloseButton")
    {
        var face = MessageViewFactory.Image(panel, name, SpriteIds.Circle, palette, position, size ?? CloseSize);
        var mark = MessageViewFactory.Image(face.transform, "Cross", SpriteIds.Shape(ShapeKind.Cross), PaletteNames.Text, Vector2.Zero, cross ?? CrossSize);
        mark.raycastTarget = false;
        return face;
    }

    /// <summary>
    /// Joins the popup on <paramref name="target"/> to the stack at <paramref name="order"/>; the back key presses the
    /// first of <paramref name="backButtons"/> that is up, so Esc does what the popup's own close does, or nothing.
    /// </summary>
    public static UIStackLayer Join(GameObject target, int order, Func<IEnumerable<Component?>> backButtons, Canvas? canvas = null) =>
        UIStackLayer.Add(target, order, new BackKeyButtons(backButtons), canvas: canvas);
}
