/// <summary>The dice were thrown, with both faces.</summary>
public class PlayEvent_RollDice : PlayEvent
{
    public int dieA;
    public int dieB;

    public override PlayEventType type => PlayEventType.RollDice;
}
