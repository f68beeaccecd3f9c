using Zorodes.Engine.Audio;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Hosting;

/// <summary>Everything the host needs from the machine it runs on; chosen once from the options.</summary>
public interface IHostBackend : IDisposable
{
    IRenderer Renderer { get; }

    IInputSource Input { get; }

    /// <summary>The sound device, or null to keep the silent one.</summary>
    IAudioBackend? Audio { get; }

    /// <summary>Opens URLs and store pages for real, or only logs them.</summary>
    IProcessLauncher UrlLauncher { get; }

    /// <summary>The seconds this frame advances the game clock.</summary>
    double NextFrameDelta();

    /// <summary>True once the player closed the window.</summary>
    bool ShouldClose { get; }

    bool IsMinimized { get; }

    /// <summary>Keeps a minimised window responsive while the game is not ticked; restarts the clock on return.</summary>
    void WaitWhileMinimized();
}
