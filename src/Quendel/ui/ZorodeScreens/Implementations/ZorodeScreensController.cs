/*
 * Hands out the two HUD screens, building each on first request and storing it on GameUI.inst so
 * that later requests get the same one; without a HUD both methods return null.
 */
namespace ZorodeScreens.Implementations;

/// <summary>Builds the new-card reveal and the enemy profile card for the HUD when first asked for.</summary>
public sealed class ZorodeScreensController
{
    private readonly IZorodeVisualProvider? _visuals;

    public ZorodeScreensController([InjectOptional] IZorodeVisualProvider? visuals = null) => _visuals = visuals;

    public NewZorodeScreen? NewZorodeScreen()
    {
        if (GameUI.inst is not { } hud) return null;
        // The HUD can still refer to a destroyed screen, so IsAlive decides between reuse and a
        // new build.
        if (hud.newZorodeScreen is NewZorodeScreen existing && existing.IsAlive()) return existing;
        var screen = ZorodeScreensBuilder.CreateNewZorodeScreen(_visuals);
        EngineObject.DontDestroyOnLoad(screen.gameObject);
        hud.newZorodeScreen = screen;
        return screen;
    }

    public EnemyScreen? EnemyScreen()
    {
        if (GameUI.inst is not { } hud) return null;
        if (hud.enemyScreen is EnemyScreen existing && existing.IsAlive()) return existing;
        var screen = ZorodeScreensBuilder.CreateEnemyScreen();
        EngineObject.DontDestroyOnLoad(screen.gameObject);
        hud.enemyScreen = screen;
        return screen;
    }
}
