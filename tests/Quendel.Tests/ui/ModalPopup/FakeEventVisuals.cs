using ItemVisuals.Interfaces;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.ModalPopup;

/// <summary>One icon per known event id, none for the rest, or a failure.</summary>
public sealed class FakeEventVisuals : IEventVisualProvider
{
    public static readonly Sprite Icon = Sprite.Create(new Texture2D(8, 8));

    public bool Fail;

    public Task<Sprite?> GetEventSprite(string id)
    {
        if (Fail) return Task.FromException<Sprite?>(new InvalidOperationException("bundle missing"));
        return Task.FromResult(id == "lap_event" ? Icon : null);
    }
}
