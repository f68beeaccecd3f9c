/*
 * Builds the completion screen's object tree and its animation controller and hands both over
 * through the screen's fields. BuildAnimation makes the finishing layer with its tap area, rays,
 * stamp and play time; BuildWindow makes the banner, figures, buttons and the row template.
 * CreateController moves these objects by path, so the names given while building have to agree
 * with the path constants. Content that depends on the district is left to the screen's Draw.
 */
using Color = Zorodes.Engine.Rendering.Color;
using FontStyles = Zorodes.Engine.Rendering.FontStyles;

namespace DistrictArea.Views;

/// <summary>Builds the district completion screen and its four clips in code.</summary>
public static class AreaCompletionScreenBuilder
{
    public const int SortingOrder = UILayers.Windows;
    public const string YesKey = "Main/new_area.go";
    public const string NoKey = "Main/new_area.later";
    public const string TapKey = "Main/new_area.tap";
    /// <summary>
    /// Clip lengths in seconds. The screen waits for the FinEnd and hide clips, so longer values
    /// there delay the window and the closing callbacks by as much.
    /// </summary>
    public const float FinStartLength = 0.8f;
    public const float FinEndLength = 0.35f;
    public const float BounceLength = 0.4f;
    public const float HideLength = 0.25f;
    /// <summary>
    /// Paths from the Animator's object to the animated parts; renaming "Animation", "Window",
    /// "Stamp" or "Header" below means changing these too, or the tracks miss their targets.
    /// </summary>
    private const string AnimationPath = "Content/Animation";
    private const string WindowPath = "Content/Window";
    private const string StampPath = "Content/Animation/Stamp";
    private const string HeaderPath = "Content/Window/Header";
    private static readonly Vector2 PanelSize = new(940f, 1560f);
    private static readonly Color Backdrop = new(0.02f, 0.03f, 0.06f, 0.82f);
    private static readonly Vector2 RowSize = new(840f, 100f);
    private const float RowFontSize = 40f;

    public static AreaCompletionScreen Create(Transform? parent) =>
        UIScreenBuilder.Create<AreaCompletionScreen>("AreaCompletionScreen", new UIScreenLayout { SortingOrder = SortingOrder, LerpBackgroundImage = true }, parent,
            static (screen, content) =>
            {
                screen.UseDistrictArt();
                BuildAnimation(screen, content);
                BuildWindow(screen, content);
                // The Animator sits on the screen object because the track paths begin at its
                // child "Content".
                var animator = screen.gameObject.AddComponent<Animator>();
                animator.runtimeAnimatorController = CreateController();
                screen._animator = animator;
            });

    private static void BuildAnimation(AreaCompletionScreen screen, RectTransform content)
    {
        var layer = UIFactory.Stretch("Animation", content);
        screen._animation = layer.gameObject.AddComponent<CanvasGroup>();
        // The whole layer is the tap area that ends the finishing animation.
        var tap = PopupScaffold.Backdrop(layer, "Tap", Backdrop);
        screen._tapListener = tap.gameObject.AddComponent<UIEventsListener>();
        var rays = MessageViewFactory.Image(layer, "Rays", SpriteIds.Shape(ShapeKind.Star), PaletteNames.Accent, new Vector2(0f, 200f), new Vector2(900f, 900f));
        // Keeps the palette's accent colour and lowers only its opacity, to 0.35.
        rays.color = new Color(rays.color.r, rays.color.g, rays.color.b, 0.35f);
        // The rays come after the tap area in the same layer and would otherwise take clicks meant
        // for it; the texts below are excluded for the same reason.
        rays.raycastTarget = false;
        screen._rotatingObject = rays.transform;
        var stamp = MessageViewFactory.Picture(layer, "Stamp", SpriteIds.White, new Vector2(0f, 200f), new Vector2(560f, 560f));
        screen._stampImage = stamp;
        var ribbon = MessageViewFactory.Picture(layer, "Ribbon", SpriteIds.White, new Vector2(0f, -230f), new Vector2(300f, 300f));
        screen._miniBannerAnimationImage = ribbon;
        screen._animationTimeText = MessageViewFactory.Text(layer, "PlayTime", MessageViewFactory.TitleFontSize, new Vector2(0f, -440f), new Vector2(900f, 100f));
        screen._animationTimeText.raycastTarget = false;
        var hint = MessageViewFactory.Text(layer, "Hint", MessageViewFactory.BodyFontSize, new Vector2(0f, -580f), new Vector2(900f, 90f));
        hint.raycastTarget = false;
        LocalizedLabel.Attach(hint, TapKey);
    }

