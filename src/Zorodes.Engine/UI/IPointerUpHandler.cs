namespace Zorodes.Engine.UI;

/// <summary>Called when the press that started here ended (wherever the pointer is).</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}
