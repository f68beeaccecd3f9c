namespace Map.Interfaces;

/// <summary>The tile ids of every district map, from the Maps table.</summary>
public interface IMapsProvider : IDataInitializable
{
    /// <summary>The tile ids of that map, or null (logged) when the id is not in the table.</summary>
    IReadOnlyList<string>? GetMapTileData(string mapId);

    /// <summary>The tile ids of the map at that position; empty (logged) when out of range.</summary>
    IReadOnlyList<string> GetMapTileData(int mapNumber);

    /// <summary>The shop reward modifier of that map; 1 when out of range.</summary>
    float GetMapTileIapModifier(int mapNumber);

    int GetMapsCount();
}
