using System.Numerics;
using PlaceHolders.Cheats;
using Zorodes.Engine;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.UI;

namespace Quendel.Tests.AppEntry;

/// <summary>Taps through the booted game's real pointer and hit test, at a control's centre, as a player's finger would.</summary>
internal sealed class Finger
{
    private readonly BootedGame _boot;
    private readonly ScriptedInputSource _pointer = new();

    public Finger(BootedGame boot)
    {
        _boot = boot;
        Input.source = _pointer;
        EventSystem.EnsureExists();
    }

    /// <summary>Frames with the pointer's queued presses delivered, as the desktop host does.</summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Input.BeginFrame();
            _boot.Frame();
        }
    }

    public void Until(Func<bool> condition, int frames, string what)
    {
        for (var i = 0; i < frames && !condition(); i++) Frames(1);
        Assert.True(condition(), what);
    }

    public static Vector2 CentreOf(Component control) => RectTransformUtility.GetScreenRect((RectTransform)control.transform).center;

    /// <summary>A tap at the centre of a control; it must be the one a finger there reaches.</summary>
    public void Tap(Component control)
    {
        var centre = CentreOf(control);
        var top = PlaceHolderCheats.TopmostAt(centre);
        Assert.True(top is not null && top.transform.IsChildOf(control.transform), $"a tap on {control.name} lands on {top?.name ?? "nothing"}");
        _pointer.Tap(centre);
        Frames(6);
    }
}
