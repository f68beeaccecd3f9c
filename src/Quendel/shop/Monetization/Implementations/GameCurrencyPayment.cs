namespace Monetization.Implementations;

/// <summary>
/// The payment service: the not-enough reaction, the confirmation rule and the payment with its analytics reason, in
/// one place. The static names of <see cref="PurchaseStrategy_GameCurrency"/> forward here.
/// </summary>
public sealed class GameCurrencyPayment
{
    private readonly IPaymentPrompts _prompts;
    private readonly ITutorialController? _tutorial;

    /// <param name="tutorial">Null only for a payment made without the container (tools, tests): then no tutorial runs.</param>
    public GameCurrencyPayment(IPaymentPrompts prompts, ITutorialController? tutorial)
    {
        _prompts = prompts;
        _tutorial = tutorial;
    }

    /// <summary>The not-enough reaction for <paramref name="goal"/> when short, the consent, then the payment; true once paid.</summary>
    public Task<bool> TrySpend(CurrencyContainer price, CurrencyOpArgs args, string goal, SpendConsent consent, NotEnoughReaction notEnough,
        Action? retry)
    {
        if (!CheckFunds(price, goal, notEnough, retry)) return Task.FromResult(false);
        if (AsksToConfirm(price, consent)) return Confirm(price, args);
        if (price is not null) Economy.Add(price.Invert(), args);
        return Task.FromResult(true);
    }

    /// <summary>Whether a spend waits for the player's yes: any hard currency by default, except in a tutorial.</summary>
    public bool AsksToConfirm(CurrencyContainer price, SpendConsent consent) =>
        price is not null && consent switch
        {
            SpendConsent.AlreadyAsked => false,
            SpendConsent.AlwaysAsk => true,
            _ => price.Get(EItemType.USD).amount >= 1 && _tutorial?.TutorialIsActive != true,
        };

    /// <summary>
    /// True when the balances cover <paramref name="price"/>; otherwise <paramref name="notEnough"/> opens for <paramref name="goal"/>,
    /// and the offer of the missing amount runs <paramref name="retry"/> once it was bought.
    /// </summary>
    public bool CheckFunds(CurrencyContainer price, string goal, NotEnoughReaction notEnough, Action? retry)
    {
        if (Economy.CanBuy(price)) return true;
        if (notEnough == NotEnoughReaction.Silent) return false;
        if (notEnough == NotEnoughReaction.OfferMissing)
        {
            if (!_prompts.OfferMissing(price, goal, retry)) Log.Warning($"[PurchaseStrategy_GameCurrency] No UI; the offer for {goal} is not shown");
        }
        else _prompts.NotEnoughCurrencyPopup(price, goal);
        return false;
    }

    private Task<bool> Confirm(CurrencyContainer price, CurrencyOpArgs args)
    {
        var answer = new TaskCompletionSource<bool>();
        var asked = _prompts.AskToConfirm(PurchaseStrategy_GameCurrency.CurrencyAlertKey, price, () =>
        {
            Economy.Add(price.Invert(), args);
            answer.TrySetResult(true);
        }, () => answer.TrySetResult(false));
        if (asked) return answer.Task;
        Log.Warning("[PurchaseStrategy_GameCurrency] No overlay to confirm a hard-currency purchase; nothing is paid");
        return Task.FromResult(false);
    }
}
