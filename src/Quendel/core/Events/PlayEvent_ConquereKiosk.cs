/// <summary>A kiosk was won in a fight.</summary>
public class PlayEvent_ConquereKiosk : PlayEvent
{
    public string? tileID;

    public override PlayEventType type => PlayEventType.ConquereKiosk;
}
