/// <summary>Both dice showed the same face; value is 1.</summary>
public class PlayEvent_ThrowDouble : PlayEvent
{
    public int value;

    public override PlayEventType type => PlayEventType.ThrowDouble;
}
