namespace GameEvents.Kinds;

/// <summary>An announcement only: its start opens the event screen and changes nothing.</summary>
public class GameEvent_PowerChange : GameEventSO
{
}
