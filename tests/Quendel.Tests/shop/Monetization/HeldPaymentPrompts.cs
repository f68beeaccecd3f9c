/*
 * Stores the two callbacks of a confirmation so that a test can look at the state between question
 * and answer, then runs one of them through Answer. Shortage reactions are only recorded.
 */
using HUD.Interfaces;

namespace Quendel.Tests.Monetization;

/// <summary>Payment prompts that record what they were asked and hold a confirmation until the test answers it.</summary>
internal sealed class HeldPaymentPrompts : IPaymentPrompts
{
    private Action? _yes;
    private Action? _no;

    public List<string> Asked { get; } = new();
    public List<string> NotEnough { get; } = new();

    public bool Waiting => _yes is not null;

    public void NotEnoughCurrencyPopup(CurrencyContainer price, string goal) => NotEnough.Add(goal);

    public bool OfferMissing(CurrencyContainer price, string goal, Action? onBought)
    {
        NotEnough.Add("offer " + goal);
        return true;
    }

    public bool AskToConfirm(string textKey, CurrencyContainer price, Action onYes, Action onCancel)
    {
        Asked.Add(textKey);
        _yes = onYes;
        _no = onCancel;
        return true;
    }

    public void Answer(bool yes)
    {
        var answer = yes ? _yes : _no;
        // Both callbacks are cleared before the chosen one runs, so a question asked from inside
        // it is kept.
        _yes = _no = null;
        answer?.Invoke();
    }
}
