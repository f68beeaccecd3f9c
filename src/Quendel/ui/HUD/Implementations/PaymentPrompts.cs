using HUD.Interfaces;
using Messages.Data;

namespace HUD.Implementations;

/// <summary>The payment prompts on the live UI root and overlay; nothing before they exist.</summary>
public sealed class PaymentPrompts : IPaymentPrompts
{
    public void NotEnoughCurrencyPopup(CurrencyContainer price, string goal) =>
        UI.inst?.NotEnoughCurrencyPopup(price, goal, UI.NotEnoughPopupType.Default);

    public bool AskToConfirm(string textKey, CurrencyContainer price, Action onYes, Action onCancel)
    {
        var overlay = OverlayUI.inst;
        if (overlay is null) return false;
        overlay.Message(new MessageArgs
        {
            // The question names no amount, so the price stands under it.
            message = overlay.Localization.Get(textKey) + "\n" + MFormat.CurrencyContainer(price, dark: false, tint: false, shortThousands: false),
            buttons =
            [
                Button(overlay, VornDB.BUTTON_GREY, UI.CancelLocalizationKey, onCancel),
                Button(overlay, VornDB.BUTTON_GREEN, UI.YesLocalizationKey, onYes),
            ],
        });
        return true;
    }

    private static MessageButton Button(OverlayUI overlay, Zorodes.Engine.Rendering.Color color, string key, Action onClick) => new()
    {
        backgroundColor = color,
        text = overlay.Localization.Get(key),
        closeAfterClick = true,
        flags = Buttons.MButtonData.Flags.IgnoreInputReceivers,
        OnClick = onClick,
    };
}
