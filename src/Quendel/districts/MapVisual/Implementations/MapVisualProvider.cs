using MapVisual.Interfaces;

namespace MapVisual.Implementations;

/// <summary>The district's visuals; every district has one fight location until the location packs exist.</summary>
public sealed class MapVisualProvider : IMapVisualProvider
{
    public int FightLocationsCount { get; set; } = 1;

    public Task<int> GetRandomFightLocationIndex() =>
        Task.FromResult(FightLocationsCount <= 1 ? 0 : MRandom.Range(0, FightLocationsCount));
}
