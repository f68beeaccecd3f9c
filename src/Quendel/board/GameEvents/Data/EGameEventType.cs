namespace GameEvents.Data;

/// <summary>Once: fires on a chance tile and acts at once. Lap: drawn after laps and stays for a number of laps.</summary>
public enum EGameEventType
{
    Once = 0,
    Lap = 1,
}
