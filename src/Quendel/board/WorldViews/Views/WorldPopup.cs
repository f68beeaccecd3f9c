using System.Collections;

namespace WorldViews.Views;

/// <summary>A pooled label over the board that rises, grows and fades, then goes back to the pool.</summary>
public class WorldPopup : PoolObject
{
    public WorldText? text;
    public SpriteRenderer? image;
    public float duration = 1f;
    public float moveTo = 1f;
    public float scaleTo = 1f;
    public AnimationCurve positionCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public AnimationCurve scaleCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public ColorGradient gradient = ColorGradient.FadeOut();
    public bool faceCamera;
    /// <summary>Keeps the whole label inside its camera's view while it floats, however that camera moves.</summary>
    public bool keepInView;
    /// <summary>The gap kept to the view's edges, in window pixels.</summary>
    public float viewMargin = 8f;
    /// <summary>Window pixels at the top of the view kept clear as well, for a HUD strip the label must not cover.</summary>
    public float topInset;

    /// <summary>A text glyph's width as a share of the font size, for the label's box before it is drawn.</summary>
    public const float GlyphWidth = 0.6f;

    public Transform? cameraTransform;
    public Camera? cameraObject;
    private Transform? _transform;
    private Color startTextColor = Color.white;
    private Color startImageColor = Color.white;
    private Coroutine? _routine;
    private Vector3 _start;

    /// <summary>Where the float started; <see cref="ShiftStart"/> moves the whole path.</summary>
    public Vector3 StartPosition => _start;

    /// <summary>The camera the label is seen through.</summary>
    public Camera? ViewCamera => cameraObject is { IsDestroyed: false } own ? own : Camera.main;

    protected override void Awake()
    {
        if (text is not null) startTextColor = text.color;
        if (image is not null) startImageColor = image.color;
    }

    public override void OnPop()
    {
        if (faceCamera && cameraTransform is null)
        {
            cameraObject = Camera.main;
            cameraTransform = cameraObject?.transform;
        }
        _transform = transform;
        base.OnPop();
    }

    public override void OnPush()
    {
        StopAnimation();
        base.OnPush();
    }

    public void Show(PopupData data)
    {
        StopAnimation();
        gameObject.SetActive(true);
        if (text is not null)
        {
            text.color = startTextColor = data.color;
            if (data.text is not null) text.text = data.text;
            text.enabled = data.text is not null;
        }
        if (image is not null)
        {
            image.color = startImageColor = data.color;
            if (data.sprite is not null) image.sprite = data.sprite;
            image.enabled = data.sprite is not null;
        }
        _start = data.position;
        _routine = StartCoroutine(Animate());
    }

    /// <summary>Moves the label's path, from where it is now to where it ends.</summary>
    public void ShiftStart(Vector3 delta)
    {
        _start += delta;
        (_transform ?? transform).localPosition += delta;
    }

    /// <summary>Half the label's box in window pixels at <paramref name="scale"/>, seen through <paramref name="camera"/> at <paramref name="at"/>.</summary>
    public Vector2 HalfSize(Camera camera, Vector3 at, float scale)
    {
        var ppu = PixelsPerUnit(camera, at);
        var half = Vector2.Zero;
        if (text is { enabled: true } t && !string.IsNullOrEmpty(t.text))
        {
            var size = t.size * scale * ppu;
            half = new Vector2(GlyphWidth * size * t.text.Length, size) / 2f;
        }
        if (image is { enabled: true, sprite: { } sprite })
            half = Vector2.Max(half, new Vector2(sprite.rect.width, sprite.rect.height) / sprite.pixelsPerUnit * scale * ppu / 2f);
        return half;
    }

    /// <summary>The point nearest <paramref name="position"/> at which a label of <paramref name="half"/> lies inside the view.</summary>
    public Vector3 InView(Camera camera, Vector3 position, Vector2 half)
    {
        var s = camera.WorldToScreenPoint(position);
        var x = Clamp(s.X, half.X + viewMargin, camera.pixelWidth - half.X - viewMargin);
        var y = Clamp(s.Y, half.Y + viewMargin, camera.pixelHeight - topInset - half.Y - viewMargin);
        return x == s.X && y == s.Y ? position : camera.ScreenToWorldPoint(new Vector3(x, y, s.Z));
    }

    // A label wider than the view sits in its middle.
    private static float Clamp(float v, float min, float max) => min > max ? (min + max) / 2f : Math.Clamp(v, min, max);

    private static float PixelsPerUnit(Camera camera, Vector3 at)
    {
        var up = Vector3.Transform(Vector3.UnitY, camera.transform.rotation);
        var a = camera.WorldToScreenPoint(at);
        var b = camera.WorldToScreenPoint(at + up);
        return new Vector2(b.X - a.X, b.Y - a.Y).Length();
    }

    private void StopAnimation()
    {
        if (_routine is null) return;
        if (this.IsAlive()) StopCoroutine(_routine);
        _routine = null;
    }

    private IEnumerator Animate()
    {
        var t = _transform ?? transform;
        var endScale = Vector3.One * scaleTo;
        var time = 0f;
        t.localScale = Vector3.Zero;
        t.localPosition = _start;
        while (true)
        {
            if (time >= duration)
            {
                _routine = null;
                Push();
                yield break;
            }
            time += Time.deltaTime;
            var u = duration > 0f ? time / duration : 1f;
            t.localScale = Vector3.Lerp(Vector3.Zero, endScale, MathUtil.Clamp01(scaleCurve.Evaluate(u)));
            var position = Vector3.Lerp(_start, _start + Vector3.UnitY * moveTo, MathUtil.Clamp01(positionCurve.Evaluate(u)));
            if (keepInView && ViewCamera is { } view) position = InView(view, position, HalfSize(view, position, t.localScale.Y));
            t.localPosition = position;
            if (faceCamera && cameraTransform is not null) t.eulerAngles = cameraTransform.eulerAngles;
            var tint = gradient.Evaluate(u);
            if (text is not null) text.color = startTextColor * tint;
            if (image is not null) image.color = startImageColor * tint;
            yield return null;
        }
    }
}
