/// <summary>The hero left jail by a double.</summary>
public class PlayEvent_EscapeJail : PlayEvent
{
    public int attempts;

    public override PlayEventType type => PlayEventType.EscapeJail;
}
