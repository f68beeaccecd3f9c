namespace Zorodes.Engine.UI;

/// <summary>Called when every frame the dragging pointer moves.</summary>
public interface IDragHandler : IEventSystemHandler
{
    void OnDrag(PointerEventData eventData);
}
