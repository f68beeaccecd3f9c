namespace Decoration.Data;

/// <summary>Extra art of one district map: its fight-location backgrounds, as remote sprite keys.</summary>
public sealed class MapAdditionalArt
{
    public int MapId;
    public List<string> FightLocations;

    // The two backgrounds are authored with the entry but nothing reads them.
    private readonly string? _mapBackground;
    private readonly string? _mapBackgroundSmall;

    public MapAdditionalArt(int mapId, List<string>? fightLocations, string? mapBackground, string? mapBackgroundSmall)
    {
        MapId = mapId;
        FightLocations = fightLocations ?? new List<string>();
        _mapBackground = mapBackground;
        _mapBackgroundSmall = mapBackgroundSmall;
    }
}
