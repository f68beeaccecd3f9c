namespace Map.Data;

/// <summary>The face a chance tile shows.</summary>
public enum EChanceTileState
{
    Chance = 0,
    Minigame = 1,
}
