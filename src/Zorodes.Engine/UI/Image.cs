using System.Numerics;
using Zorodes.Engine.Rendering;
using System.Runtime.CompilerServices;

namespace Zorodes.Engine.UI;

/// <summary>
/// A sprite or, without one, a plain (optionally rounded) rectangle. Sliced keeps the sprite's borders,
/// filled shows <see cref="fillAmount"/> of it (see <see cref="FillMethod"/> for the origins).
/// </summary>
public class Image : Graphic, ILayoutElement
{
    private Sprite? _sprite;
    private Sprite? _overrideSprite;
    private float _fillAmount = 1f;

    public Sprite? sprite
    {
        get => _sprite;
        set
        {
            if (ReferenceEquals(_sprite, value)) return;
            _sprite = value;
            SetLayoutDirty();
        }
    }

    /// <summary>Shown instead of <see cref="sprite"/> while set.</summary>
    public Sprite? overrideSprite
    {
        get => _overrideSprite ?? _sprite;
        set => _overrideSprite = value;
    }

    public ImageType type { get; set; } = ImageType.Simple;

    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : MathUtil.Clamp01(value);
    }

    public FillMethod fillMethod { get; set; } = FillMethod.Radial360;
    public int fillOrigin { get; set; }
    public bool fillClockwise { get; set; } = true;
    public bool fillCenter { get; set; } = true;
    public bool preserveAspect { get; set; }
    public float pixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>Rounded corners, in local units, for images without a sprite (panels and buttons drawn from shapes).</summary>
    public float cornerRadius { get; set; }

    /// <summary>Sprite pixels per local unit: the sprite's density against the canvas's 100 reference pixels per unit.</summary>
    public float pixelsPerUnit
    {
        get
        {
            var s = overrideSprite;
            var reference = canvas?.referencePixelsPerUnit ?? 100f;
            return s is null || reference <= 0f ? 1f : s.pixelsPerUnit / reference;
        }
    }

    public virtual float minWidth => 0f;
    public virtual float minHeight => 0f;

    public virtual float preferredWidth => overrideSprite is { } s ? s.rect.width / pixelsPerUnit : 0f;

    public virtual float preferredHeight => overrideSprite is { } s ? s.rect.height / pixelsPerUnit : 0f;

    public virtual float flexibleWidth => -1f;
    public virtual float flexibleHeight => -1f;
    public virtual int layoutPriority => 0;

    public virtual void CalculateLayoutInputHorizontal() { }

    public virtual void CalculateLayoutInputVertical() { }

    /// <summary>Sizes the rect to the sprite's pixels (at the canvas's density).</summary>
    public void SetNativeSize()
    {
        if (overrideSprite is null) return;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(preferredWidth, preferredHeight);
    }

    // Every image every frame: optimized from the first call, as the transform math is.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnDraw(in UIDrawContext ctx)
    {
        var c = ctx.Apply(color);
        if (c.a <= 0f) return;
        var p = ctx.Painter;
        var s = overrideSprite;
        var rect = ctx.Rect;
        if (s is null)
        {
            if (type == ImageType.Filled) p.DrawSpriteFilled(null, rect, c, fillMethod, _fillAmount, fillOrigin, fillClockwise);
            else if (ctx.Rotated) p.DrawTexture(Texture2D.whiteTexture, new Rect(0, 0, 1, 1), rect, c, ctx.Rotation, ctx.PivotOffset);
            else if (cornerRadius > 0f) p.FillRoundedRect(rect, cornerRadius * MathF.Min(ctx.Scale.X, ctx.Scale.Y), c);
            else p.FillRect(rect, c);
            return;
        }
        switch (type)
        {
            case ImageType.Sliced when s.hasBorder:
            {
                var mult = pixelsPerUnitMultiplier > 0f ? pixelsPerUnitMultiplier : 1f;
                p.DrawSpriteSliced(s, rect, c, ctx.Scale.X / (pixelsPerUnit * mult), fillCenter);
                break;
            }
            case ImageType.Filled:
                p.DrawSpriteFilled(s, preserveAspect ? FitAspect(rect, s) : rect, c, fillMethod, _fillAmount, fillOrigin, fillClockwise);
                break;
            default:
            {
                var pivot = ctx.PivotOffset;
                if (preserveAspect)
                {
                    var fitted = FitAspect(rect, s);
                    pivot += new Vector2(rect.x - fitted.x, rect.y - fitted.y);
                    rect = fitted;
                }
                p.DrawTexture(s.texture, s.rect, rect, c, ctx.Rotation, pivot);
                break;
            }
        }
    }

    // Shrinks to the sprite's shape, staying put around the rect's pivot as the editor engine does.
    private Rect FitAspect(Rect r, Sprite s)
    {
        if (s.rect.height <= 0f || r.height <= 0f) return r;
        var spriteRatio = s.rect.width / s.rect.height;
        var rectRatio = r.width / r.height;
        var pv = rectTransform.pivot;
        if (spriteRatio > rectRatio)
        {
            var h = r.width / spriteRatio;
            return new Rect(r.x, r.y + (r.height - h) * (1f - pv.Y), r.width, h);
        }
        var w = r.height * spriteRatio;
        return new Rect(r.x + (r.width - w) * pv.X, r.y, w, r.height);
    }
}
