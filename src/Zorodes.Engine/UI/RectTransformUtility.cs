using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.UI;

/// <summary>
/// Screen points and rect transforms. Screen points here (as Input.mousePosition and PointerEventData.position) are
/// window pixels with the origin at the bottom-left and y up; the painter's top-left, y-down pixels only appear in
/// <see cref="ScreenToPainter"/>. With no camera (overlay canvases) a screen point is the world point.
/// </summary>
public static class RectTransformUtility
{
    /// <summary>The point of the rect's plane under a screen point, in the rect's local space; false if the plane is edge-on.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? cam, out Vector2 localPoint)
    {
        localPoint = default;
        if (!ScreenPointToWorldPointInRectangle(rect, screenPoint, cam, out var world)) return false;
        var local = rect.InverseTransformPoint(world);
        localPoint = new Vector2(local.X, local.Y);
        return true;
    }

    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? cam, out Vector3 worldPoint)
    {
        worldPoint = default;
        Vector3 origin, direction;
        if (cam is null)
        {
            origin = new Vector3(screenPoint.X, screenPoint.Y, -100f);
            direction = Vector3.UnitZ;
        }
        else
        {
            var ray = cam.ScreenPointToRay(screenPoint);
            origin = ray.origin;
            direction = ray.direction;
        }
        var normal = Vector3.Transform(-Vector3.UnitZ, rect.rotation);
        var denom = Vector3.Dot(normal, direction);
        if (MathF.Abs(denom) < 1e-8f) return false;
        var t = Vector3.Dot(rect.position - origin, normal) / denom;
        worldPoint = origin + direction * t;
        return true;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? cam = null) =>
        ScreenPointToLocalPointInRectangle(rect, screenPoint, cam, out var local) && rect.rect.Contains(local);

    /// <summary>A world point as a screen point (y up); with no camera the world point is already one.</summary>
    public static Vector2 WorldToScreenPoint(Camera? cam, Vector3 worldPoint)
    {
        if (cam is null) return new Vector2(worldPoint.X, worldPoint.Y);
        var s = cam.WorldToScreenPoint(worldPoint);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>The screen box (y up) around a rect transform.</summary>
    public static Rect GetScreenRect(RectTransform rect)
    {
        var b = rect.GetScreenGeometry().Bounds;
        return new Rect(b.x, Screen.height - b.yMax, b.width, b.height);
    }

    /// <summary>A screen point (y up) as a painter point (y down from the top edge), and back: the same flip.</summary>
    public static Vector2 ScreenToPainter(Vector2 screenPoint) => new(screenPoint.X, Screen.height - screenPoint.Y);

    public static Vector2 PainterToScreen(Vector2 painterPoint) => new(painterPoint.X, Screen.height - painterPoint.Y);
}
