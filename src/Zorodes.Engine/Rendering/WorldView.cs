using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>
/// The camera whose 3D pass is being drawn, for renderers that face it (billboards, sprites). Valid only inside
/// <see cref="Renderer.Draw"/>; <see cref="current"/> is empty outside a pass.
/// </summary>
public readonly struct WorldView
{
    internal WorldView(Camera camera)
    {
        this.camera = camera;
        var t = camera.transform;
        var rot = t.rotation;
        position = t.position;
        right = Vector3.Transform(Vector3.UnitX, rot);
        up = Vector3.Transform(Vector3.UnitY, rot);
        forward = Vector3.Transform(Vector3.UnitZ, rot);
        _orthographic = camera.orthographic;
        _pixelScale = camera.orthographic
            ? camera.pixelHeight * 0.5f / camera.orthographicSize
            : camera.pixelHeight * 0.5f / MathF.Tan(camera.fieldOfView * 0.5f * MathUtil.Deg2Rad);
    }

    // Pixels per world unit: anywhere for an orthographic camera, at unit depth for a perspective one.
    private readonly float _pixelScale;
    private readonly bool _orthographic;

    public static WorldView current
    {
        get => Drawing.View;
        internal set => Drawing.View = value;
    }

    private static Holder Drawing => ContextState<Holder>.Current;

    public Camera? camera { get; }
    public Vector3 position { get; }
    public Vector3 right { get; }
    public Vector3 up { get; }
    public Vector3 forward { get; }

    public bool isValid => camera is not null;

    /// <summary>The rotation that turns +Z towards the viewer's forward with the viewer's up, for quads that face the camera.</summary>
    public Quaternion billboardRotation => camera?.transform.rotation ?? Quaternion.Identity;

    /// <summary>Pixels a world unit spans on screen at a point; infinite outside a pass or at and behind the camera.</summary>
    internal float PixelsPerUnitAt(Vector3 point)
    {
        if (camera is null) return float.PositiveInfinity;
        if (_orthographic) return _pixelScale;
        var depth = Vector3.Dot(point - position, forward);
        return depth > 1e-3f ? _pixelScale / depth : float.PositiveInfinity;
    }

    /// <summary>The camera being drawn, per engine context.</summary>
    private sealed class Holder
    {
        public WorldView View;
    }
}
