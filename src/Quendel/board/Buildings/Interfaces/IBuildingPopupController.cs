namespace Buildings.Interfaces;

/// <summary>Shows the building popup when the player gets a building or loses a kiosk.</summary>
public interface IBuildingPopupController
{
    /// <summary>Shows the popup for that board tile once no other building popup is open; nothing for a tile that is not a kiosk or business.</summary>
    Task ShowPopup(string tileId, EBuildingSource source);

    Task HidePopup();

    /// <summary>Each kiosk id the stream emits shows the loss popup; the defence manager hands its capture stream here.</summary>
    void ListenToCaptures(IObservable<string> onKioskCaptured);
}
