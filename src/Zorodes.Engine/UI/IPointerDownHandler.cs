namespace Zorodes.Engine.UI;

/// <summary>Called when a press started over this object.</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
