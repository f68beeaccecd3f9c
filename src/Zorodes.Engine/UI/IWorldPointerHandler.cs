namespace Zorodes.Engine.UI;

/// <summary>
/// Receives presses that hit no UI, so the world (colliders, the board) can react to taps. Registered on
/// <see cref="EventSystem.worldPointerHandler"/>. Positions are screen pixels with y up.
/// </summary>
public interface IWorldPointerHandler
{
    /// <summary>A press started over no UI graphic.</summary>
    void OnWorldPointerDown(PointerEventData eventData);

    /// <summary>That press ended (wherever the pointer is now).</summary>
    void OnWorldPointerUp(PointerEventData eventData);

    /// <summary>That press ended over no UI graphic without moving past the drag threshold.</summary>
    void OnWorldPointerClick(PointerEventData eventData);
}
