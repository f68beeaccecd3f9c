/// <summary>A play event described by hand, as the quest tester raises it.</summary>
[Serializable]
public class PlayEventInfo
{
    public PlayEventType type;
    public string item = "";
    public int value;
}
