using System.Numerics;
using System.Runtime.CompilerServices;
using Zorodes.Engine.Physics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Scenery;

/// <summary>
/// Draws a sprite as a flat quad in the object's local XY plane (seen from -Z), sized by the sprite's pixels per unit
/// and placed by its pivot; or, as a billboard, turned to face the camera being drawn. Sprites are blended: sorted by
/// sorting layer, then <see cref="sortingOrder"/>, then far to near.
/// </summary>
public sealed class SpriteRenderer : Renderer, ISortingKey
{
    public Sprite? sprite;
    public Color color = Color.white;
    public bool flipX;
    public bool flipY;
    public int sortingOrder;
    public string? sortingLayerName;
    /// <summary>Faces the camera (keeping the object's position and scale) instead of following the object's rotation.</summary>
    public bool billboard;

    [NonSerialized] private SortingLayerCache _layer;

    public override bool isTransparent => true;

    int ISortingKey.SortingLayerValue => _layer.ValueOf(sortingLayerName);
    int ISortingKey.SortingOrder => sortingOrder;

    /// <summary>The quad in the object's local space (z = 0); empty without a sprite.</summary>
    public Bounds localBounds
    {
        get
        {
            if (!TryGetLocalRect(out var min, out var max)) return default;
            return Bounds.FromMinMax(new Vector3(min, 0f), new Vector3(max, 0f));
        }
    }

    /// <summary>The world box around the quad as drawn (for a billboard, as the main camera sees it).</summary>
    public Bounds bounds
    {
        get
        {
            if (!TryGetWorldQuad(BillboardRotation(Camera.main), out var q)) return new Bounds(transform.position, Vector3.Zero);
            var b = Bounds.FromMinMax(q.bottomLeft, q.bottomLeft);
            b.Encapsulate(q.bottomRight);
            b.Encapsulate(q.topRight);
            b.Encapsulate(q.topLeft);
            return b;
        }
    }

    public override bool TryGetBoundingSphere(out Vector3 center, out float radius)
    {
        center = transform.position;
        radius = 0f;
        if (!TryGetLocalRect(out var min, out var max)) return true;
        // The farthest corner from the pivot bounds the quad however it turns.
        var far = Vector2.Max(Vector2.Abs(min), Vector2.Abs(max));
        var s = Vector3.Abs(transform.lossyScale);
        radius = far.Length() * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
        return true;
    }

    public override void Draw(IWorldPainter painter)
    {
        var s = sprite;
        if (s is null || s.texture.IsReleased || color.a <= 0f) return;
        var view = WorldView.current;
        if (!TryGetWorldQuad(billboard && view.isValid ? view.billboardRotation : (Quaternion?)null, out var quad)) return;
        var uv = s.uvRect;
        var uvMin = new Vector2(flipX ? uv.xMax : uv.xMin, flipY ? uv.yMax : uv.yMin);
        var uvMax = new Vector2(flipX ? uv.xMin : uv.xMax, flipY ? uv.yMin : uv.yMax);
        painter.DrawTexturedQuad(s.texture, quad, uvMin, uvMax, color);
    }

    private Quaternion? BillboardRotation(Camera? cam) =>
        billboard && cam is { IsDestroyed: false } ? cam.transform.rotation : null;

    // Per-frame vector math is compiled optimized from its first call: unoptimized, it runs several times slower until the
    // runtime gets round to recompiling it, which on a busy machine takes fights.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool TryGetLocalRect(out Vector2 min, out Vector2 max)
    {
        var s = sprite;
        if (s is null || s.rect.width <= 0f || s.rect.height <= 0f)
        {
            min = max = Vector2.Zero;
            return false;
        }
        var ppu = s.pixelsPerUnit;
        min = -s.pivot / ppu;
        max = (s.rect.size - s.pivot) / ppu;
        return true;
    }

    /// <summary>World corners; a billboard uses <paramref name="facing"/> in place of the object's rotation.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool TryGetWorldQuad(Quaternion? facing, out WorldQuad quad)
    {
        quad = default;
        if (!TryGetLocalRect(out var min, out var max)) return false;
        Matrix4x4 m;
        if (facing is { } rot)
        {
            var t = transform;
            m = Matrix4x4.CreateScale(t.lossyScale) * Matrix4x4.CreateFromQuaternion(rot) * Matrix4x4.CreateTranslation(t.position);
        }
        else m = transform.localToWorldMatrix;
        quad = new WorldQuad(
            Vector3.Transform(new Vector3(min.X, min.Y, 0f), m),
            Vector3.Transform(new Vector3(max.X, min.Y, 0f), m),
            Vector3.Transform(new Vector3(max.X, max.Y, 0f), m),
            Vector3.Transform(new Vector3(min.X, max.Y, 0f), m));
        return true;
    }
}
