namespace Zorodes.Engine.UI;

/// <summary>Called when the dragging press ended.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
