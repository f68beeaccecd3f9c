using Zorodes.Engine.Rendering;

namespace MapVisual.Interfaces;

/// <summary>The current district's pictures: fight locations and banners.</summary>
public interface IMapVisualProvider
{
    /// <summary>A random fight location of the current district.</summary>
    Task<int> GetRandomFightLocationIndex();

    /// <summary>The banner of a building kind by banner id; null for other kinds and, after a log, for an id past the end.</summary>
    Task<Sprite?> GetBannerSprite(int bannerId, EItemType type);

    /// <summary>The current district's fight-location background with that index, or null.</summary>
    Task<Sprite?> GetFightLocationSprite(int index);
}
