namespace GameEvents.Data;

/// <summary>How an event feels to the player; picks the panel, the sound and the HUD counter.</summary>
public enum EGameEventImpact
{
    Neutral = 0,
    Bad = 1,
    Good = 2,
}
