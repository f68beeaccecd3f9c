namespace World.Implementations;

/// <summary>Sits on a district map and tells the map camera how far the map reaches.</summary>
public class World : MonoBehaviour
{
    /// <summary>The map picture; its quad is the district's extent.</summary>
    public SpriteRenderer? map;

    protected override void Start() => SetCameraBounds();

    /// <summary>The map's extent in the manager's plane as (min x, min y, max x, max y); false without a map picture.</summary>
    public bool TryMeasure(out Vector4 extent)
    {
        extent = default;
        if (map is null || map.IsDestroyed || map.sprite is null) return false;
        var local = map.localBounds;
        var scale = transform.localScale;
        var min = new Vector2((local.center.X - local.extents.X) * scale.X, (local.center.Y - local.extents.Y) * scale.Y);
        var max = new Vector2((local.center.X + local.extents.X) * scale.X, (local.center.Y + local.extents.Y) * scale.Y);
        var offset = Vector3.Transform(transform.position, Quaternion.Inverse(transform.localRotation));
        extent = new Vector4(min.X + offset.X, min.Y + offset.Y, max.X + offset.X, max.Y + offset.Y);
        return true;
    }

    private bool IsInCameraPlane(GameCamera camera)
    {
        // Same orientation: the plane's extent is already in the camera's axes.
        var q = Quaternion.Inverse(camera.transform.rotation) * transform.rotation;
        return MathF.Abs(MathF.Abs(q.W) - 1f) < 1e-4f;
    }

    public void SetCameraBounds()
    {
        if (!TryMeasure(out var e))
        {
            Log.Warning($"[World] '{name}' has no map picture; camera bounds kept");
            return;
        }
        var camera = GameCamera.Inst;
        if (camera is null) return;
        // The board camera is tilted, so the flat map fills less of its view's height than of its own plane: the map's
        // world box seen along the camera's axes keeps every edge of the view on the map.
        if (map is not null && !IsInCameraPlane(camera)) camera.SetBounds(map.bounds);
        else camera.SetBounds(e.X, e.Y, e.Z, e.W);
    }
}
