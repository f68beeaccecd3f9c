/*
 * Builds the object tree that ResultView drives and wires its public fields. Create lays out
 * background, triangles, titles and result slot in drawing order, then attaches an animator whose
 * controller fades the CanvasGroup on the same object. The header is returned inactive, and
 * ResultView.ShowResult activates it. Sprites come from ResultPopupArt, and the diamond layers are
 * handed to RhombusBackgroundView for later tinting.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace ResultPopups.Views;

/// <summary>Builds a result header: titles above and below, the rhombus layers and side triangles, and the content slot.</summary>
public static class ResultViewBuilder
{
    public const float ShowSeconds = 0.4f;
    public const float HideSeconds = 0.3f;
    public const float TitleSize = 72f;
    public const float DownTitleSize = 46f;

    public static readonly Vector2 ContentSize = new(820f, 820f);
    private static readonly Vector2 TitlePosition = new(0f, 640f);
    private static readonly Vector2 DownTitlePosition = new(0f, -500f);

    /// <summary>A hidden header filling <paramref name="subviewRect"/>; the content goes under its result container.</summary>
    public static ResultView Create(RectTransform subviewRect)
    {
        var rect = UIFactory.Stretch(nameof(ResultView), subviewRect);
        // The fade clips animate this group's alpha, so it has to sit on the same object as the
        // animator.
        rect.gameObject.AddComponent<CanvasGroup>();
        var header = rect.gameObject.AddComponent<ResultView>();

        // Decoration is created before the titles and the result slot, because later siblings draw
        // over earlier ones.
        header._backgroundView = Background(rect);
        header._trianglesContainer = Triangles(rect).gameObject;

        var palette = AssetCatalog.Instance.Palette;
        header._titleText = MessageViewFactory.Text(rect, "Title", TitleSize, TitlePosition, new Vector2(980f, 150f));
        header._titleDownText = MessageViewFactory.Text(rect, "TitleDown", DownTitleSize, DownTitlePosition, new Vector2(940f, 130f));
        header._titleDownText.color = palette.Get(PaletteNames.Text);

        // Placed at the same point as the diamonds and triangles; move all three together or the
        // content leaves the middle of the diamonds.
        var result = MessageViewFactory.Rect(rect, "Result", new Vector2(0f, 80f), ContentSize);
        header._resultContainer = result.gameObject;

        var animator = rect.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = CreateController();
        header._animator = animator;

        rect.gameObject.SetActive(false);
        return header;
    }

    /// <summary>"Show" fades the header in, "Hide" fades it out; each is entered by its trigger from any state.</summary>
    public static AnimatorController CreateController()
    {
        var controller = new AnimatorController(nameof(ResultView));
        controller.AddTrigger(ResultView.ShowTrigger).AddTrigger(ResultView.HideTrigger);
        controller.AddState("Idle");
        // State, clip and trigger share one constant, which ResultView also hashes for PlayAsync,
        // so a rename has to go through that constant.
        var show = controller.AddState(ResultView.ShowTrigger, Fade(ResultView.ShowTrigger, ShowSeconds, true));
        var hide = controller.AddState(ResultView.HideTrigger, Fade(ResultView.HideTrigger, HideSeconds, false));
        controller.AddAnyStateTransition(show).When(ResultView.ShowTrigger);
        controller.AddAnyStateTransition(hide).When(ResultView.HideTrigger);
        return controller;
    }

    private static AnimationClip Fade(string name, float length, bool show)
    {
        var clip = AnimationClip.Create(name, length);
        // The empty path targets the animator's own object. Alpha is linear in time and clamped:
        // with length 0.4, t = 0.1 gives 0.25 when showing; with length 0.3, t = 0.15 gives 0.5
        // when hiding.
        clip.AddTrack(new FloatTrack("", typeof(CanvasGroup), "alpha",
            show ? t => Math.Clamp(t / length, 0f, 1f) : t => Math.Clamp(1f - t / length, 0f, 1f)));
        return clip;
    }

    // Four nested diamonds, largest first, so the style's layers read from the rim inwards.
    private static RhombusBackgroundView Background(RectTransform parent)
    {
        var rect = MessageViewFactory.Rect(parent, "Rhombus", new Vector2(0f, 80f), new Vector2(1000f, 1000f));
        var view = rect.gameObject.AddComponent<RhombusBackgroundView>();
        var sprite = ResultPopupArt.Rhombus();
        // Creates one centred square layer in white, so the style's colour comes through the tint
        // unchanged; raycasts are off so the decoration catches no clicks.
        Image Layer(int index, float size)
        {
            var image = MessageViewFactory.Image(rect, "Layer" + index, sprite, Color.white);
            image.rectTransform.sizeDelta = new Vector2(size, size);
            image.raycastTarget = false;
            return image;
        }
        // The order of these calls is the drawing order. Each smaller layer covers the middle of
        // the one before, leaving 50, 70 and 80 units showing at the tips: (1000 - 900) / 2, (900
        // - 760) / 2 and (760 - 600) / 2.
        view.layerImage1 = [Layer(1, 1000f)];
        view.layerImage2 = [Layer(2, 900f)];
        view.layerImage3 = [Layer(3, 760f)];
        view.layerImage4 = [Layer(4, 600f)];
        return view;
    }

    private static RectTransform Triangles(RectTransform parent)
    {
        // Same position and size as the diamonds' rect, so the spots below are laid out against
        // the same square.
        var rect = MessageViewFactory.Rect(parent, "Triangles", new Vector2(0f, 80f), new Vector2(1000f, 1000f));
        var sprite = ResultPopupArt.Triangle();
        var accent = AssetCatalog.Instance.Palette.Get(PaletteNames.Accent);
        (Vector2 at, float size)[] spots = [(new(-440f, 300f), 70f), (new(420f, 360f), 50f), (new(-400f, -320f), 46f), (new(450f, -260f), 80f)];
        for (var i = 0; i < spots.Length; i++)
        {
            var image = MessageViewFactory.Image(rect, "Triangle" + i, sprite, accent);
            MessageViewFactory.Place(image.rectTransform, spots[i].at, new Vector2(spots[i].size, spots[i].size));
            // As with the diamonds, the triangles must not take clicks meant for the popup.
            image.raycastTarget = false;
        }
        return rect;
    }
}
