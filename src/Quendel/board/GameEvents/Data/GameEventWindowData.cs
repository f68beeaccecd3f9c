namespace GameEvents.Data;

/// <summary>What the event screen shows: the running event.</summary>
public class GameEventWindowData : WindowData
{
    public GameEventSO? gameEvent;
}
