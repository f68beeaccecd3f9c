/// <summary>Turns a click on its UI element into an event, e.g. a tap on a screen's background.</summary>
public sealed class UIEventsListener : MonoBehaviour, IPointerClickHandler
{
    public bool ignoreUIInputReceivers;

    public event Action<PointerEventData>? OnClickEvent;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (ignoreUIInputReceivers || UIUtils.CanInteract(gameObject)) OnClickEvent?.Invoke(eventData);
    }
}
