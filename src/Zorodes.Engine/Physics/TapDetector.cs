using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Physics;

/// <summary>
/// Turns a press and release that stayed within <see cref="dragThreshold"/> pixels into a tap on the world: a ray
/// from the camera through the release point, then <see cref="ITappable.OnTap"/> on the hit object (or, when it has
/// none, its nearest ancestor that has some) and <see cref="Tapped"/>. Screen points have y from the bottom, as the
/// camera's. The UI gets the pointer first; this only hears what it let through.
/// </summary>
public sealed partial class TapDetector
{
    private readonly List<ITappable> _targets = new();
    private bool _pressed;
    private Vector2 _pressAt;
    private bool _dragged;

    /// <summary>How far the pointer may wander, in pixels, and still count as a tap.</summary>
    public float dragThreshold { get; set; } = 10f;

    public int layerMask { get; set; } = Physics.AllLayers;

    public float maxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The camera to cast from; null means <see cref="Camera.main"/>.</summary>
    public Camera? camera { get; set; }

    public bool enabled { get; set; } = true;

    /// <summary>True between a press and its release while the pointer has moved past the threshold.</summary>
    public bool isDragging => _pressed && _dragged;

    /// <summary>Raised after the tappables heard of a tap that hit a collider.</summary>
    public event Action<RaycastHit>? Tapped;

    /// <summary>Raised for a tap that hit nothing, with its screen point.</summary>
    public event Action<Vector2>? TappedNothing;

    public void PointerDown(Vector2 screenPoint)
    {
        _pressed = true;
        _dragged = false;
        _pressAt = screenPoint;
    }

    public void PointerMove(Vector2 screenPoint)
    {
        if (!_pressed || _dragged) return;
        var t = MathF.Max(0f, dragThreshold);
        if (Vector2.DistanceSquared(screenPoint, _pressAt) > t * t) _dragged = true;
    }

    /// <summary>Ends the press; a tap when it never became a drag. True when the tap hit a collider.</summary>
    public bool PointerUp(Vector2 screenPoint)
    {
        if (!_pressed) return false;
        PointerMove(screenPoint);
        _pressed = false;
        return !_dragged && HandleTap(screenPoint);
    }

    /// <summary>Forgets the press (the pointer was taken by the UI or a gesture).</summary>
    public void CancelPointer()
    {
        _pressed = false;
        _dragged = false;
    }

    /// <summary>Casts through <paramref name="screenPoint"/> and tells whoever was hit. True when something was.</summary>
    public bool HandleTap(Vector2 screenPoint)
    {
        if (!enabled) return false;
        var cam = camera is { IsDestroyed: false, isActiveAndEnabled: true } c ? c : Camera.main;
        if (cam is null) return false;
        var ray = cam.ScreenPointToRay(screenPoint);
        if (!Physics.Raycast(ray, out var hit, maxDistance, layerMask & cam.cullingMask, QueryTriggerInteraction.Collide))
        {
            Raise(TappedNothing, screenPoint);
            return false;
        }
        NotifyTappables(hit.collider.gameObject);
        Raise(Tapped, hit);
        return true;
    }

    private void NotifyTappables(GameObject hitObject)
    {
        _targets.Clear();
        for (var t = hitObject.transform; t is not null && _targets.Count == 0; t = t.parent)
        {
            var list = t.gameObject.ComponentsInternal;
            for (var i = 0; i < list.Count; i++)
                if (list[i] is ITappable tappable && IsLive(list[i])) _targets.Add(tappable);
        }
        // Copied first: a handler may add or remove components while the others still wait.
        for (var i = 0; i < _targets.Count; i++)
        {
            var target = _targets[i];
            if (target is Component comp && !IsLive(comp)) continue;
            try { target.OnTap(); }
            catch (Exception ex) { World.ReportException(ex, $"[TapDetector] OnTap of {target.GetType().Name}"); }
        }
        _targets.Clear();
    }

    private static bool IsLive(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.isActiveAndEnabled);

    private static void Raise<T>(Action<T>? handler, T arg)
    {
        if (handler is null) return;
        try { handler(arg); }
        catch (Exception ex) { World.ReportException(ex, "[TapDetector] Tapped handler"); }
    }
}
