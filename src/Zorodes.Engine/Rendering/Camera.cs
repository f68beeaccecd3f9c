using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zorodes.Engine.Rendering;

/// <summary>
/// Looks along its transform's forward (+Z) with the transform's up. Screen points are pixels with the origin at the
/// bottom-left and z the distance along forward, viewport points the same in 0..1; all math is ours, so it works headless.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>The background navy of the palette.</summary>
    public static readonly Color DefaultBackground = new Color32(0x1B, 0x20, 0x30, 0xFF);

    private float _fieldOfView = 60f;
    private float _orthographicSize = 5f;
    private float _near = 0.3f;
    private float _far = 1000f;

    public bool orthographic { get; set; }

    /// <summary>Vertical field of view in degrees (perspective only).</summary>
    public float fieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = Math.Clamp(value, 0.01f, 179f);
    }

    /// <summary>Half the view height in world units (orthographic only).</summary>
    public float orthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = MathF.Max(value, 1e-4f);
    }

    public float nearClipPlane
    {
        get => _near;
        set => _near = MathF.Max(value, 1e-4f);
    }

    public float farClipPlane
    {
        get => MathF.Max(_far, _near + 1e-3f);
        set => _far = value;
    }

    /// <summary>Cameras draw from lowest to highest depth.</summary>
    public float depth { get; set; }

    public Color backgroundColor { get; set; } = DefaultBackground;

    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>Layers this camera draws, one bit per layer.</summary>
    public int cullingMask { get; set; } = -1;

    public int pixelWidth => Screen.width;
    public int pixelHeight => Screen.height;
    public float aspect => (float)pixelWidth / Math.Max(1, pixelHeight);

    /// <summary>The first enabled camera tagged MainCamera, else the first enabled camera, else null.</summary>
    public static Camera? main
    {
        get
        {
            var list = RenderRegistry.Cameras;
            Camera? tagged = null, any = null;
            long taggedAt = long.MaxValue, anyAt = long.MaxValue;
            for (var i = 0; i < list.Count; i++)
            {
                var cam = list[i];
                var at = list.JoinedAt(i);
                if (at < anyAt) { any = cam; anyAt = at; }
                if (at < taggedAt && cam.CompareTagSafe(MainCameraTag)) { tagged = cam; taggedAt = at; }
            }
            return tagged ?? any;
        }
    }

    public static int allCamerasCount => RenderRegistry.Cameras.Count;

    protected override void OnEnable() => RenderRegistry.Cameras.Add(this);

    protected override void OnDisable() => RenderRegistry.Cameras.Remove(this);

    /// <summary>World to view space: x right, y up, z forward (left-handed, as the transforms are).</summary>
    // Per-frame vector math is compiled optimized from its first call: unoptimized, it runs several times slower until the
    // runtime gets round to recompiling it, which on a busy machine takes fights.
    public Matrix4x4 worldToCameraMatrix
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            var t = transform;
            var rot = t.rotation;
            var r = Vector3.Transform(Vector3.UnitX, rot);
            var u = Vector3.Transform(Vector3.UnitY, rot);
            var f = Vector3.Transform(Vector3.UnitZ, rot);
            var c = t.position;
            return new Matrix4x4(
                r.X, u.X, f.X, 0,
                r.Y, u.Y, f.Y, 0,
                r.Z, u.Z, f.Z, 0,
                -Vector3.Dot(c, r), -Vector3.Dot(c, u), -Vector3.Dot(c, f), 1);
        }
    }

    /// <summary>View space to clip space with depth from -1 (near) to 1 (far), System.Numerics row-vector order.</summary>
    public Matrix4x4 projectionMatrix
    {
        get
        {
            float n = _near, f = farClipPlane, a = aspect;
            if (orthographic)
            {
                var h = _orthographicSize;
                return new Matrix4x4(
                    1f / (h * a), 0, 0, 0,
                    0, 1f / h, 0, 0,
                    0, 0, 2f / (f - n), 0,
                    0, 0, -(f + n) / (f - n), 1);
            }
            var t = TanHalfFov;
            return new Matrix4x4(
                1f / (t * a), 0, 0, 0,
                0, 1f / t, 0, 0,
                0, 0, (f + n) / (f - n), 1,
                0, 0, -2f * f * n / (f - n), 0);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var v = Vector3.Transform(world, worldToCameraMatrix);
        float x, y;
        if (orthographic)
        {
            x = v.X / (_orthographicSize * aspect);
            y = v.Y / _orthographicSize;
        }
        else
        {
            // A point on the camera plane has no projection; nudge it so callers get a huge value, not NaN.
            var z = MathF.Abs(v.Z) < 1e-6f ? MathF.CopySign(1e-6f, v.Z) : v.Z;
            x = v.X / (z * TanHalfFov * aspect);
            y = v.Y / (z * TanHalfFov);
        }
        return new Vector3(x * 0.5f + 0.5f, y * 0.5f + 0.5f, v.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var vp = WorldToViewportPoint(world);
        return new Vector3(vp.X * pixelWidth, vp.Y * pixelHeight, vp.Z);
    }

    /// <summary>The world point at viewport (x, y) and distance z along forward.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        float nx = viewport.X * 2f - 1f, ny = viewport.Y * 2f - 1f, z = viewport.Z;
        float vx, vy;
        if (orthographic)
        {
            vx = nx * _orthographicSize * aspect;
            vy = ny * _orthographicSize;
        }
        else
        {
            vx = nx * z * TanHalfFov * aspect;
            vy = ny * z * TanHalfFov;
        }
        var t = transform;
        var rot = t.rotation;
        return t.position
               + Vector3.Transform(Vector3.UnitX, rot) * vx
               + Vector3.Transform(Vector3.UnitY, rot) * vy
               + Vector3.Transform(Vector3.UnitZ, rot) * z;
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        ViewportToWorldPoint(new Vector3(screen.X / pixelWidth, screen.Y / pixelHeight, screen.Z));

    /// <summary>A ray from the near plane through viewport (x, y).</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var origin = ViewportToWorldPoint(new Vector3(viewport, _near));
        var dir = orthographic ? transform.forward : origin - transform.position;
        return new Ray(origin, dir);
    }

    public Ray ScreenPointToRay(Vector2 screen) =>
        ViewportPointToRay(new Vector2(screen.X / pixelWidth, screen.Y / pixelHeight));

    /// <summary>Takes the screen z as the editor engine does: ignored.</summary>
    public Ray ScreenPointToRay(Vector3 screen) => ScreenPointToRay(new Vector2(screen.X, screen.Y));

    private float TanHalfFov => MathF.Tan(_fieldOfView * 0.5f * MathUtil.Deg2Rad);

    private bool CompareTagSafe(string t) => !IsDestroyed && gameObject.CompareTag(t);
}
