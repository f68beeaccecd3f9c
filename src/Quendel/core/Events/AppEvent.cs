/// <summary>Base of everything sent over <see cref="MEvent"/>; listeners subscribe to one concrete class.</summary>
public abstract class AppEvent
{
    public virtual AppEventTag tag => AppEventTag.None;
}
