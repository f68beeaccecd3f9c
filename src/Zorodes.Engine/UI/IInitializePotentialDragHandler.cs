namespace Zorodes.Engine.UI;

/// <summary>Called when a press found this drag handler; runs before the threshold is passed.</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
