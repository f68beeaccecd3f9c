using System.Numerics;

namespace Zorodes.Engine.InputSystem;

/// <summary>One finger this frame; positions are screen pixels with y up.</summary>
public struct Touch
{
    public int fingerId { get; set; }
    public Vector2 position { get; set; }
    public Vector2 rawPosition { get; set; }
    public Vector2 deltaPosition { get; set; }
    public float deltaTime { get; set; }
    public int tapCount { get; set; }
    public TouchPhase phase { get; set; }
    public float pressure { get; set; }

    public override readonly string ToString() => $"finger {fingerId} {phase} at {position}";
}
