using System.Numerics;
using PlaceHolders.Cheats;
using Quendel.Tests.AppEntry;
using Zorodes.Engine;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Screens;

/// <summary>
/// A player's finger and Esc key on a booted game: taps go through the engine's input and the real hit test, one input
/// frame at a time, and "what does a tap there reach first" is asked the way the event system answers it.
/// </summary>
public sealed class PlayerInput
{
    private readonly BootedGame _boot;
    private readonly ScriptedInputSource _input = new();

    public PlayerInput(BootedGame boot)
    {
        _boot = boot;
        Zorodes.Engine.Input.source = _input;
        EventSystem.EnsureExists();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Zorodes.Engine.Input.BeginFrame();
            _boot.Frame();
        }
    }

    /// <summary>Frames until <paramref name="condition"/> holds, for at most <paramref name="seconds"/> of game time.</summary>
    public bool WaitFor(Func<bool> condition, float seconds = 5f)
    {
        for (var t = 0.0; t < seconds && !condition(); t += Zorodes.Engine.Hosting.GameHost.HeadlessFrameSeconds) Frames(1);
        return condition();
    }

    /// <summary>Frames until <paramref name="condition"/> holds, failing with <paramref name="what"/> after <paramref name="frames"/>.</summary>
    public void Until(Func<bool> condition, int frames, string what)
    {
        for (var i = 0; i < frames && !condition(); i++) Frames(1);
        Assert.True(condition(), what);
    }

    public static Vector2 CenterOf(Component control) => RectTransformUtility.GetScreenRect((RectTransform)control.transform).center;

    /// <summary>The object a tap at the centre of <paramref name="control"/> reaches first, as a path from its root.</summary>
    public static string TopmostAt(Component control) => PathOf(PlaceHolderCheats.TopmostAt(CenterOf(control)));

    /// <summary>Fails unless a tap at the centre of <paramref name="control"/> reaches the control (or a part of it) first.</summary>
    public static void AssertTopmost(Component control)
    {
        var hit = PlaceHolderCheats.TopmostAt(CenterOf(control));
        for (var t = hit?.transform; t is not null; t = t.parent)
            if (ReferenceEquals(t.gameObject, control.gameObject)) return;
        Assert.Fail($"a tap on {PathOf(control.gameObject)} lands on {PathOf(hit)}");
    }

    /// <summary>A tap at the centre of <paramref name="control"/>, down one frame and up the next.</summary>
    public void Tap(Component control)
    {
        _input.Tap(CenterOf(control));
        Frames(3);
    }

    /// <summary>A tap on <paramref name="control"/> that must reach it first, as a player aiming at it would.</summary>
    public void TapOn(Component control)
    {
        AssertTopmost(control);
        Tap(control);
        Frames(3);
    }

    /// <summary>The desktop's back key.</summary>
    public void Escape()
    {
        _input.Press(KeyCode.Escape);
        Frames(3);
    }

    private static string PathOf(GameObject? go)
    {
        if (go is null) return "nothing";
        var path = go.name;
        for (var t = go.transform.parent; t is not null; t = t.parent) path = t.name + "/" + path;
        return path;
    }
}
