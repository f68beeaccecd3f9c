namespace ModalPopup.Interfaces;

/// <summary>The season pass level-purchase layout as the popup view hosts it, without knowing its content.</summary>
public interface ILevelPurchaseSubview
{
    /// <summary>Completes when the layout is on screen.</summary>
    Task Show(EModalViewMode mode, ModalPopupParamsView popupParams);

    /// <summary>Completes when the layout is off screen.</summary>
    Task Hide();

    void UpdateState(ModalPopupParamsView popupParams);

    ObservedButton? ButtonOk { get; }
    ObservedButton? ButtonCancel { get; }
    ObservedButton? ButtonConfirm { get; }
}
