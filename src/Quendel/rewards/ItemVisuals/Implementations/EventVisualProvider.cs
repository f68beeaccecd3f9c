namespace ItemVisuals.Implementations;

/// <summary>Game event icons from the authored bundle.</summary>
public sealed class EventVisualProvider(EventIconBundle eventIconBundle) : IEventVisualProvider
{
    private readonly EventIconBundle _eventIconBundle = eventIconBundle;

    public Task<Sprite?> GetEventSprite(string id) => Task.FromResult(_eventIconBundle.GetEventIcon(id));
}
