/*
 * Decides whether a purchase in game currency goes through and reports it as a task that yields
 * true only after Pay has run. SpendCurrency first turns away a price the player can't cover, then
 * either pays at once or hands over to Confirm. Confirm shows a message and completes its task
 * from the button the player clicks.
 */
using Analytics.Data;
using Localization.Implementations;
using Messages.Data;
using Zorodes.Engine;

namespace BusinessWindow.Implementations;

/// <summary>
/// Pays a price in game currency: the not-enough offer when short, a confirmation when it costs hard currency, then
/// the payment. Stands in until the shop's game-currency purchase strategy exists.
/// </summary>
public static class GameCurrencyPurchase
{
    public const string CurrencyAlertKey = "PopupInfo/info.currency_alert";

    public static Task<bool> SpendCurrency(CurrencyContainer price, string itemId, string goal, int objectLevel, string from)
    {
        // Checked before anything else, so the player is never asked to confirm a price that is
        // out of reach.
        if (!Economy.CanBuy(price))
        {
            UI.inst?.NotEnoughCurrencyPopup(price, goal, UI.NotEnoughPopupType.Default);
            return Task.FromResult(false);
        }
        // With no UI or no tutorial callback this is false, so a dollar price still asks for
        // confirmation.
        var tutorial = UI.inst?.TutorialIsActive?.Invoke() == true;
        // A price of 500 roubles and 0 dollars is paid at once; one with 5 dollars asks first,
        // unless the tutorial is active.
        if (price.Get(EItemType.USD).amount >= 1 && !tutorial) return Confirm(price, itemId, goal, from);
        Pay(price, itemId, goal, from);
        return Task.FromResult(true);
    }

    private static Task<bool> Confirm(CurrencyContainer price, string itemId, string goal, string from)
    {
        var overlay = OverlayUI.inst;
        if (overlay is null)
        {
            Log.Warning("[GameCurrencyPurchase] No overlay to confirm a hard-currency purchase; nothing is paid");
            return Task.FromResult(false);
        }
        // Bridges the button callbacks to the awaiting caller: No yields false and Yes yields
        // true. TrySetResult ignores a second answer instead of throwing.
        var answer = new TaskCompletionSource<bool>();
        overlay.Message(new MessageArgs
        {
            message = LocalizationProvider.Instance?.Get(CurrencyAlertKey) ?? "#" + CurrencyAlertKey + "#",
            buttons =
            [
                new MessageButton
                {
                    backgroundColor = VornDB.BUTTON_GREY,
                    text = overlay.Localization.Get(UI.CancelLocalizationKey),
                    closeAfterClick = true,
                    flags = Buttons.MButtonData.Flags.IgnoreInputReceivers,
                    OnClick = () => answer.TrySetResult(false),
                },
                new MessageButton
                {
                    backgroundColor = VornDB.BUTTON_GREEN,
                    text = overlay.Localization.Get(UI.YesLocalizationKey),
                    closeAfterClick = true,
                    flags = Buttons.MButtonData.Flags.IgnoreInputReceivers,
                    OnClick = () =>
                    {
                        // Payment comes before the answer, so code that awaits the task resumes
                        // only once Pay has been called.
                        Pay(price, itemId, goal, from);
                        answer.TrySetResult(true);
                    },
                },
            ],
        });
        return answer.Task;
    }

    private static void Pay(CurrencyContainer price, string itemId, string goal, string from) =>
        Economy.Buy(price, new BuyItemInfo { purchaseItemID = itemId, From = from, Goal = goal }, fireEvent: true);
}
