using System.Numerics;

namespace Zorodes.Engine.InputSystem;

/// <summary>
/// Presses and releases in the order the window saw them, handed out to frames so that none is lost. A frame takes
/// edges until one would be a second edge of the same button or key; that one and everything after it wait for the
/// next frame. A click made between two frames thus reaches the game as down in one frame and up in the next.
/// </summary>
internal sealed class InputEdgeQueue
{
    private readonly Queue<InputEdge> _edges = new();
    private readonly HashSet<KeyCode> _keysDown = new();
    private readonly HashSet<KeyCode> _keysThisFrame = new();
    private int _buttonsDown;

    /// <summary>Edges not yet handed to a frame.</summary>
    public int Count => _edges.Count;

    /// <summary>Whether the button is down once every queued edge is handed out.</summary>
    public bool IsButtonDown(int button) => (_buttonsDown & Bit(button)) != 0;

    /// <summary>Whether the key is down once every queued edge is handed out.</summary>
    public bool IsKeyDown(KeyCode key) => _keysDown.Contains(key);

    /// <summary>Queues a press or release; one that changes nothing (a release of a button that is up) is dropped.</summary>
    public void Button(int button, bool down, Vector2 position)
    {
        if (button is < 0 or > 7 || IsButtonDown(button) == down) return;
        _buttonsDown ^= Bit(button);
        _edges.Enqueue(new InputEdge(down ? InputEdgeKind.ButtonDown : InputEdgeKind.ButtonUp, button, KeyCode.None, position));
    }

    public void Key(KeyCode key, bool down)
    {
        if (key == KeyCode.None || IsKeyDown(key) == down) return;
        if (down) _keysDown.Add(key);
        else _keysDown.Remove(key);
        _edges.Enqueue(new InputEdge(down ? InputEdgeKind.KeyDown : InputEdgeKind.KeyUp, -1, key, default));
    }

    /// <summary>
    /// Hands this frame's edges to <paramref name="state"/>. Returns where the last button edge handed out happened,
    /// or null when none was: the frame of a press sees the pointer where it went down.
    /// </summary>
    public Vector2? ApplyTo(InputSourceState state)
    {
        var buttons = 0;
        Vector2? at = null;
        while (_edges.TryPeek(out var e))
        {
            if (e.IsButton)
            {
                var bit = Bit(e.Button);
                if ((buttons & bit) != 0) break;
                buttons |= bit;
                if (e.IsDown) state.PressButton(e.Button);
                else state.ReleaseButton(e.Button);
                at = e.Position;
            }
            else
            {
                if (!_keysThisFrame.Add(e.Key)) break;
                if (e.IsDown) state.PressKey(e.Key);
                else state.ReleaseKey(e.Key);
            }
            _edges.Dequeue();
        }
        _keysThisFrame.Clear();
        return at;
    }

    public void Clear()
    {
        _edges.Clear();
        _keysDown.Clear();
        _buttonsDown = 0;
    }

    private static int Bit(int button) => 1 << (button & 7);
}
