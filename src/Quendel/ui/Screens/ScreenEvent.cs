/// <summary>One screen lifecycle event; a new one is raised each time.</summary>
public sealed class ScreenEvent
{
    public ScreenEventType type;

    public ScreenEvent(ScreenEventType type) => this.type = type;
}
