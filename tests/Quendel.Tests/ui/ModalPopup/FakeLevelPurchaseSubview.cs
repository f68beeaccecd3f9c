/*
 * Stands in for the season pass layout of the popup, keeping the arguments of Show and UpdateState
 * in public fields for tests to read. Its three buttons are real engine objects made in the
 * constructor, so a test can use them before Show is called.
 */
using Buttons;
using ModalPopup.Data;
using ModalPopup.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.ModalPopup;

/// <summary>A season pass layout stand-in that records what the host hands it.</summary>
public sealed class FakeLevelPurchaseSubview : ILevelPurchaseSubview
{
    public FakeLevelPurchaseSubview()
    {
        ButtonOk = MakeButton("PurchaseOk");
        ButtonCancel = MakeButton("PurchaseCancel");
        ButtonConfirm = MakeButton("PurchaseConfirm");
    }

    public ModalPopupParamsView? Shown;
    public EModalViewMode ShownMode;
    public ModalPopupParamsView? Updated;
    /// <summary>
    /// Hide clears only this flag; Shown and ShownMode keep the values of the last Show.
    /// </summary>
    public bool IsOnScreen;

    public ObservedButton? ButtonOk { get; }
    public ObservedButton? ButtonCancel { get; }
    public ObservedButton? ButtonConfirm { get; }

    public Task Show(EModalViewMode mode, ModalPopupParamsView popupParams)
    {
        (Shown, ShownMode, IsOnScreen) = (popupParams, mode, true);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Completes at once, so the host never waits for a closing animation.
    /// </summary>
    public Task Hide()
    {
        IsOnScreen = false;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Kept apart from Shown, so a test can tell an update from a new Show.
    /// </summary>
    public void UpdateState(ModalPopupParamsView popupParams) => Updated = popupParams;

    private static ObservedButton MakeButton(string name)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var observed = go.AddComponent<ObservedButton>();
        // Assigned before Wire is called, so there is a button to wire.
        observed.Button = go.AddComponent<Button>();
        observed.Wire();
        return observed;
    }
}
