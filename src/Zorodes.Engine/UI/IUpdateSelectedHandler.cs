namespace Zorodes.Engine.UI;

/// <summary>Called when every frame while this object is selected (text fields read keys here).</summary>
public interface IUpdateSelectedHandler : IEventSystemHandler
{
    void OnUpdateSelected(BaseEventData eventData);
}
