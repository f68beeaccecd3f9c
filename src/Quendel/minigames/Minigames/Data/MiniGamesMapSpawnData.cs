namespace Minigames.Data;

/// <summary>How often a game takes a chance tile at a lap.</summary>
public class MiniGamesMapSpawnData
{
    public int SpawnOnMapWeight;
    public EMinigameType MinigameType;
    public bool IsAvailableOnSelector;

    public MiniGamesMapSpawnData() { }

    [JsonConstructor]
    public MiniGamesMapSpawnData(int spawnOnMapWeight, EMinigameType minigameType, bool isAvailableOnSelector)
    {
        SpawnOnMapWeight = spawnOnMapWeight;
        MinigameType = minigameType;
        IsAvailableOnSelector = isAvailableOnSelector;
    }
}
