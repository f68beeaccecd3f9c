/// <summary>Base of the gameplay events the trackers of quests, achievements, dailies and the tutorial count.</summary>
public abstract class PlayEvent : AppEvent
{
    public override AppEventTag tag => AppEventTag.Quest;

    public virtual PlayEventType type => PlayEventType.None;
}
