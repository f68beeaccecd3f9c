using Zorodes.Engine.Audio;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Hosting;

/// <summary>No window, no sound, scripted input, URLs logged, and a fixed step per frame so runs repeat.</summary>
public sealed class HeadlessHostBackend : IHostBackend
{
    public const double FrameSeconds = 1d / 60d;

    public IRenderer Renderer { get; } = new NullRenderer();

    public IInputSource Input { get; } = new ScriptedInputSource();

    public IAudioBackend? Audio => null;

    public IProcessLauncher UrlLauncher { get; } = new LoggingProcessLauncher();

    public bool ShouldClose => false;

    public bool IsMinimized => false;

    public double NextFrameDelta() => FrameSeconds;

    public void WaitWhileMinimized() { }

    public void Dispose() => Renderer.Dispose();
}
