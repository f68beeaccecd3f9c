using Zorodes.Engine.InputSystem;
using Color = Zorodes.Engine.Rendering.Color;

namespace Celebrations;

/// <summary>
/// A burst of rays, confetti and a badge with a title that scales in, laid just over the result screen that shows the
/// result. It takes no input: a tap or Esc reaches the result screen as before and also ends the burst, and it ends
/// when its screen closes or anything opens over it, so it never lies over a later popup.
/// </summary>
public sealed class CelebrationView : MonoBehaviour
{
    public const float Length = 2.6f;
    public const float FadeOut = 0.25f;
    public const float TitleIn = 0.35f;
    public const float BadgeIn = 0.45f;

    /// <summary>How long a result that is about to show waits for its result popup before it celebrates over what is open.</summary>
    public const float ExpectWindow = 1.5f;

    public const int RayCount = 12;
    public const int ConfettiCount = 36;

    // Reference units, from the screen's centre: the badge over the dimmed top bar, the title's band under it and
    // wholly above a result's own header (whose box reaches 715), so the header stays readable.
    private static readonly Vector2 BurstCentre = new(0f, 890f);
    private static readonly Vector2 BadgeSize = new(130f, 130f);
    private static readonly Vector2 TitleOffset = new(0f, -120f);
    private static readonly Vector2 BandSize = new(720f, 100f);
    private const float Gravity = -700f;
    private const float TitleSize = 60f;

    private static readonly ContextLocal<CelebrationView?> _instanceOfGame = new();
    private static CelebrationView? _instance { get => _instanceOfGame.Value; set => _instanceOfGame.Value = value; }

    private Canvas? _canvas;
    private CanvasGroup? _group;
    private RectTransform? _root;
    private RectTransform? _rays;
    private RectTransform? _badge;
    private RectTransform? _titleT;
    private Image? _glow;
    private Image? _badgeFace;
    private Image? _shape;
    private Text? _title;
    private readonly Image[] _rayImages = new Image[RayCount];
    private readonly RectTransform[] _confetti = new RectTransform[ConfettiCount];
    private readonly Image[] _confettiImages = new Image[ConfettiCount];
    private readonly Vector2[] _velocity = new Vector2[ConfettiCount];
    private readonly Vector2[] _position = new Vector2[ConfettiCount];
    private readonly float[] _spin = new float[ConfettiCount];
    private readonly float[] _angle = new float[ConfettiCount];
    // The look is decoration: its own generator keeps the game's seeded draws untouched.
    private readonly Random _random = new(71);

    private IUIStackEntry? _host;
    private float _t;
    private float _endAt = float.MaxValue;
    private bool _playing;
    private int _startFrame;
    private CelebrationKind? _expected;
    private float _expectedFor;

    static CelebrationView() => PlayerLoop.Resetting += static () => _instance = null;

    /// <summary>The one celebration layer, built on first use; null while nothing has celebrated.</summary>
    public static CelebrationView? Current => _instance.IsAlive() ? _instance : null;

    public bool IsPlaying => _playing;

    public CelebrationKind Kind { get; private set; }

    public IUIStackEntry? Host => _host;

    public Canvas? Canvas => _canvas;

    public Text? Title => _title;

    public RectTransform? Badge => _badge;

    /// <summary>The burst's opacity, 1 while it plays and falling to 0 as it ends.</summary>
    public float Alpha => _group?.alpha ?? 0f;

    /// <summary>
    /// Celebrates <paramref name="kind"/> over <paramref name="host"/>, the screen that shows the result, until it closes;
    /// without one, over the topmost open entry for <see cref="Length"/> seconds. A new celebration replaces the one playing.
    /// </summary>
    /// <param name="colour">A palette name that wins over the kind's colour (a fighter's rarity).</param>
    public static void Play(CelebrationKind kind, IUIStackEntry? host = null, string? colour = null)
    {
        var view = Current ?? Create();
        view.Begin(kind, host, colour);
    }

    /// <summary>
    /// Celebrates <paramref name="kind"/> over the next result popup that opens (a claim's rewards follow it a little
    /// later); when none opens soon, over what is open then.
    /// </summary>
    public static void Expect(CelebrationKind kind)
    {
        var view = Current ?? Create();
        view._expected = kind;
        view._expectedFor = 0f;
    }

    /// <summary>
    /// Called by a result popup as it shows a result: the celebration of its previous result ends, and an expected one
    /// plays over it.
    /// </summary>
    public static void ResultOpened(IUIStackEntry popup)
    {
        if (Current is not { } view) return;
        if (view._playing && ReferenceEquals(view._host, popup)) view.End();
        if (view._expected is not { } kind) return;
        view._expected = null;
        view.Begin(kind, popup, null);
    }

