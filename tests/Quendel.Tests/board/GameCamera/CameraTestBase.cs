using System.Numerics;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.BoardCamera;

/// <summary>A board camera on a square 1000 px screen, scripted input, and a frame step that ticks the camera as Game does.</summary>
public abstract class CameraTestBase : FrameTestBase
{
    protected CameraTestBase()
    {
        Screen.SetSize(1000, 1000);
        Mouse = new ScriptedInputSource();
        Input.source = Mouse;
    }

    protected ScriptedInputSource Mouse { get; }

    /// <summary>An unrotated rig looking along +Z with its camera 10 units behind, bounds ±50, sizes 2..20.</summary>
    protected static GameCamera FlatRig(float size = 5f)
    {
        var rig = new GameObject("rig");
        var camObject = new GameObject("cam");
        camObject.transform.SetParent(rig.transform, false);
        camObject.transform.localPosition = new Vector3(0f, 0f, -10f);
        var camera = camObject.AddComponent<Camera>();
        camera.orthographic = true;
        var cam = TestServices.Bind(rig.AddComponent<GameCamera>());
        cam.CameraObject = camera;
        cam.DefaultOrthoSize = size;
        cam.MinMaxOrthoSize = new Vector2(2f, 20f);
        cam.DefaultBounds = new Bounds2D(new Vector2(-50f, -50f), new Vector2(50f, 50f));
        cam.Init();
        return cam;
    }

    /// <summary>The shipped tilted rig with wide bounds and a pinned zoom range, so tests see no clamping unless they ask for it.</summary>
    protected static GameCamera TiltedRig()
    {
        var cam = TestServices.Bind(GameCameraRig.Create());
        cam.DefaultOrthoSize = 8f;
        cam.CameraObject!.orthographicSize = 8f;
        cam.MinMaxOrthoSize = new Vector2(4f, 14f);
        cam.DefaultBounds = new Bounds2D(new Vector2(-100f, -100f), new Vector2(100f, 100f));
        cam.Init();
        return cam;
    }

    /// <summary>Reads input for a new frame, runs it, then the camera's late tick.</summary>
    protected void Tick(GameCamera cam, double dt = 0.1)
    {
        Input.BeginFrame();
        Frame(dt);
        cam.LateTick();
    }

    protected void Ticks(GameCamera cam, int count, double dt = 0.1)
    {
        for (var i = 0; i < count; i++) Tick(cam, dt);
    }

    /// <summary>Where the ray through a screen point meets the board plane y = 0.</summary>
    protected static Vector3 GroundUnder(Camera camera, Vector2 screen)
    {
        var ray = camera.ScreenPointToRay(screen);
        return ray.GetPoint(-ray.origin.Y / ray.direction.Y);
    }

    protected static Vector2 ScreenOf(Camera camera, Vector3 world)
    {
        var s = camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    protected static Transform Marker(Vector3 at)
    {
        var t = new GameObject("marker").transform;
        t.position = at;
        return t;
    }

    public override void Dispose()
    {
        Screen.Reset();
        base.Dispose();
    }
}
