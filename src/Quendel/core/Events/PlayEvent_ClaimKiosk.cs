/// <summary>A kiosk was taken over: won in a fight, granted by a lap event or a command.</summary>
public class PlayEvent_ClaimKiosk : PlayEvent
{
    public string? kioskID;

    public override PlayEventType type => PlayEventType.ClaimKiosk;
}
