/*
 * Draws a texture, or a flat rect when there is none, in the graphic's colour, scaling the
 * normalised uvRect by the texture's size in pixels for both the source area and the native size.
 */
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.UI;

/// <summary>A texture drawn over the rect, showing <see cref="uvRect"/> of it (normalised, v up); without one, a plain rect.</summary>
public sealed class RawImage : Graphic
{
    public Texture2D? texture { get; set; }

    public Rect uvRect { get; set; } = new(0, 0, 1, 1);

    public void SetNativeSize()
    {
        if (texture is null) return;
        var rt = rectTransform;
        // The anchors must meet for sizeDelta to be the whole size: 256 pixels at uvRect width 0.5
        // give 128.
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new System.Numerics.Vector2(texture.width * uvRect.width, texture.height * uvRect.height);
    }

    protected override void OnDraw(in UIDrawContext ctx)
    {
        var c = ctx.Apply(color);
        if (c.a <= 0f) return;
        if (texture is null)
        {
            ctx.Painter.FillRect(ctx.Rect, c);
            return;
        }
        var uv = uvRect;
        var src = new Rect(uv.x * texture.width, uv.y * texture.height, uv.width * texture.width, uv.height * texture.height);
        ctx.Painter.DrawTexture(texture, src, ctx.Rect, c, ctx.Rotation, ctx.PivotOffset);
    }
}
