/// <summary>The authority stat; nothing raises it yet, a tracker listens.</summary>
public class PlayEvent_Authority : PlayEvent
{
    public int authority;

    public override PlayEventType type => PlayEventType.Authority;
}
