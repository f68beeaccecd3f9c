namespace GameEvents.Models;

/// <summary>The saved lap events: active ones by id with their laps left, and the queue of ids forced to come next.</summary>
public class GameEventsModel
{
    public string Version = "1.36.0";
    public Dictionary<int, GameEventSO.GameEventModel> ActiveEvents = new();
    public List<int> WaitedEvents = new();
}
