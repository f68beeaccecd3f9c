namespace HUD.Implementations;

/// <summary>The payment prompts: the not-enough reaction of the live UI root, the confirmation through the modal popup queue.</summary>
public sealed class PaymentPrompts : IPaymentPrompts
{
    private readonly IModalPopupController? _modal;

    /// <summary>Without the queue nothing can be confirmed, so nothing is asked.</summary>
    public PaymentPrompts() { }

    [Inject]
    public PaymentPrompts([InjectOptional] IModalPopupController? modal) => _modal = modal;

    public void NotEnoughCurrencyPopup(CurrencyContainer price, string goal) =>
        UI.inst?.NotEnoughCurrencyPopup(price, goal, UI.NotEnoughPopupType.Default);

    public bool OfferMissing(CurrencyContainer price, string goal, Action? onBought)
    {
        if (UI.inst is not { } ui) return false;
        ui.NotEnoughOfferWindow(price, goal, onBought);
        return true;
    }

    // A confirmation of the stack: it lies over whatever asked for it (the shop, the not-enough popup) and takes the taps.
    // The question names no amount, so the price stands beside its icon.
    public bool AskToConfirm(string textKey, CurrencyContainer price, Action onYes, Action onCancel)
    {
        if (_modal is null) return false;
        var question = new ModalPopupParams { DescriptionKey = textKey };
        if (!price.isZero)
        {
            var cost = price.GetLargestCurrency();
            question.ItemType = cost.type;
            question.Amount = cost.amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        Answer(_modal.ShowModal(question, EModalViewMode.HaveChoiceMode, EModalPopupSize.OnlyDescription), onYes, onCancel).Forget();
        return true;
    }

    private static async Task Answer(Task<bool> answer, Action onYes, Action onCancel)
    {
        if (await answer) onYes();
        else onCancel();
    }
}
