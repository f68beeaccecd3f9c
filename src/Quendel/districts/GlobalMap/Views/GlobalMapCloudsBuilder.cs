using Color = Zorodes.Engine.Rendering.Color;

namespace GlobalMap.Views;

/// <summary>
/// The cloud layer: big soft puffs that drift in from both sides until they cover the screen ("Show") and drift on
/// out ("Hide"). A resting state keeps them off screen until the first opening. How far a puff travels follows the
/// window's width, so a landscape window is cleared as well as the portrait column.
/// </summary>
public static class GlobalMapCloudsBuilder
{
    public const int SortingOrder = UILayers.WorldMapClouds;
    public const string IdleStateName = GlobalMapCloudsAnimation.IdleCloudsAnimationName;
    private const string PuffsPath = "Puffs";

    // (x, y, size) of each puff at rest; together they cover the reference column and well past it.
    private static readonly Vector3[] Puffs =
    [
        new(-700f, 700f, 1300f), new(0f, 900f, 1200f), new(700f, 700f, 1300f),
        new(-800f, 0f, 1400f), new(0f, 100f, 1300f), new(800f, 0f, 1400f),
        new(-700f, -700f, 1300f), new(0f, -900f, 1200f), new(700f, -700f, 1300f),
        new(-1500f, 300f, 1300f), new(1500f, -300f, 1300f), new(-1500f, -600f, 1200f), new(1500f, 600f, 1200f),
    ];

    public static GlobalMapCloudsAnimation Create(GlobalMapCloudsSettings settings)
    {
        var go = PopupScaffold.Root("GlobalMapClouds", null, SortingOrder, out _, wireInactive: false);
        var group = go.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        group.blocksRaycasts = false;
        group.interactable = false;
        var layer = UIFactory.Stretch(PuffsPath, go.transform);
        var white = MessageViewFactory.PaletteColor(PaletteNames.Text);
        for (var i = 0; i < Puffs.Length; i++)
        {
            var p = Puffs[i];
            var puff = MessageViewFactory.Image(layer, "Puff" + i, SpriteIds.Circle, new Color(white.r, white.g, white.b, 1f));
            puff.rectTransform.anchorMin = puff.rectTransform.anchorMax = new Vector2(0.5f, 0.5f);
            puff.rectTransform.sizeDelta = new Vector2(p.Z, p.Z);
            puff.rectTransform.anchoredPosition = new Vector2(p.X + Side(i) * Travel(i, Canvas.DefaultReferenceResolution.X / 2f), p.Y);
            puff.raycastTarget = false;
        }
        var root = (RectTransform)go.transform;

        var clouds = go.AddComponent<GlobalMapCloudsAnimation>();
        clouds._canvasGroup = group;
        clouds._fadeOutDuration = settings.FadeOutDuration;
        var (controller, show, hide) = CreateController(settings.ShowLength, settings.HideLength, () => root.rect.width / 2f);
        clouds._showCloudsAnimationClip = show;
        clouds._hideCloudsAnimationClip = hide;
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        // A window that pauses the game (a district's first dialogue) must not freeze the clouds over it.
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        clouds._animator = animator;
        return clouds;
    }

    /// <summary>
    /// "Show" brings every puff from its side to its resting place; "Hide" carries it on out of the other side. Both
    /// start or end off a view of <paramref name="halfWidth"/> (the reference column's by default).
    /// </summary>
    public static (AnimatorController controller, AnimationClip show, AnimationClip hide) CreateController(float showLength, float hideLength,
        Func<float>? halfWidth = null)
    {
        halfWidth ??= static () => Canvas.DefaultReferenceResolution.X / 2f;
        var controller = new AnimatorController("GlobalMapClouds");
        var idle = AnimationClip.Create(IdleStateName, 0.01f);
        var show = AnimationClip.Create(GlobalMapCloudsAnimation.ShowCloudsAnimationName, showLength);
        var hide = AnimationClip.Create(GlobalMapCloudsAnimation.HideCloudsAnimationName, hideLength);
        for (var i = 0; i < Puffs.Length; i++)
        {
            var rest = new Vector3(Puffs[i].X, Puffs[i].Y, 0f);
            var index = i;
            var side = Side(i);
            var path = PuffsPath + "/Puff" + i;
            idle.AddTrack(new TransformTrack(path, TransformChannel.LocalPosition, _ => rest + new Vector3(side * Travel(index, halfWidth()), 0f, 0f)));
            show.AddTrack(new TransformTrack(path, TransformChannel.LocalPosition, t =>
                rest + new Vector3(side * Travel(index, halfWidth()) * (1f - EaseOut(t / MathF.Max(showLength, 1e-3f))), 0f, 0f)));
            hide.AddTrack(new TransformTrack(path, TransformChannel.LocalPosition, t =>
                rest - new Vector3(side * Travel(index, halfWidth()) * EaseIn(t / MathF.Max(hideLength, 1e-3f)), 0f, 0f)));
        }
        controller.AddState(IdleStateName, idle);
        controller.AddState(show.name, show);
        controller.AddState(hide.name, hide);
        return (controller, show, hide);
    }

    /// <summary>From its resting place to just past the far edge of a view of <paramref name="halfWidth"/>, either way.</summary>
    private static float Travel(int i, float halfWidth) => halfWidth + MathF.Abs(Puffs[i].X) + Puffs[i].Z / 2f + Margin;

    private const float Margin = 20f;

    private static float Side(int i) => Puffs[i].X < 0f || (Puffs[i].X == 0f && i % 2 == 0) ? -1f : 1f;

    private static float EaseOut(float k)
    {
        k = Math.Clamp(k, 0f, 1f);
        return 1f - (1f - k) * (1f - k);
    }

    private static float EaseIn(float k)
    {
        k = Math.Clamp(k, 0f, 1f);
        return k * k;
    }
}
