/// <summary>Raised by the home interior when its scene is shown (true) or hidden (false); board scenery hides meanwhile.</summary>
public sealed class InteriorOpenEvent : AppEvent
{
    public bool isOpened;

    public InteriorOpenEvent() { }

    public InteriorOpenEvent(bool isOpened) => this.isOpened = isOpened;
}
