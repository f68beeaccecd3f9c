using System.Numerics;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.Tests.Core;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI.Controls;

/// <summary>
/// A canvas over a 1080 x 1920 window (one canvas unit per pixel), an event system and scripted input. Rects are
/// placed in screen pixels from the bottom-left corner, y up, so tests can press where they put things.
/// </summary>
public abstract class UiTestBase : EngineTestBase
{
    protected UiTestBase()
    {
        Screen.SetSize(1080, 1920);
        Input.source = Script;
        EventSystem.EnsureExists();
        var go = new GameObject("Canvas", typeof(RectTransform));
        Canvas = go.AddComponent<Canvas>();
        Step();
    }

    protected ScriptedInputSource Script { get; } = new();

    protected Canvas Canvas { get; }

    protected RectTransform CanvasRect => Canvas.rectTransform;

    /// <summary>One frame with input read first, as the host does.</summary>
    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Input.BeginFrame();
            Frame();
        }
    }

    /// <summary>Plays every scripted input frame, then one more so releases are processed.</summary>
    protected void Play()
    {
        while (Script.PendingFrames > 0) Step();
        Step();
    }

    /// <summary>A rect at screen pixels (x, y) from the bottom-left with the given size, under <paramref name="parent"/> or the canvas.</summary>
    protected RectTransform Place(string name, float x, float y, float width, float height, RectTransform? parent = null)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        rt.SetParent(parent ?? CanvasRect, false);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.Zero;
        rt.pivot = Vector2.Zero;
        rt.sizeDelta = new Vector2(width, height);
        var origin = parent is null ? Vector2.Zero : ScreenMin(parent);
        rt.anchoredPosition = new Vector2(x, y) - origin;
        return rt;
    }

    /// <summary>A rect filling its parent.</summary>
    protected static RectTransform Fill(string name, RectTransform parent)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        rt.SetParent(parent, false);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        rt.anchoredPosition = Vector2.Zero;
        return rt;
    }

    protected static Image AddImage(RectTransform rt)
    {
        var image = rt.gameObject.AddComponent<Image>();
        return image;
    }

    protected static Vector2 ScreenMin(RectTransform rt)
    {
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        return new Vector2(corners[0].X, corners[0].Y);
    }

    protected static Vector2 ScreenCenter(RectTransform rt)
    {
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        return new Vector2((corners[0].X + corners[2].X) * 0.5f, (corners[0].Y + corners[2].Y) * 0.5f);
    }

    public override void Dispose()
    {
        base.Dispose();
        Screen.Reset();
    }
}