    /// <summary>Ends the burst now, as a tap does.</summary>
    public void End()
    {
        if (!_playing) return;
        _endAt = Math.Min(_endAt, _t);
    }

    private void Begin(CelebrationKind kind, IUIStackEntry? host, string? colour)
    {
        var look = Celebration.LookOf(kind);
        Kind = kind;
        _host = host ?? UIStack.Topmost();
        _t = 0f;
        // Over its result it lasts as long as the result is shown; laid over whatever is open, it plays out on its own.
        _endAt = host is null ? Length : float.MaxValue;
        _playing = true;
        _startFrame = Time.frameCount;
        if (_canvas is not null) _canvas.sortingOrder = Order(_host);

        var tint = MessageViewFactory.PaletteColor(colour ?? look.Colour);
        foreach (var ray in _rayImages) ray.color = WithAlpha(tint, 0.16f);
        _glow!.color = WithAlpha(tint, 0.45f);
        _badgeFace!.color = tint;
        _shape!.sprite = AssetCatalog.Instance.Sprites.Get(SpriteIds.Shape(look.Shape));
        _title!.text = LocalizationProvider.HasInstance && LocalizationProvider.Instance is { } loc ? loc.Get(look.TitleKey) : look.TitleKey;
        _title.color = MessageViewFactory.PaletteColor(PaletteNames.Text);
        Scatter(tint);
        _root!.gameObject.SetActive(true);
        Step(0f);
        if (look.Sound is { } sound) MSound.Play(sound);
    }

    protected override void Update()
    {
        var dt = Math.Min(Time.unscaledDeltaTime, 0.1f);
        if (_expected is not null)
        {
            _expectedFor += dt;
            if (_expectedFor >= ExpectWindow)
            {
                var kind = _expected.Value;
                _expected = null;
                Begin(kind, null, null);
            }
        }
        if (!_playing) return;
        _t += dt;
        if (_endAt > _t && ShouldEnd()) _endAt = _t;
        if (_t >= _endAt + FadeOut)
        {
            Stop();
            return;
        }
        Step(dt);
    }

    // The opening tap is the frame that started it; from the next one a press or Esc ends it.
    private bool ShouldEnd()
    {
        if (_host is not null && !_host.IsOnStack) return true;
        if (_canvas is not null && UIStack.IsCovered(_canvas.sortingOrder)) return true;
        if (Time.frameCount <= _startFrame) return false;
        return Input.GetMouseButtonDown(0) || Input.GetKeyDown(KeyCode.Escape);
    }

    private void Stop()
    {
        _playing = false;
        _host = null;
        _root?.gameObject.SetActive(false);
    }

    private void Step(float dt)
    {
        var t = _t;
        _group!.alpha = t <= _endAt ? 1f : Math.Clamp(1f - (t - _endAt) / FadeOut, 0f, 1f);

        var rayScale = EaseFunctions.Evaluate(Ease.OutBack, Math.Clamp(t / BadgeIn, 0f, 1f));
        _rays!.localScale = new Vector3(rayScale, rayScale, 1f);
        _rays.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, t * 0.6f);

        var pop = EaseFunctions.Evaluate(Ease.OutBack, Math.Clamp(t / BadgeIn, 0f, 1f));
        var pulse = t > BadgeIn ? 1f + 0.06f * MathF.Sin((t - BadgeIn) * MathF.Tau * 1.4f) : 1f;
        var badge = pop * pulse;
        _badge!.localScale = new Vector3(badge, badge, 1f);
        var glow = 1f + 0.18f * MathF.Sin(t * MathF.Tau * 0.9f);
        _glow!.rectTransform.localScale = new Vector3(glow * pop, glow * pop, 1f);

        var titleT = Math.Clamp((t - 0.1f) / TitleIn, 0f, 1f);
        var title = EaseFunctions.Evaluate(Ease.OutBack, titleT);
        _titleT!.localScale = new Vector3(title, title, 1f);

