/// <summary>A kiosk held by enemies was won back.</summary>
public class PlayEvent_ReclaimKiosk : PlayEvent
{
    public string? kioskID;

    public override PlayEventType type => PlayEventType.ReclaimKiosk;
}
