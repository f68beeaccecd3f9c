namespace HUD.Interfaces;

/// <summary>What the payment rules ask of the UI: the not-enough reaction and the confirmation of a spend.</summary>
public interface IPaymentPrompts
{
    /// <summary>The UI root's reaction to a price the player cannot pay: the shop's offer or a failure message.</summary>
    void NotEnoughCurrencyPopup(CurrencyContainer price, string goal);

    /// <summary>
    /// The shop's offer of what the balance misses of <paramref name="price"/>, with no rate limit; false when there is no UI
    /// to show it on. <paramref name="onBought"/> runs once the missing amount was bought.
    /// </summary>
    bool OfferMissing(CurrencyContainer price, string goal, Action? onBought);

    /// <summary>
    /// Asks the text of <paramref name="textKey"/> with the price beside its currency's icon, a cancel and a yes button,
    /// neither blocked by a tutorial's input restriction; false, with nothing asked, when there is nothing to ask with.
    /// </summary>
    bool AskToConfirm(string textKey, CurrencyContainer price, Action onYes, Action onCancel);
}
