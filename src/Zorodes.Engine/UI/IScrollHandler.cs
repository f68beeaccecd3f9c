namespace Zorodes.Engine.UI;

/// <summary>Called when the wheel turned over this object.</summary>
public interface IScrollHandler : IEventSystemHandler
{
    void OnScroll(PointerEventData eventData);
}
