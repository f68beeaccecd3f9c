using System.Numerics;
using Zorodes.Engine.InputSystem;

namespace Zorodes.Engine;

/// <summary>
/// Keyboard, mouse and touches for this frame, read from <see cref="source"/> once per frame by
/// <see cref="BeginFrame"/> (the host calls it before each frame). Positions are window pixels with the origin at the
/// bottom-left, y up. The mouse acts out touches (see <see cref="InputSystem.PointerGesture"/>). Cleared by
/// PlayerLoop.ResetAll, which also drops the source.
/// </summary>
public static class Input
{
    private static PerContext S => ContextState<PerContext>.Current;

    private static InputSourceState State => S.State;
    private static TouchSynthesizer Touches => S.Touches;
    private static InputEdgeQueue Injected => S.Injected;

    static Input()
    {
        PlayerLoop.Resetting += Reset;
    }

    /// <summary>Where input comes from; null reads nothing.</summary>
    public static IInputSource? source
    {
        get => S.Source;
        set
        {
            S.Source = value;
            State.Clear();
            Touches.Reset();
            S.HasLastPointer = false;
            S.InputString = "";
            Injected.Clear();
        }
    }

    /// <summary>
    /// A finger's tap at <paramref name="screenPoint"/> (window pixels, y up): a press and a release of the primary
    /// button queued like a window's click, so the press reaches the next frame and the release the one after.
    /// </summary>
    public static void InjectTap(Vector2 screenPoint)
    {
        Injected.Button(0, true, screenPoint);
        Injected.Button(0, false, screenPoint);
    }

    /// <summary>Injected edges that later frames still have to hand out.</summary>
    public static int pendingInjectedEdges => Injected.Count;

    public static Vector3 mousePosition => new(State.pointerPosition.X, State.pointerPosition.Y, 0f);

    public static Vector2 mousePositionDelta
    {
        get => S.MousePositionDelta;
        private set => S.MousePositionDelta = value;
    }

    public static bool mousePresent => State.pointerPresent && S.Source is not null;

    public static Vector2 mouseScrollDelta => State.scroll;

    public static bool touchSupported => false;

    public static bool multiTouchEnabled
    {
        get => S.MultiTouchEnabled;
        set => S.MultiTouchEnabled = value;
    }

    public static int touchCount => Touches.Count;

    /// <summary>What the mouse is acting out this frame.</summary>
    public static PointerGesture pointerGesture => Touches.Count > 0 ? Touches.Gesture : PointerGesture.None;

    /// <summary>Characters typed this frame, with '\b' for backspace and '\n' for enter.</summary>
    public static string inputString => S.InputString;

    public static bool anyKey => State.buttonsHeld != 0 || State.AnyKeyHeld();
    public static bool anyKeyDown => State.buttonsPressed != 0 || State.AnyKeyPressed();

    public static Touch GetTouch(int index)
    {
        if ((uint)index >= (uint)Touches.Count)
        {
            Log.Warning($"[Input] GetTouch({index}) with {Touches.Count} touches");
            return default;
        }
        return Touches.Get(index);
    }

    public static bool GetMouseButton(int button) => Bit(State.buttonsHeld, button);
    public static bool GetMouseButtonDown(int button) => Bit(State.buttonsPressed, button);
    public static bool GetMouseButtonUp(int button) => Bit(State.buttonsReleased, button);

    public static bool GetKey(KeyCode key) => MouseKey(key) is var b and >= 0 ? GetMouseButton(b) : State.IsHeld(key);
    public static bool GetKeyDown(KeyCode key) => MouseKey(key) is var b and >= 0 ? GetMouseButtonDown(b) : State.WasPressed(key);
    public static bool GetKeyUp(KeyCode key) => MouseKey(key) is var b and >= 0 ? GetMouseButtonUp(b) : State.WasReleased(key);

    /// <summary>
    /// For an overlay that handles a key before the game does (the console's Escape): true once for a key pressed this
    /// frame, after which GetKeyDown no longer reports it this frame.
    /// </summary>
    public static bool TakeKeyDown(KeyCode key) => MouseKey(key) < 0 && State.TakePress(key);

    /// <summary>This frame's wheel, after which every later reader sees none (an open overlay scrolls, the board does not zoom).</summary>
    public static Vector2 TakeScroll()
    {
        var scroll = State.scroll;
        State.scroll = Vector2.Zero;
        return scroll;
    }

    /// <summary>Reads the source for a new frame. Call once per frame, before PlayerLoop.RunFrame.</summary>
    public static void BeginFrame()
    {
        State.BeginFrame();
        if (S.Source is not null)
        {
            try { S.Source.Poll(State); }
            catch (Exception ex) { Log.Exception(ex, "[Input] Poll"); }
        }
        // The frame of an injected edge sees the pointer where the finger touched.
        if (Injected.ApplyTo(State) is { } at) State.pointerPosition = at;
        var p = State.pointerPosition;
        mousePositionDelta = S.HasLastPointer ? p - S.LastPointer : Vector2.Zero;
        S.LastPointer = p;
        S.HasLastPointer = true;
        S.InputString = State.text.Length == 0 ? "" : State.text.ToString();
        Touches.Update(State, Time.unscaledDeltaTime);
    }

    public static void Reset()
    {
        S.Source = null;
        State.Clear();
        Touches.Reset();
        Injected.Clear();
        S.InputString = "";
        S.HasLastPointer = false;
        mousePositionDelta = Vector2.Zero;
        Clipboard.Reset();
    }

    private static bool Bit(int mask, int button) => button is >= 0 and < 8 && (mask & (1 << button)) != 0;

    private static int MouseKey(KeyCode key) => key is >= KeyCode.Mouse0 and <= KeyCode.Mouse2 ? key - KeyCode.Mouse0 : -1;

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public readonly InputSourceState State = new();
        public readonly TouchSynthesizer Touches = new();
        public readonly InputEdgeQueue Injected = new();
        public IInputSource? Source;
        public string InputString = "";
        public Vector2 LastPointer;
        public bool HasLastPointer;
        public Vector2 MousePositionDelta;
        public bool MultiTouchEnabled = true;
    }
}
