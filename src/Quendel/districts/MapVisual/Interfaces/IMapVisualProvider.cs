namespace MapVisual.Interfaces;

/// <summary>The current district's pictures in the player's language: banners and fight locations.</summary>
public interface IMapVisualProvider
{
    /// <summary>The district's map picture; none is delivered, so it is null.</summary>
    Task<Sprite?> GetMapSprite();

    /// <summary>The banner of a building kind by banner id; null for other kinds and, after a log, for an id past the end.</summary>
    Task<Sprite?> GetBannerSprite(int bannerId, EItemType type);

    /// <summary>The current district's fight-location background with that index, or null.</summary>
    Task<Sprite?> GetFightLocationSprite(int index);

    Task<Sprite?> GetRandomFightLocationSprite();

    /// <summary>A random fight location of the current district; 0 when it has none.</summary>
    Task<int> GetRandomFightLocationIndex();
}
