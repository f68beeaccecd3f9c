using System.Numerics;
using Raylib_cs;

namespace Zorodes.Engine.InputSystem;

/// <summary>
/// raylib's input, the only place it is read. Mouse events come through <see cref="GlfwInputHook"/> once the window is
/// open and the hook's functions are found (looked up off the main thread); until then, or without them, the buttons'
/// state at each poll is all there is, and the log says so once.
/// </summary>
internal sealed class RaylibWindowInput : IWindowInput, IDisposable
{
    private Task<(Dictionary<string, nint> Functions, string Why)>? _lookup;
    private GlfwInputHook? _hook;
    private bool _settled;

    public Vector2 MousePosition => Raylib.GetMousePosition();

    public Vector2 WindowSize => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool CursorOnScreen => Raylib.IsCursorOnScreen();

    public bool IsMouseButtonDown(int button) => Raylib.IsMouseButtonDown((MouseButton)button);

    public bool TryTakeButtonEvent(out int button, out bool down, out Vector2 position)
    {
        if (Hook() is { } hook) return hook.TryTake(out button, out down, out position);
        (button, down, position) = (0, false, default);
        return false;
    }

    public Vector2 TakeWheel() => _hook is { } hook ? hook.TakeWheel() : Raylib.GetMouseWheelMoveV();

    public KeyboardKey TakeKeyPressed() => (KeyboardKey)Raylib.GetKeyPressed();

    public bool IsKeyDown(KeyboardKey key) => Raylib.IsKeyDown(key);

    public bool IsKeyRepeated(KeyboardKey key) => Raylib.IsKeyPressedRepeat(key);

    public int TakeCharPressed() => Raylib.GetCharPressed();

    public string GetClipboardText() => Raylib.GetClipboardText_() ?? "";

    public void SetClipboardText(string text) => Raylib.SetClipboardText(text);

    public void Dispose()
    {
        _hook?.Dispose();
        _hook = null;
        _settled = true;
    }

    private GlfwInputHook? Hook()
    {
        if (_settled) return _hook;
        _lookup ??= Task.Run(static () =>
        {
            RaylibHiddenSymbols.TryResolve(GlfwInputHook.Functions, out var functions, out var why, Paths.PersistentDataPath);
            return (functions, why);
        });
        if (!_lookup.IsCompleted) return null;
        _settled = true;
        var (found, why) = _lookup.Status == TaskStatus.RanToCompletion ? _lookup.Result : (new Dictionary<string, nint>(), _lookup.Exception?.InnerException?.Message ?? "lookup failed");
        if (found.Count > 0 && Raylib.IsWindowReady()) _hook = GlfwInputHook.TryInstall(found, out why);
        else if (found.Count > 0) why = "no window is open";
        if (_hook is null) Log.Warning($"[RaylibWindowInput] Clicks are read once a frame ({why}); a click shorter than a frame may be lost");
        else Log.Info("[RaylibWindowInput] Mouse events are queued from the window's callbacks");
        return _hook;
    }
}
