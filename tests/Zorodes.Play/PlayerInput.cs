using System.Numerics;
using PlaceHolders.Cheats;
using Zorodes.Engine;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.UI;

namespace Zorodes.Play;

/// <summary>
/// A player's finger and Esc key on a booted game: taps go through the engine's input and the real hit test, one input
/// frame at a time, and "what does a tap there reach first" is asked the way the event system answers it. With
/// <c>checkScreens</c> the screen invariants are checked after every step (a tap, a key, a batch of frames, a wait).
/// </summary>
public sealed class PlayerInput
{
    private readonly BootedGame _boot;
    private readonly ScriptedInputSource _input = new();
    private readonly bool _checkScreens;

    public PlayerInput(BootedGame boot, bool checkScreens = false)
    {
        _boot = boot;
        _checkScreens = checkScreens;
        Zorodes.Engine.Input.source = _input;
        EventSystem.EnsureExists();
    }

    /// <summary>Frames run through this finger since it was made.</summary>
    public int FrameCount { get; private set; }

    /// <summary>What the last step was, for the invariant check's message.</summary>
    public string LastStep { get; private set; } = "start";

    public void Frames(int count)
    {
        Step(count);
        Checked("frames " + count);
    }

    private void Step(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // A hosted frame begins its input frame itself.
            if (!_boot.Hosted) Zorodes.Engine.Input.BeginFrame();
            _boot.Frame();
            FrameCount++;
        }
    }

    private void Checked(string step)
    {
        LastStep = step;
        if (_checkScreens) ScreenInvariants.Check(_boot, $"after {step} (frame {FrameCount})");
    }

    /// <summary>The tester's Tap command on a label or path, then the frames that carry the tap.</summary>
    public void Tap(string labelOrPath)
    {
        global::Screens.Cheats.ScreenCheats.Cmd_Tap(labelOrPath);
        Step(4);
        Checked("Tap " + labelOrPath);
    }

    /// <summary>Frames until <paramref name="condition"/> holds, for at most <paramref name="seconds"/> of game time.</summary>
    public bool WaitFor(Func<bool> condition, float seconds = 5f)
    {
        for (var t = 0.0; t < seconds && !condition(); t += Zorodes.Engine.Hosting.GameHost.HeadlessFrameSeconds) Step(1);
        Checked("a wait");
        return condition();
    }

    /// <summary>Frames until <paramref name="condition"/> holds, failing with <paramref name="what"/> after <paramref name="frames"/>.</summary>
    public void Until(Func<bool> condition, int frames, string what)
    {
        for (var i = 0; i < frames && !condition(); i++) Step(1);
        PlayFailedException.Unless(condition(), what);
        Checked(what);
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
        throw new PlayFailedException($"a tap on {PathOf(control.gameObject)} lands on {PathOf(hit)}");
    }

    /// <summary>A tap at the centre of <paramref name="control"/>, down one frame and up the next.</summary>
    public void Tap(Component control)
    {
        _input.Tap(CenterOf(control));
        Step(3);
        Checked("a tap on " + PathOf(control.gameObject));
    }

    /// <summary>A tap on <paramref name="control"/> that must reach it first, as a player aiming at it would.</summary>
    public void TapOn(Component control)
    {
        AssertTopmost(control);
        Tap(control);
        Step(3);
    }

    /// <summary>A tap at a screen point (y up), down one frame and up the next.</summary>
    public void TapAt(Vector2 point, string what)
    {
        _input.Tap(point);
        Step(3);
        Checked("a tap on " + what);
    }

    /// <summary>The desktop's back key.</summary>
    public void Escape()
    {
        _input.Press(KeyCode.Escape);
        Step(3);
        Checked("Esc");
    }

    private static string PathOf(GameObject? go) => global::Screens.Cheats.TapTargets.PathOf(go);
}
