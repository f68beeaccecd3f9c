using MapVisual.Interfaces;

namespace MapVisual.Implementations;

/// <summary>The district's visuals; every district has one fight location until the location packs exist.</summary>
public sealed class MapVisualProvider : IMapVisualProvider
{
    public Task<int> GetRandomFightLocationIndex() => Task.FromResult(0);
}
