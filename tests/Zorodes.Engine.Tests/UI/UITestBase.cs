/*
 * Gives UI tests a clean engine to run in and short ways to build and drive a scene. The
 * constructor resets the player loop, fixes the window size, captures the log and installs
 * scripted input, and Dispose undoes this after the test. Tests then create objects with the Make
 * helpers, queue input on Pointer and advance time with Frame or Frames. The engine state behind
 * this is static, so a subclass that overrides Dispose must still call the base.
 */
using System.Numerics;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI;

/// <summary>Fresh engine statics, a 540 × 960 window, scripted input, an event system, and helpers to build small UIs.</summary>
public abstract class UITestBase : IDisposable
{
    protected const int W = 540;
    protected const int H = 960;

    private readonly bool _echo;
    private double _now;

    protected UITestBase()
    {
        PlayerLoop.ResetAll();
        Screen.SetSize(W, H);
        // Saved before it is switched off, so that Dispose can restore whatever was set earlier.
        _echo = Log.EchoToConsole;
        Log.EchoToConsole = false;
        Logs = Log.Capture();
        Pointer = new ScriptedInputSource();
        Engine.Input.source = Pointer;
        Events = EventSystem.EnsureExists();
    }

    protected LogCapture Logs { get; }
    protected ScriptedInputSource Pointer { get; }
    protected EventSystem Events { get; }

    /// <summary>One frame as the host runs it: input first, then the player loop.</summary>
    protected void Frame(double dt = 1d / 60d)
    {
        Engine.Input.BeginFrame();
        _now += dt;
        PlayerLoop.RunFrame(dt, _now);
    }

    protected void Frames(int n)
    {
        for (var i = 0; i < n; i++) Frame();
    }

    protected static Canvas MakeCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        var canvas = new GameObject(name, typeof(RectTransform)).AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>
    /// The component is added last, so it starts life with its parent, size and position already in
    /// place.
    /// </summary>
    protected static T Make<T>(Component parent, string name, Vector2 anchoredPosition, Vector2 size) where T : Component
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent.transform, false);
        rt.sizeDelta = size;
        rt.anchoredPosition = anchoredPosition;
        return go.AddComponent<T>();
    }

    protected static Image MakeImage(Component parent, string name, Vector2 anchoredPosition, Vector2 size) =>
        Make<Image>(parent, name, anchoredPosition, size);

    /// <summary>
    /// Anchors at opposite corners with no size delta make the rect match its parent. The same
    /// transform is returned for chaining.
    /// </summary>
    protected static RectTransform Stretch(RectTransform rt)
    {
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        rt.anchoredPosition = Vector2.Zero;
        return rt;
    }

    /// <summary>The screen point (y up) at the centre of a rect.</summary>
    protected static Vector2 CenterOf(Component c) => RectTransformUtility.GetScreenRect((RectTransform)c.transform).center;

    protected static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Compares the four values one by one, so each may be off by the tolerance.
    /// </summary>
    protected static void Near(Rect expected, Rect actual, float tolerance = 1e-3f) =>
        Assert.True(MathF.Abs(expected.x - actual.x) <= tolerance && MathF.Abs(expected.y - actual.y) <= tolerance
                    && MathF.Abs(expected.width - actual.width) <= tolerance && MathF.Abs(expected.height - actual.height) <= tolerance,
            $"expected {expected}, got {actual}");

    public virtual void Dispose()
    {
        Logs.Dispose();
        PlayerLoop.ResetAll();
        Screen.Reset();
        Log.EchoToConsole = _echo;
        GC.SuppressFinalize(this);
    }
}
