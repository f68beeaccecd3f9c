using Color = Zorodes.Engine.Rendering.Color;

/// <summary>Builds a screen from the UI kit: background, content root, optional back button and animated container.</summary>
public static class UIScreenBuilder
{
    public const string ContentName = "Content";

    private static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    private static readonly Vector2 BackButtonSize = new(120f, 120f);

    /// <param name="fill">Adds the screen's own content and fields before the screen wakes up.</param>
    public static T Create<T>(string name, UIScreenLayout layout, Transform? parent = null, Action<T, RectTransform>? fill = null)
        where T : UIScreen
    {
        var go = new GameObject(name, typeof(RectTransform));
        // Kept inactive while wiring so the screen's creation hook sees its finished fields.
        go.SetActive(false);
        var rect = (RectTransform)go.transform;
        if (parent is not null)
        {
            rect.SetParent(parent, false);
            MessageViewFactory.Stretch(rect);
        }
        // Every screen sorts on its own, also inside another canvas, so the stack can lay it over what is open.
        UIStackLayer.OwnCanvas(go, layout.SortingOrder);

        var screen = go.AddComponent<T>();
        screen.layerOrder = layout.SortingOrder;
        screen.stacked = layout.Stacked;
        screen.startEnabled = layout.StartEnabled;
        screen.lerpBackgroundImage = layout.LerpBackgroundImage;
        screen.openSoundRef = layout.OpenSound;

        if (layout.Background)
        {
            var background = MakeImage(rect, "Background", SpriteIds.White, Dim);
            MessageViewFactory.Stretch(background.rectTransform);
            background.gameObject.AddComponent<UIEventsListener>();
            background.enabled = false;
            screen.backgroundImage = background;
        }

        var content = UIFactory.Stretch(ContentName, rect);
        content.gameObject.AddComponent<CanvasGroup>();
        content.gameObject.SetActive(false);
        screen.contentRootT = content;

        if (layout.BackButton)
        {
            var image = Scaffold.Views.PopupScaffold.CloseFace(content, Vector2.Zero, PaletteNames.Red, BackButtonSize, BackButtonSize * 0.5f, "BackButton");
            // At the content's corner, not the window's: a wide window would put it far from what it closes.
            var column = ContentColumn.Create(content);
            column.PlaceClose(image.rectTransform);
            screen.contentColumn = column;
            var back = image.gameObject.AddComponent<MButton_Click>();
            back.buttonFaceImage = image;
            screen.backButton = back;
        }

        if (layout.Animated) AddContainer(go, content, layout);

        fill?.Invoke(screen, content);
        go.SetActive(true);
        return screen;
    }

    private static void AddContainer(GameObject go, RectTransform content, UIScreenLayout layout)
    {
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = UIContainerClips.CreateController(ContentName, layout.AnimationLength);
        // Screens open while the game is paused too.
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        var basic = go.AddComponent<UIContainerAnimatorBasic>();
        basic._animator = animator;
        basic._pivotType = layout.Pivot;
        var container = go.AddComponent<UIContainerBasic>();
        container.Root = content;
        container._containerAnimator = basic;
        container.startShown = false;
    }

    private static Image MakeImage(Transform parent, string name, string spriteId, Color color)
    {
        var rect = UIFactory.Child(name, parent);
        var image = rect.gameObject.AddComponent<Image>();
        image.sprite = AssetCatalog.Instance.Sprites.Get(spriteId);
        image.color = color;
        return image;
    }
}
