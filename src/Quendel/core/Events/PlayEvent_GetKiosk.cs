/// <summary>A kiosk became the player's, bought or won.</summary>
public class PlayEvent_GetKiosk : PlayEvent
{
    public string? kioskID;

    public override PlayEventType type => PlayEventType.GetKiosk;
}
