namespace Taxi.Data;

/// <summary>A ride request from the destination chooser; the quest id is empty for a captured kiosk.</summary>
public sealed class TaxiRideData(MapTile tile, string questId)
{
    public MapTile Tile { get; } = tile;
    public string QuestId { get; } = questId;
}
