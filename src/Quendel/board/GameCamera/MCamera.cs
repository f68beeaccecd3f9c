using System.Numerics;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

/// <summary>
/// Orthographic camera rig of the board and the world map: the scripted placement and zoom that camera moves go through.
/// Player pan and zoom input are not built yet.
/// </summary>
public class MCamera : MonoBehaviour
{
    public Camera? CameraObject;
    /// <summary>x: smallest orthographic size (most zoomed in); y: cap on the largest.</summary>
    public Vector2 MinMaxOrthoSize = new(3f, 20f);
    public bool InputEnabled = true;
    public bool AllowPanX = true;
    public bool AllowPanY = true;
    /// <summary>World rectangle the view stays inside: min x, min y, max x, max y.</summary>
    public Vector4 Bounds = new(-10f, -10f, 10f, 10f);

    public event Action<float>? OnZoomEvent;

    /// <summary>Screen point (pixels) that the last zoom centred on.</summary>
    public Vector2 _zoomPosition;

    public Transform Transform => transform;

    public float Aspect => CameraObject?.aspect ?? 1f;

    public void SetBounds(float minX, float minY, float maxX, float maxY)
    {
        Bounds = new Vector4(MathF.Min(minX, maxX), MathF.Min(minY, maxY), MathF.Max(minX, maxX), MathF.Max(minY, maxY));
        if (CameraObject != null)
            CameraObject.orthographicSize = Math.Clamp(CameraObject.orthographicSize, MinMaxOrthoSize.X, MathF.Max(MinMaxOrthoSize.X, GetMaxOrthoSize()));
        transform.position = SetWithinBounds(transform.position);
    }

    public void SetPosition(Vector3 position, bool ignoreBounds = false) =>
        transform.position = ignoreBounds ? position : SetWithinBounds(position);

    public void SetZoom(float value, bool transpose = false)
    {
        if (CameraObject == null)
        {
            Log.Error("[MCamera] SetZoom without a camera object");
            return;
        }
        var old = CameraObject.orthographicSize;
        var size = MinMaxOrthoSize.X + Math.Clamp(value, 0f, 1f) * (GetMaxOrthoSize() - MinMaxOrthoSize.X);
        CameraObject.orthographicSize = size;
        if (transpose && old > 0f)
        {
            var p = transform.position;
            var w = CameraObject.ScreenToWorldPoint(new Vector3(_zoomPosition, 0f));
            var d = (w - p) - size / old * (w - p);
            transform.position = SetWithinBounds(p + ClampDelta(d));
        }
        OnZoomEvent?.Invoke(GetZoom(true));
    }

    /// <summary>The orthographic size, or with <paramref name="normalized"/> its place between smallest and largest.</summary>
    public float GetZoom(bool normalized)
    {
        var size = CameraObject?.orthographicSize ?? MinMaxOrthoSize.X;
        if (!normalized) return size;
        var max = GetMaxOrthoSize();
        if (MathF.Abs(max - MinMaxOrthoSize.X) < 1e-6f) return 0f;
        return Math.Clamp((size - MinMaxOrthoSize.X) / (max - MinMaxOrthoSize.X), 0f, 1f);
    }

    /// <summary>The largest size that fits the bounds, capped by <see cref="MinMaxOrthoSize"/>.y.</summary>
    public float GetMaxOrthoSize()
    {
        var halfW = (Bounds.Z - Bounds.X) * 0.5f / MathF.Max(Aspect, 1e-6f);
        var halfH = (Bounds.W - Bounds.Y) * 0.5f;
        return MathF.Min(MathF.Min(halfW, halfH), MinMaxOrthoSize.Y);
    }

    /// <summary>Clamps x and y into the bounds shrunk by half the visible area; z is kept.</summary>
    public Vector3 SetWithinBounds(Vector3 position)
    {
        var size = CameraObject?.orthographicSize ?? 0f;
        var halfW = size * Aspect;
        var local = transform.parent is null ? position : transform.parent.InverseTransformPoint(position);
        local.X = ClampCentred(local.X, Bounds.X + halfW, Bounds.Z - halfW);
        local.Y = ClampCentred(local.Y, Bounds.Y + size, Bounds.W - size);
        return transform.parent is null ? local : transform.parent.TransformPoint(local);
    }

    /// <summary>Removes the components along which panning is not allowed.</summary>
    public Vector3 ClampDelta(Vector3 delta)
    {
        var local = Vector3.Transform(delta, Quaternion.Inverse(transform.rotation));
        if (!AllowPanX) local.X = 0f;
        if (!AllowPanY) local.Y = 0f;
        local.Z = 0f;
        return Vector3.Transform(local, transform.rotation);
    }

    // A view wider than the bounds stays on their centre.
    private static float ClampCentred(float v, float min, float max) => min > max ? (min + max) * 0.5f : Math.Clamp(v, min, max);
}
