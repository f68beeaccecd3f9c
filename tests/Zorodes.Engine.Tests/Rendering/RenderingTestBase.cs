/*
 * Prepares the screen for rendering tests and builds cameras and boxes for them. The base
 * constructor runs first, then the size is set; Dispose unwinds the engine state before it resets
 * the screen.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tests.Core;

namespace Zorodes.Engine.Tests.Rendering;

/// <summary>Fresh engine statics and a fixed 540 × 960 screen, with helpers to build small scenes.</summary>
public abstract class RenderingTestBase : EngineTestBase
{
    protected const int W = 540;
    protected const int H = 960;

    protected RenderingTestBase()
    {
        Screen.SetSize(W, H);
    }

    public override void Dispose()
    {
        base.Dispose();
        Screen.Reset();
    }

    protected static Camera MakeCamera(string name, Vector3 position, Vector3 euler, bool orthographic = false)
    {
        var cam = new GameObject(name).AddComponent<Camera>();
        cam.transform.position = position;
        cam.transform.eulerAngles = euler;
        cam.orthographic = orthographic;
        return cam;
    }

    /// <summary>
    /// Leaves the shape at the renderer's default; tests that need another one assign it
    /// afterwards. A null color becomes white.
    /// </summary>
    protected static MeshRenderer MakeBox(string name, Vector3 position, Color? color = null)
    {
        var r = new GameObject(name).AddComponent<MeshRenderer>();
        r.transform.position = position;
        r.color = color ?? Color.white;
        return r;
    }

    /// <summary>
    /// Compares by straight-line distance, so the tolerance covers the three axes together, not
    /// each one.
    /// </summary>
    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
