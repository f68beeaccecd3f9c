/// <summary>Builds the board camera rig: a tilted orthographic view of the board on the XZ plane.</summary>
public static class GameCameraRig
{
    /// <summary>Tilt toward the board; 50 degrees shows building fronts and still reads the tile path.</summary>
    public static readonly Vector3 RigEuler = new(50f, 0f, 0f);

    /// <summary>The camera sits this far back along the rig's forward axis, well in front of the board.</summary>
    public const float CameraDepth = -40f;

    public static GameCamera Create(Transform? parent = null)
    {
        var rig = new GameObject("GameCamera");
        if (parent != null) rig.transform.SetParent(parent, false);
        rig.transform.localRotation = MathUtil.FromEuler(RigEuler);

        var cameraObject = new GameObject("Camera");
        cameraObject.tag = Camera.MainCameraTag;
        cameraObject.transform.SetParent(rig.transform, false);
        cameraObject.transform.localPosition = new Vector3(0f, 0f, CameraDepth);
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 12f;
        camera.nearClipPlane = 0.3f;
        camera.farClipPlane = 200f;

        var game = rig.AddComponent<GameCamera>();
        game.CameraObject = camera;
        game.DefaultOrthoSize = 12f;
        game.MinMaxOrthoSize = new Vector2(4f, 16f);
        game.DefaultBounds = new Bounds2D(new Vector2(-20f, -20f), new Vector2(20f, 20f));
        game.MouseZoomSpeed = 0.6f;
        game.TouchZoomSpeed = 0.02f;
        return game;
    }
}