        for (var i = 0; i < ConfettiCount; i++)
        {
            _velocity[i].Y += Gravity * dt;
            _velocity[i].X *= 1f - Math.Min(1f, 0.8f * dt);
            _position[i] += _velocity[i] * dt;
            _angle[i] += _spin[i] * dt;
            var piece = _confetti[i];
            piece.anchoredPosition = _position[i];
            piece.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _angle[i]);
        }
    }

    private void Scatter(Color tint)
    {
        var accent = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        var white = MessageViewFactory.PaletteColor(PaletteNames.Text);
        for (var i = 0; i < ConfettiCount; i++)
        {
            // Thrown out all round and down over the result, so the pieces rain across it rather than off the top.
            var angle = (float)(_random.NextDouble() * MathF.Tau);
            var speed = 300f + (float)_random.NextDouble() * 700f;
            _velocity[i] = new Vector2(MathF.Cos(angle) * speed, MathF.Sin(angle) * speed);
            _position[i] = BurstCentre;
            _angle[i] = (float)(_random.NextDouble() * MathF.Tau);
            _spin[i] = ((float)_random.NextDouble() - 0.5f) * 12f;
            _confettiImages[i].color = (i % 3) switch { 0 => tint, 1 => accent, _ => white };
        }
    }

    private static int Order(IUIStackEntry? host)
    {
        var below = host is null ? UILayers.Popups : UIStack.OrderOf(host);
        if (below == int.MinValue) below = UILayers.Popups;
        // Inside the gap the stack leaves between two openings, so the next popup still opens over it.
        return below + 1;
    }

    private static Color WithAlpha(Color c, float a) => new(c.r, c.g, c.b, a);

    private static CelebrationView Create()
    {
        var go = Scaffold.Views.PopupScaffold.Root("Celebration", null, UILayers.Popups + 1, out var canvas, wireInactive: false);
        var view = go.AddComponent<CelebrationView>();
        view._canvas = canvas;
        var root = UIFactory.Stretch("Burst", go.transform);
        view._root = root;
        view._group = root.gameObject.AddComponent<CanvasGroup>();
        view._group.blocksRaycasts = false;
        view._group.interactable = false;

        var rays = MessageViewFactory.Rect(root, "Rays", BurstCentre, Vector2.Zero);
        view._rays = rays;
        for (var i = 0; i < RayCount; i++)
        {
            var arm = MessageViewFactory.Rect(rays, "Arm", Vector2.Zero, Vector2.Zero);
            arm.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * MathF.Tau / RayCount);
            var ray = MessageViewFactory.Image(arm, "Ray", SpriteIds.White, Color.white);
            ray.raycastTarget = false;
            ray.rectTransform.pivot = new Vector2(0.5f, 0f);
            MessageViewFactory.Place(ray.rectTransform, Vector2.Zero, new Vector2(i % 2 == 0 ? 60f : 34f, 420f));
            view._rayImages[i] = ray;
        }

        view._glow = MessageViewFactory.Image(root, "Glow", SpriteIds.Circle, Color.white);
        view._glow.raycastTarget = false;
        MessageViewFactory.Place(view._glow.rectTransform, BurstCentre, BadgeSize * 1.7f);

        var badge = MessageViewFactory.Rect(root, "Badge", BurstCentre, BadgeSize);
        view._badge = badge;
        view._badgeFace = MessageViewFactory.Image(badge, "Face", SpriteIds.BadgeRound, Color.white);
        view._badgeFace.raycastTarget = false;
        MessageViewFactory.Stretch(view._badgeFace.rectTransform);
        view._shape = MessageViewFactory.Image(badge, "Shape", SpriteIds.Shape(ShapeKind.Star), Color.white);
        view._shape.raycastTarget = false;
        view._shape.preserveAspect = true;
        MessageViewFactory.Place(view._shape.rectTransform, Vector2.Zero, BadgeSize * 0.6f);

        var band = MessageViewFactory.Image(root, "TitleBand", SpriteIds.Panel, MessageViewFactory.PaletteColor(PaletteNames.Background));
        band.raycastTarget = false;
        band.type = ImageType.Sliced;
        MessageViewFactory.Place(band.rectTransform, BurstCentre + TitleOffset, BandSize);
        view._titleT = band.rectTransform;
        view._title = MessageViewFactory.Text(band.transform, "Title", TitleSize, Vector2.Zero, BandSize - new Vector2(40f, 10f));
        MessageViewFactory.ShrinkToFit(view._title);

        var confetti = UIFactory.Stretch("Confetti", root);
        for (var i = 0; i < ConfettiCount; i++)
        {
            var star = i % 4 == 0;
            var piece = MessageViewFactory.Image(confetti, "Piece", star ? SpriteIds.Shape(ShapeKind.Star) : SpriteIds.White, Color.white);
            piece.raycastTarget = false;
            MessageViewFactory.Place(piece.rectTransform, BurstCentre, star ? new Vector2(44f, 44f) : new Vector2(18f, 30f));
            view._confetti[i] = piece.rectTransform;
            view._confettiImages[i] = piece;
        }

        root.gameObject.SetActive(false);
        _instance = view;
        return view;
    }
}
