/// <summary>Every trade kiosk of one goods id is owned.</summary>
public class PlayEvent_GetRovuvora : PlayEvent
{
    public string? goodsID;

    public override PlayEventType type => PlayEventType.GetRovuvora;
}
