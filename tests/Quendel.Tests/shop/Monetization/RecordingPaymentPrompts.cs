using HUD.Interfaces;

namespace Quendel.Tests.Monetization;

/// <summary>The game's own payment prompts, with a note of each offer of a missing amount and the retry it carries.</summary>
internal sealed class RecordingPaymentPrompts(IPaymentPrompts inner) : IPaymentPrompts
{
    public List<string> Offers { get; } = new();

    public Action? LastRetry { get; private set; }

    public void NotEnoughCurrencyPopup(CurrencyContainer price, string goal) => inner.NotEnoughCurrencyPopup(price, goal);

    public bool OfferMissing(CurrencyContainer price, string goal, Action? onBought)
    {
        var largest = price.GetLargestCurrency();
        Offers.Add($"{goal} {largest.type} {largest.amount}");
        LastRetry = onBought;
        return inner.OfferMissing(price, goal, onBought);
    }

    public bool AskToConfirm(string textKey, CurrencyContainer price, Action onYes, Action onCancel) =>
        inner.AskToConfirm(textKey, price, onYes, onCancel);

    /// <summary>Puts a recorder over the booted game's prompts, where its payment service asks.</summary>
    public static RecordingPaymentPrompts Over(IPaymentPrompts prompts)
    {
        var recorder = new RecordingPaymentPrompts(prompts);
        TestServices.Bind(new global::Monetization.Implementations.GameCurrencyPayment(recorder, null));
        return recorder;
    }
}
