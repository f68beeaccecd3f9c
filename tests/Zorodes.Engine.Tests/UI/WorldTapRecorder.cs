/*
 * Notes world pointer callbacks as short words in arrival order, so a test can compare the whole
 * sequence at once.
 */
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI;

public sealed class WorldTapRecorder : IWorldPointerHandler
{
    public List<string> Events { get; } = new();

    public void OnWorldPointerDown(PointerEventData eventData) => Events.Add("down");
    public void OnWorldPointerUp(PointerEventData eventData) => Events.Add("up");
    public void OnWorldPointerClick(PointerEventData eventData) => Events.Add("click");
}