    private static void BuildWindow(AreaCompletionScreen screen, RectTransform content)
    {
        var layer = UIFactory.Stretch("Window", content);
        screen._window = layer.gameObject.AddComponent<CanvasGroup>();
        var backdrop = PopupScaffold.Backdrop(layer, "Backdrop", Backdrop);
        var panel = PopupScaffold.Panel(layer, new Vector2(0f, -40f), PanelSize);
        // The header hangs on the window layer and not on the panel, so its bounce scales banner,
        // shadow and ribbon together while the panel stays still.
        var header = MessageViewFactory.Rect(layer, "Header", new Vector2(0f, 560f), new Vector2(860f, 300f));
        // Given the banner's sprite by Draw, this dark, see-through copy, moved 10 right and 12
        // down, forms a shadow of the same outline.
        var shadow = MessageViewFactory.Image(header, "BannerShadow", SpriteIds.White, new Color(0f, 0f, 0f, 0.45f));
        shadow.rectTransform.sizeDelta = new Vector2(860f, 300f);
        shadow.rectTransform.anchoredPosition = new Vector2(10f, -12f);
        shadow.preserveAspect = true;
        shadow.raycastTarget = false;
        screen._areaBannerShadowImage = shadow;
        var banner = MessageViewFactory.Image(header, "Banner", SpriteIds.Panel, PaletteNames.PanelLight, Vector2.Zero, new Vector2(860f, 300f));
        // White replaces the panel tint, so that the district picture shows in its own colours.
        banner.color = Color.white;
        banner.preserveAspect = true;
        banner.raycastTarget = false;
        screen._areaBannerImage = banner;
        var ribbon = MessageViewFactory.Picture(header, "Ribbon", SpriteIds.White, new Vector2(0f, -170f), new Vector2(560f, 140f));
        screen._miniBannerWindowImage = ribbon;

        var scrolled = MessageViewFactory.Rect(panel.rectTransform, "Scrolled", new Vector2(0f, -100f), new Vector2(880f, 1080f));
        // The inner rect is the one Draw moves back to y = 0; its parent of equal size stays in
        // place.
        screen._contentRect = MessageViewFactory.Rect(scrolled, "ContentRect", Vector2.Zero, new Vector2(880f, 1080f));
        screen._titleText = MessageViewFactory.Text(screen._contentRect, "Title", MessageViewFactory.TitleFontSize, new Vector2(0f, 440f), new Vector2(860f, 90f));
        screen._titleText.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        // Each column is 340 high and hangs from its top: figures run from 370 down to 30,
        // balances from 20 down to -320. Three rows of 100 leave 40 for spacing.
        screen._statDrawerContainerT = Column(screen._contentRect, "Stats", 370f);
        screen._currentStatDrawerContainerT = Column(screen._contentRect, "Balances", 20f);
        screen._balanceCutNarativeText = MessageViewFactory.Text(screen._contentRect, "CutWarning", 38f, new Vector2(0f, -330f), new Vector2(840f, 160f));
        screen._balanceCutNarativeText.color = MessageViewFactory.PaletteColor(PaletteNames.Red);
        // The template lives beside the columns, not in one, so it takes no place among the rows
        // copied from it.
        screen._statDrawerTemplate = Row(screen._contentRect);

        // At 380 wide, the buttons cover x -410 to -30 and 30 to 410, which leaves a gap of 60 in
        // the middle.
        screen._noButton = MessageViewFactory.Button(panel.rectTransform, "No", new Vector2(-220f, -660f), new Vector2(380f, 140f));
        screen._noButton.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        LocalizedLabel.Attach(screen._noButton.buttonText!, NoKey);
        screen._yesButton = MessageViewFactory.Button(panel.rectTransform, "Yes", new Vector2(220f, -660f), new Vector2(380f, 140f));
        screen._yesButton.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Green);
        LocalizedLabel.Attach(screen._yesButton.buttonText!, YesKey);
        screen._closeButton = MessageViewFactory.CloseButton(panel.rectTransform, new Vector2(410f, 720f));
    }

    private static RectTransform Column(RectTransform parent, string name, float top)
    {
        var column = MessageViewFactory.Rect(parent, name, new Vector2(0f, top), new Vector2(RowSize.X, 340f));
        // With the pivot on the upper edge, the given position marks the top of the column and not
        // its middle.
        column.pivot = new Vector2(0.5f, 1f);
        FreeLayout.Column(column, 12f);
        return column;
    }

    private static KeyValueDrawerUI Row(RectTransform parent)
    {
        var row = MessageViewFactory.Image(parent, "StatRow", SpriteIds.Panel, PaletteNames.PanelLight, Vector2.Zero, RowSize);
        row.raycastTarget = false;
        var drawer = row.gameObject.AddComponent<KeyValueDrawerUI>();
        // The key covers x -400 to 100 and the value 100 to 400, so they touch without overlapping
        // and leave 20 free at each end of the 840-wide row.
        drawer.keyText = MessageViewFactory.Text(row.transform, "Key", RowFontSize, new Vector2(-150f, 0f), new Vector2(500f, 90f));
        drawer.keyText.alignment = TextAlignmentOptions.Left;
        drawer.valueText = MessageViewFactory.Text(row.transform, "Value", RowFontSize, new Vector2(250f, 0f), new Vector2(300f, 90f));
        drawer.valueText.alignment = TextAlignmentOptions.Right;
        drawer.valueText.fontStyle = FontStyles.Bold;
        // A long amount stays on one line and does not break inside the 90-high text.
        drawer.valueText.enableWordWrapping = false;
        // The template itself must not be seen; AddRow activates each copy.
        row.gameObject.SetActive(false);
        return drawer;
    }

    /// <summary>
    /// The stamp drops in over the rays; a tap fades the layer away; the window's header bounces in; the window
    /// fades out on closing.
    /// </summary>
    public static AnimatorController CreateController()
    {
        var controller = new AnimatorController("AreaCompletion");
        var finStart = AnimationClip.Create(AreaCompletionScreen.ShowDeepStateName, FinStartLength);
        // The layer fades in during the first 0.2 seconds: at 0.1 seconds alpha is 0.5, and from
        // 0.2 on it stays 1.
        finStart.AddTrack(new FloatTrack(AnimationPath, typeof(CanvasGroup), "alpha", t => Math.Clamp(t / 0.2f, 0f, 1f)));
        finStart.AddTrack(new TransformTrack(StampPath, TransformChannel.LocalScale, t =>
        {
            var k = Math.Clamp(t / FinStartLength, 0f, 1f);
            // The scale falls from 2.2 to 1, fast at first and slower towards the end: halfway, at
            // k = 0.5, the inner part is 0.75 and the scale is already 2.2 - 0.9 = 1.3.
            var s = 2.2f - 1.2f * (1f - (1f - k) * (1f - k));
            return new Vector3(s, s, 1f);
        }));
        controller.AddState(AreaCompletionScreen.ShowDeepStateName, finStart);
        var finEnd = AnimationClip.Create(AreaCompletionScreen.FinEndStateName, FinEndLength);
        // Fades evenly from 1 to 0; the clamp holds 0 past the end, until the screen switches this
        // layer off.
        finEnd.AddTrack(new FloatTrack(AnimationPath, typeof(CanvasGroup), "alpha", t => 1f - Math.Clamp(t / FinEndLength, 0f, 1f)));
        controller.AddState(AreaCompletionScreen.FinEndStateName, finEnd);
        var bounce = AnimationClip.Create(AreaCompletionScreen.ShowDeepHeaderBounceStateName, BounceLength);
        bounce.AddTrack(new TransformTrack(HeaderPath, TransformChannel.LocalScale, t =>
        {
            var k = Math.Clamp(t / BounceLength, 0f, 1f);
            // Both ends give scale 1, so the header starts and stops at its normal size. At k =
            // 0.5 it is 1 + 0.12 * 0.5 = 1.06; the factor 1 - k moves the peak before the middle.
            var s = 1f + 0.12f * MathF.Sin(k * MathF.PI) * (1f - k);
            return new Vector3(s, s, 1f);
        }));
        controller.AddState(AreaCompletionScreen.ShowDeepHeaderBounceStateName, bounce);
        var hide = AnimationClip.Create(AreaCompletionScreen.HideDeepStateName, HideLength);
        // Fades the whole window layer, backdrop included. The alpha of 0 it ends on is undone by
        // SetGroups at the next plain opening or after the next finishing animation.
        hide.AddTrack(new FloatTrack(WindowPath, typeof(CanvasGroup), "alpha", t => 1f - Math.Clamp(t / HideLength, 0f, 1f)));
        controller.AddState(AreaCompletionScreen.HideDeepStateName, hide);
        return controller;
    }
}
