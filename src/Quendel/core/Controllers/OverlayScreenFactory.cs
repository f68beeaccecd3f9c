namespace Controllers;

/// <summary>
/// Builds a screen the overlay opens on demand: it draws with the built-in art, which a screen opened before the
/// board's art exists would otherwise lack, and it outlives the scene loads between the board and a fight.
/// </summary>
public static class OverlayScreenFactory
{
    public static T Create<T>(Func<T> build) where T : Component
    {
        var catalog = AssetCatalog.Instance;
        if (!catalog.Sprites.Contains(SpriteIds.White)) ProceduralArt.RegisterBuiltIns(catalog);
        var screen = build();
        EngineObject.DontDestroyOnLoad(screen.gameObject);
        return screen;
    }
}
