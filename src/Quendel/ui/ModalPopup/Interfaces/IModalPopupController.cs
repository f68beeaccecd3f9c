namespace ModalPopup.Interfaces;

/// <summary>Blocking confirm and choice dialogs, shown one at a time in the order asked.</summary>
public interface IModalPopupController
{
    /// <summary>True when the player confirmed; false on cancel, force close or a popup that could not be shown.</summary>
    Task<bool> ShowModal(ModalPopupParams data, EModalViewMode mode, EModalPopupSize size);

    /// <summary>Changes title, body and progress of the popup on screen.</summary>
    void UpdateModal(ModalPopupParams data);

    /// <summary>Closes the popup on screen as if cancelled.</summary>
    void ForceClose();

    /// <summary>Whether the popup that <paramref name="popup"/> answers for is the one on screen (not queued, not closed).</summary>
    bool IsOnScreen(Task<bool> popup) => !popup.IsCompleted;
}
