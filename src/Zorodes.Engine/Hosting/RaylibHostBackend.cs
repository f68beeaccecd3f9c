using Zorodes.Engine.Audio;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Hosting;

/// <summary>The desktop window: Raylib drawing, input and sound, real URLs, and the window's own clock.</summary>
public sealed class RaylibHostBackend : IHostBackend
{
    private readonly RaylibRenderer _renderer = new();
    private IAudioBackend? _audio;
    private double _lastNow;

    public IRenderer Renderer => _renderer;

    private readonly RaylibInputSource _input = new();

    public IInputSource Input => _input;

    /// <summary>Made on first use, after the window is open; falls back to silence without a sound device.</summary>
    public IAudioBackend? Audio => _audio ??= RaylibAudioBackend.CreateOrFallback();

    public IProcessLauncher UrlLauncher { get; } = new SystemProcessLauncher();

    public bool ShouldClose => _renderer.ShouldClose;

    public bool IsMinimized => _renderer.IsMinimized;

    public double NextFrameDelta()
    {
        var now = _renderer.Now;
        var dt = now - _lastNow;
        _lastNow = now;
        return dt;
    }

    public void WaitWhileMinimized()
    {
        _renderer.WaitWhileMinimized();
        // Time spent minimised is credited from the save clock on return, not as one long frame.
        _lastNow = _renderer.Now;
    }

    public void Dispose()
    {
        _audio?.Dispose();
        // Its window callbacks go before the window does.
        _input.Dispose();
        _renderer.Dispose();
    }
}
