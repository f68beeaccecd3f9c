using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zorodes.Engine.InputSystem;

/// <summary>
/// Every mouse press, release and wheel step the window gets, in order. raylib keeps only each button's state at the
/// poll (a click made between two frames leaves no trace) and only the last wheel step of a frame, so this puts
/// GLFW callbacks of our own in front of raylib's, queues what they report, and hands each event on to raylib.
/// </summary>
internal sealed unsafe class GlfwInputHook : IDisposable
{
    public static readonly string[] Functions =
    [
        "glfwGetCurrentContext", "glfwSetMouseButtonCallback", "glfwSetScrollCallback", "glfwSetWindowUserPointer", "glfwGetWindowUserPointer",
    ];

    // GLFW calls back with nothing but the window: the window's user pointer (raylib leaves it unused) leads to us.
    private static delegate* unmanaged[Cdecl]<nint, nint> s_getUserPointer;

    private readonly nint _window;
    private readonly delegate* unmanaged[Cdecl]<nint, nint, nint> _setMouseButton;
    private readonly delegate* unmanaged[Cdecl]<nint, nint, nint> _setScroll;
    private readonly delegate* unmanaged[Cdecl]<nint, nint, void> _setUserPointer;
    private readonly Queue<(int Button, bool Down, Vector2 Position)> _buttons = new();
    private GCHandle _self;
    private nint _raylibButton;
    private nint _raylibScroll;
    private Vector2 _wheel;
    private bool _disposed;

    private GlfwInputHook(IReadOnlyDictionary<string, nint> f)
    {
        _window = ((delegate* unmanaged[Cdecl]<nint>)f["glfwGetCurrentContext"])();
        _setMouseButton = (delegate* unmanaged[Cdecl]<nint, nint, nint>)f["glfwSetMouseButtonCallback"];
        _setScroll = (delegate* unmanaged[Cdecl]<nint, nint, nint>)f["glfwSetScrollCallback"];
        _setUserPointer = (delegate* unmanaged[Cdecl]<nint, nint, void>)f["glfwSetWindowUserPointer"];
        s_getUserPointer = (delegate* unmanaged[Cdecl]<nint, nint>)f["glfwGetWindowUserPointer"];
    }

    /// <summary>Chains the callbacks of the open window; null (with the reason) when its GLFW functions can't be found.</summary>
    public static GlfwInputHook? TryInstall(IReadOnlyDictionary<string, nint> functions, out string why)
    {
        var hook = new GlfwInputHook(functions);
        if (hook._window == 0)
        {
            why = "no window is open";
            return null;
        }
        hook._self = GCHandle.Alloc(hook);
        hook._setUserPointer(hook._window, GCHandle.ToIntPtr(hook._self));
        hook._raylibButton = hook._setMouseButton(hook._window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnMouseButton);
        hook._raylibScroll = hook._setScroll(hook._window, (nint)(delegate* unmanaged[Cdecl]<nint, double, double, void>)&OnScroll);
        why = "";
        return hook;
    }

    public bool TryTake(out int button, out bool down, out Vector2 position)
    {
        if (!_buttons.TryDequeue(out var e))
        {
            (button, down, position) = (0, false, default);
            return false;
        }
        (button, down, position) = e;
        return true;
    }

    public Vector2 TakeWheel()
    {
        var wheel = _wheel;
        _wheel = Vector2.Zero;
        return wheel;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _setMouseButton(_window, _raylibButton);
        _setScroll(_window, _raylibScroll);
        _setUserPointer(_window, 0);
        _self.Free();
    }

    private static GlfwInputHook? Of(nint window)
    {
        var pointer = s_getUserPointer is null ? 0 : s_getUserPointer(window);
        return pointer == 0 ? null : GCHandle.FromIntPtr(pointer).Target as GlfwInputHook;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMouseButton(nint window, int button, int action, int mods)
    {
        try
        {
            if (Of(window) is not { } hook) return;
            // raylib's callback has not run yet; its pointer is where the last move left it, which is where this happened.
            hook._buttons.Enqueue((button, action != 0, Raylib.GetMousePosition()));
            if (hook._raylibButton != 0) ((delegate* unmanaged[Cdecl]<nint, int, int, int, void>)hook._raylibButton)(window, button, action, mods);
        }
        catch (Exception ex) { Log.Exception(ex, "[GlfwInputHook] mouse button"); }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnScroll(nint window, double x, double y)
    {
        try
        {
            if (Of(window) is not { } hook) return;
            hook._wheel += new Vector2((float)x, (float)y);
            if (hook._raylibScroll != 0) ((delegate* unmanaged[Cdecl]<nint, double, double, void>)hook._raylibScroll)(window, x, y);
        }
        catch (Exception ex) { Log.Exception(ex, "[GlfwInputHook] scroll"); }
    }
}
