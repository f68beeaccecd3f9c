namespace Zorodes.Engine.UI;

/// <summary>Called when a press started and ended here without a drag.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}
