/*
 * Component that appends a short word to a list for each pointer or drag callback it gets, so that
 * a test can compare the order of a whole gesture. The list keeps growing until the test clears
 * it.
 */
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI;

/// <summary>Counts the pointer events an object receives, in order.</summary>
public sealed class ClickRecorder : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> Events { get; } = new();

    /// <summary>
    /// Matches the exact word, such as "begin" for the start of a drag, and gives zero for one not
    /// recorded.
    /// </summary>
    public int Count(string kind) => Events.Count(e => e == kind);

    public void OnPointerDown(PointerEventData eventData) => Events.Add("down");
    public void OnPointerUp(PointerEventData eventData) => Events.Add("up");
    public void OnPointerClick(PointerEventData eventData) => Events.Add("click");
    public void OnPointerEnter(PointerEventData eventData) => Events.Add("enter");
    public void OnPointerExit(PointerEventData eventData) => Events.Add("exit");
    public void OnBeginDrag(PointerEventData eventData) => Events.Add("begin");
    public void OnDrag(PointerEventData eventData) => Events.Add("drag");
    public void OnEndDrag(PointerEventData eventData) => Events.Add("end");
}
