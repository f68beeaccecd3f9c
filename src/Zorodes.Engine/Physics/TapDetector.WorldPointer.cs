using Zorodes.Engine.UI;

namespace Zorodes.Engine.Physics;

/// <summary>The event system's side: it has already kept UI presses and drags away, so its click is our tap.</summary>
public sealed partial class TapDetector : IWorldPointerHandler, IDisposable
{
    /// <summary>Takes the event system's world pointer slot, so taps that no UI took come here.</summary>
    public void Listen() => EventSystem.worldPointerHandler = this;

    /// <summary>Gives the slot back if it is still ours.</summary>
    public void Dispose()
    {
        if (ReferenceEquals(EventSystem.worldPointerHandler, this)) EventSystem.worldPointerHandler = null;
        CancelPointer();
    }

    void IWorldPointerHandler.OnWorldPointerDown(PointerEventData eventData) => PointerDown(eventData.position);

    // The event system decides what a click is; a release on its own only ends the press.
    void IWorldPointerHandler.OnWorldPointerUp(PointerEventData eventData) => CancelPointer();

    void IWorldPointerHandler.OnWorldPointerClick(PointerEventData eventData) => HandleTap(eventData.position);
}
