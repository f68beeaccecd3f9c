using System.Numerics;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.CameraTransitions;

/// <summary>A board camera rig with sizes 2..5 inside wide bounds, zooming about the view centre, and a zoom recorder.</summary>
public sealed class CameraRigFixture
{
    public CameraRigFixture()
    {
        var go = new GameObject("board camera");
        Camera = go.AddComponent<Camera>();
        Camera.orthographic = true;
        Camera.orthographicSize = 3f;
        Rig = TestServices.Bind(go.AddComponent<GameCamera>());
        Rig.CameraObject = Camera;
        Rig.MinMaxOrthoSize = new Vector2(2f, 5f);
        Rig.Bounds = new Vector4(-100f, -100f, 100f, 100f);
        // Zooming about the view centre keeps the rig still, so scripted moves land exactly on their markers.
        Rig._zoomPosition = new Vector2(Screen.width * 0.5f, Screen.height * 0.5f);
        Rig.OnZoomEvent += z => Zooms.Add(z);
    }

    public GameCamera Rig { get; }

    public Camera Camera { get; }

    public List<float> Zooms { get; } = new();

    public static Transform Marker(string name, Vector3 at)
    {
        var t = new GameObject(name).transform;
        t.position = at;
        return t;
    }
}
