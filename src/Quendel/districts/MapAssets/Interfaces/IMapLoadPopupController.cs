namespace MapAssets.Interfaces;

/// <summary>The district-download popup.</summary>
public interface IMapLoadPopupController
{
    /// <summary>Opens the popup and follows the download; returns at once.</summary>
    void Show(int mapId);

    /// <summary>Closes the popup if it is on screen and stops following.</summary>
    void Hide();
}
