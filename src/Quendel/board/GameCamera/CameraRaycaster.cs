/// <summary>Rays from a camera through screen points; remembers the last ray point for debugging.</summary>
public static class CameraRaycaster
{
    private static readonly ContextLocal<Vector3> _lastRayPosition = new();
    private static readonly ContextLocal<Camera?> _raycastCamera = new();

    public static Vector3 lastRayPosition { get => _lastRayPosition.Value; set => _lastRayPosition.Value = value; }
    public static Camera? raycastCamera { get => _raycastCamera.Value; set => _raycastCamera.Value = value; }

    static CameraRaycaster() => PlayerLoop.Resetting += () =>
    {
        lastRayPosition = Vector3.Zero;
        raycastCamera = null;
    };

    /// <summary>The ray from the near clip plane through the screen point; stores the point at distance along it.</summary>
    public static Ray Raycast(Camera camera, Vector2 screenPoint, float distance)
    {
        var ray = camera.ScreenPointToRay(screenPoint);
        lastRayPosition = ray.GetPoint(distance);
        return ray;
    }

    /// <summary>Uses the scene's main camera, remembered on the first call.</summary>
    public static Ray? Raycast(Vector2 screenPoint, float distance)
    {
        if (raycastCamera == null || raycastCamera.IsDestroyed) raycastCamera = Camera.main;
        if (raycastCamera == null)
        {
            Log.Warning("[CameraRaycaster] no main camera to cast from");
            return null;
        }
        return Raycast(raycastCamera, screenPoint, distance);
    }
}
