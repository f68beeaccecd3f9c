/// <summary>A fight ended, with the enemy gang's fight type and the result.</summary>
public class PlayEvent_Fight : PlayEvent
{
    public EFightType battleType;
    public EFightResult result;

    public override PlayEventType type => PlayEventType.Fight;
}
