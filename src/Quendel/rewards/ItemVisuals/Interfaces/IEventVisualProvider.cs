namespace ItemVisuals.Interfaces;

/// <summary>Icons of the lap events.</summary>
public interface IEventVisualProvider
{
    /// <summary>The icon of the event with that id, or null.</summary>
    Task<Sprite?> GetEventSprite(string id);
}
