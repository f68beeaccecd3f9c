using Zorodes.Engine.Physics;

namespace WorldViews.Views;

/// <summary>A background and a fill sprite whose width follows the value, anchored at the left; fighters' health.</summary>
public class SpriteProgressbar : MonoBehaviour
{
    public Transform? bgT;
    public Transform? fillT;
    public SpriteRenderer? bgRend;
    public SpriteRenderer? fillRend;
    public bool faceCamera;
    public Transform? cameraTransform;
    private Bounds startFillBounds;
    private bool hasInit;

    protected override void Awake() => Init();

    public void Init()
    {
        if (hasInit) return;
        if (fillRend is null)
        {
            Log.Error($"[SpriteProgressbar] '{name}' has no fill sprite");
            return;
        }
        hasInit = true;
        startFillBounds = fillRend.bounds;
        if (faceCamera) cameraTransform = Camera.main?.transform;
    }

    public void SetValue(float value)
    {
        if (!hasInit) Init();
        if (!hasInit || !gameObject.activeInHierarchy || fillT is null || fillRend is null) return;
        var w = startFillBounds.extents.X * 2f;
        var s = bgT?.lossyScale.X ?? 1f;
        if (MathF.Abs(s) < 1e-6f) s = 1f;
        // Clamped so an empty or full bar still keeps a sliver of offset from the edge.
        var k = -0.5f * Math.Clamp(1f - value, 0.01f, 0.99f);
        fillT.localPosition = new Vector3(w * k / s, 0f, 0f);
        // The sprite's own quad width is the unit that local scale stretches.
        var quad = fillRend.localBounds.extents.X * 2f;
        if (quad > 0f)
        {
            var scale = fillT.localScale;
            fillT.localScale = new Vector3(w * value / s / quad, scale.Y, scale.Z);
        }
        if (faceCamera && cameraTransform is not null) transform.eulerAngles = cameraTransform.eulerAngles;
    }
}
