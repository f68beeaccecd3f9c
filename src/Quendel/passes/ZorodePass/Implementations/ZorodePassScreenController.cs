using Initializable.Interfaces;
using Platform.Interfaces;
using ZorodePass.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace ZorodePass.Implementations;

/// <summary>
/// Starts the season pass once the platform has the player's data ready, checking once a frame. The pass window
/// itself is not part of this build yet: opening it says so.
/// </summary>
public sealed class ZorodePassScreenController : IZorodePassScreenController, IInitializable, ITickable
{
    private readonly IZorodePassController _zorodePassController;
    private readonly IPlatformController? _platformController;
    private bool _initializeRequested;
    private bool _started;

    public ZorodePassScreenController(IZorodePassController zorodePassController, [InjectOptional] IPlatformController? platformController = null)
    {
        _zorodePassController = zorodePassController;
        _platformController = platformController;
    }

    public bool IsPassStarted => _started;

    /// <summary>Whether the pass window exists in this build.</summary>
    public bool IsScreenBuilt => false;

    public void Initialize() => _initializeRequested = true;

    public void Tick()
    {
        if (_started || !_initializeRequested || !(_platformController?.UserDataIsReady ?? true)) return;
        _started = true;
        _zorodePassController.Initialize();
    }

    public void OpenZorodePassScreen() => Log.Warning("[ZorodePassScreenController] The season pass window is not part of this build yet");

    public void ClaimAllRewards() => _zorodePassController.ClaimAllRewards();
}
