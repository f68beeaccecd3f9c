namespace MapVisual.Interfaces;

/// <summary>The current district's pictures: fight locations and banners.</summary>
public interface IMapVisualProvider
{
    /// <summary>A random fight location of the current district.</summary>
    Task<int> GetRandomFightLocationIndex();
}
