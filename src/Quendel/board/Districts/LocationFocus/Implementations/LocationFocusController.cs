namespace LocationFocus.Implementations;

/// <summary>
/// Turns the board camera and its focus light off for minigames drawn over the board scene, and back on after them;
/// the fortune wheel is drawn with the board behind it, so the board stays on.
/// </summary>
/// <param name="rovuvoraCamera">The board camera; the scene's camera is looked up at each switch when none is bound.</param>
public sealed class LocationFocusController([InjectOptional] GameCamera? rovuvoraCamera = null, IBoardHud? hud = null) : ILocationFocusController
{
    private static readonly ServiceForward<LocationFocusController> _instance = new();

    private readonly GameCamera? _rovuvoraCamera = rovuvoraCamera;
    private readonly IBoardHud _hud = hud ?? new BoardHud();
    private readonly HashSet<EMinigameType> _minigamesWithoutCamera = new() { EMinigameType.FortuneWheel };

    public static LocationFocusController? Instance
    {
        get
        {
            if (!_instance.HasValue) Log.Error("LocationFocusController instance is not set. Make sure it is initialized before accessing.");
            return _instance.ValueOrNull;
        }
    }

    /// <summary>The live instance, or null without a log line: for callers to whom a missing focus is normal.</summary>
    public static LocationFocusController? Current => _instance.ValueOrNull;

    public void FocusToMinigame(EMinigameType minigameType)
    {
        _hud.SetGameUIState(EGameUIState.Minigames);
        if (_minigamesWithoutCamera.Contains(minigameType)) return;
        Camera()?.HideRovuvoraFocus();
    }

    public void FocusToRovuvora()
    {
        Camera()?.FocusRovuvora();
        _hud.SetGameUIState(EGameUIState.Rovuvora);
    }

    private GameCamera? Camera()
    {
        var camera = _rovuvoraCamera.IsAlive() ? _rovuvoraCamera : GameCamera.Inst;
        if (camera is null) Log.Warning("[LocationFocusController] No board camera to switch");
        return camera;
    }
}
