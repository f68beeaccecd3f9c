using System.Collections;
using System.Numerics;
using Popups.Data;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;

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

    public Transform? cameraTransform;
    public Camera? cameraObject;
    private Transform? _transform;
    private Color startTextColor = Color.white;
    private Color startImageColor = Color.white;
    private Coroutine? _routine;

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
        _routine = StartCoroutine(Animate(data.position));
    }

    private void StopAnimation()
    {
        if (_routine is null) return;
        if (this.IsAlive()) StopCoroutine(_routine);
        _routine = null;
    }

    private IEnumerator Animate(Vector3 start)
    {
        var t = _transform ?? transform;
        var endScale = Vector3.One * scaleTo;
        var end = start + Vector3.UnitY * moveTo;
        var time = 0f;
        t.localScale = Vector3.Zero;
        t.localPosition = start;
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
            t.localPosition = Vector3.Lerp(start, end, MathUtil.Clamp01(positionCurve.Evaluate(u)));
            if (faceCamera && cameraTransform is not null) t.eulerAngles = cameraTransform.eulerAngles;
            var tint = gradient.Evaluate(u);
            if (text is not null) text.color = startTextColor * tint;
            if (image is not null) image.color = startImageColor * tint;
            yield return null;
        }
    }
}
