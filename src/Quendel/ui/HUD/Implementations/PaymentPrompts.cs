using HUD.Interfaces;
using Localization.Implementations;
using Messages.Data;

namespace HUD.Implementations;

/// <summary>The payment prompts on the live UI root and overlay; nothing before they exist.</summary>
public sealed class PaymentPrompts : IPaymentPrompts
{
    public void NotEnoughCurrencyPopup(CurrencyContainer price, string goal) =>
        UI.inst?.NotEnoughCurrencyPopup(price, goal, UI.NotEnoughPopupType.Default);

    public bool AskToConfirm(string textKey, Action onYes, Action onCancel)
    {
        var overlay = OverlayUI.inst;
        if (overlay is null) return false;
        overlay.Message(new MessageArgs
        {
            message = LocalizationProvider.Instance?.Get(textKey) ?? "#" + textKey + "#",
            buttons =
            [
                new MessageButton
                {
                    backgroundColor = VornDB.BUTTON_GREY,
                    text = overlay.Localization.Get(UI.CancelLocalizationKey),
                    closeAfterClick = true,
                    flags = Buttons.MButtonData.Flags.IgnoreInputReceivers,
                    OnClick = onCancel,
                },
                new MessageButton
                {
                    backgroundColor = VornDB.BUTTON_GREEN,
                    text = overlay.Localization.Get(UI.YesLocalizationKey),
                    closeAfterClick = true,
                    flags = Buttons.MButtonData.Flags.IgnoreInputReceivers,
                    OnClick = onYes,
                },
            ],
        });
        return true;
    }
}
