/// <summary>A tutorial sequence was completed.</summary>
public class PlayEvent_PassTutor : PlayEvent
{
    public string? tutorialName;

    public override PlayEventType type => PlayEventType.PassTutor;
}
