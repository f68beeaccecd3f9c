namespace Zorodes.Engine.InputSystem;

/// <summary>What one press or release in an <see cref="InputEdgeQueue"/> is.</summary>
internal enum InputEdgeKind
{
    ButtonDown,
    ButtonUp,
    KeyDown,
    KeyUp,
}
