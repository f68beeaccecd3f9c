using System.Numerics;

namespace Zorodes.Engine.InputSystem;

/// <summary>One press or release as the window reported it; a button's carries the pointer where it happened (window units).</summary>
internal readonly record struct InputEdge(InputEdgeKind Kind, int Button, KeyCode Key, Vector2 Position)
{
    public bool IsButton => Kind is InputEdgeKind.ButtonDown or InputEdgeKind.ButtonUp;

    public bool IsDown => Kind is InputEdgeKind.ButtonDown or InputEdgeKind.KeyDown;
}
