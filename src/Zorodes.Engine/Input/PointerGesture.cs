namespace Zorodes.Engine.InputSystem;

/// <summary>What the mouse is acting out as touches.</summary>
public enum PointerGesture
{
    None,

    /// <summary>Left button: one finger.</summary>
    Single,

    /// <summary>Right or middle drag: two fingers moving together.</summary>
    Pan,

    /// <summary>Ctrl or Alt with left drag: two fingers mirrored around the press point.</summary>
    Pinch,

    /// <summary>Wheel: two fingers spreading (wheel up) or closing around the pointer.</summary>
    Wheel,
}
