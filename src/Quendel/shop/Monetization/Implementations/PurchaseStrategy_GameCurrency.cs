namespace Monetization.Implementations;

/// <summary>
/// The payment service: every spend of a balance, the shop's and every feature's, goes through <see cref="TrySpend"/>,
/// which holds the not-enough offer, the confirmation rule and the payment with its analytics reason. The shop's
/// purchase dispatch joins it here.
/// </summary>
public sealed class PurchaseStrategy_GameCurrency : PurchaseStrategy
{
    public const string CurrencyAlertKey = "PopupInfo/info.currency_alert";

    private static readonly ServiceForward<GameCurrencyPayment> _service = new(nameof(PurchaseStrategy_GameCurrency));

    // A payment made without the container (tools, tests) asks the live UI directly, with no tutorial running.
    private static readonly GameCurrencyPayment Bare = new(new PaymentPrompts(), null);

    private static GameCurrencyPayment Service => _service.ValueOrNull ?? Bare;

    protected override async Task<PurchaseStrategyResult> Pay(ShopData info, PurchaseStrategyResult result, EMechanicDetail mechanicInfo)
    {
        var price = CurrencyContainer.Currency(new Currency(info.PriceCurrency, info.PriceQuantity));
        result.success = await SpendCurrency(price, info.ID, info.ID, 0, mechanicInfo.ToString());
        return result;
    }

    /// <summary>
    /// The one way a feature spends: the not-enough offer for <paramref name="goal"/> when short, the player's consent
    /// as <paramref name="consent"/> says, then the payment recorded under <paramref name="reason"/>. True once paid; a
    /// refused or unanswered spend pays nothing. A short balance shows <paramref name="notEnough"/>.
    /// </summary>
    public static Task<bool> TrySpend(CurrencyContainer price, BuyItemInfo? reason, string goal, bool fireEvent = true,
        SpendConsent consent = SpendConsent.AskForDollars, NotEnoughReaction notEnough = NotEnoughReaction.OfferOrMessage) =>
        TrySpend(price, ArgsFor(reason, fireEvent), goal, consent, notEnough);

    /// <summary><see cref="TrySpend(CurrencyContainer, BuyItemInfo?, string, bool, SpendConsent, NotEnoughReaction)"/> with the balance-change arguments given as they land.</summary>
    public static Task<bool> TrySpend(CurrencyContainer price, CurrencyOpArgs args, string goal, SpendConsent consent = SpendConsent.AskForDollars,
        NotEnoughReaction notEnough = NotEnoughReaction.OfferOrMessage, Action? retry = null) =>
        Service.TrySpend(price, args, goal, consent, notEnough, retry);

    /// <summary>
    /// Whether a spend of <paramref name="price"/> waits for the player's yes: by default any hard currency, except while
    /// a tutorial runs; never when the caller already asked; always when the caller wants it asked.
    /// </summary>
    public static bool AsksToConfirm(CurrencyContainer price, SpendConsent consent = SpendConsent.AskForDollars) =>
        Service.AsksToConfirm(price, consent);

    /// <summary><see cref="TrySpend(CurrencyContainer, BuyItemInfo?, string, bool, SpendConsent, NotEnoughReaction)"/> with the reason the shop records: the item, where it was bought and what for.</summary>
    public static Task<bool> SpendCurrency(CurrencyContainer price, string itemId, string goal, int objectLevel, string from) =>
        TrySpend(price, new BuyItemInfo { purchaseItemID = itemId, From = from, Goal = goal }, goal);

    /// <summary>
    /// True when the balances cover <paramref name="price"/>; otherwise <paramref name="notEnough"/> opens for <paramref name="goal"/>.
    /// <paramref name="retry"/> runs after the offer of the missing amount (<see cref="NotEnoughReaction.OfferMissing"/>) was bought.
    /// </summary>
    public static bool CheckFunds(CurrencyContainer price, string goal, NotEnoughReaction notEnough = NotEnoughReaction.OfferOrMessage,
        Action? retry = null) =>
        Service.CheckFunds(price, goal, notEnough, retry);

    /// <summary>
    /// The payment step of <see cref="TrySpend(CurrencyContainer, BuyItemInfo?, string, bool, SpendConsent, NotEnoughReaction)"/>: takes the
    /// price and records its reason, with no test of the balance and no question; for a price already checked and agreed to.
    /// </summary>
    public static void Pay(CurrencyContainer price, BuyItemInfo? info, bool fireEvent = true)
    {
        if (price is null) return;
        Economy.Add(price.Invert(), ArgsFor(info, fireEvent));
    }

    /// <summary>
    /// <see cref="TrySpend(CurrencyContainer, BuyItemInfo?, string, bool, SpendConsent, NotEnoughReaction)"/> for a caller that needs the
    /// answer now, whose own button or popup was the player's yes; false, with the not-enough offer shown, when short.
    /// A consent that would still ask can't be answered now, so that spend is refused and logged.
    /// </summary>
    public static bool TryPay(CurrencyContainer price, BuyItemInfo info, string goal, bool fireEvent = true,
        SpendConsent consent = SpendConsent.AlreadyAsked, NotEnoughReaction notEnough = NotEnoughReaction.OfferOrMessage, Action? retry = null) =>
        TryPay(price, ArgsFor(info, fireEvent), goal, consent, notEnough, retry);

    /// <summary><see cref="TryPay(CurrencyContainer, BuyItemInfo, string, bool, SpendConsent, NotEnoughReaction)"/> with the balance-change arguments given as they land.</summary>
    public static bool TryPay(CurrencyContainer price, CurrencyOpArgs args, string goal, SpendConsent consent = SpendConsent.AlreadyAsked,
        NotEnoughReaction notEnough = NotEnoughReaction.OfferOrMessage, Action? retry = null)
    {
        if (AsksToConfirm(price, consent))
        {
            Log.Error($"[PurchaseStrategy_GameCurrency] {goal} costs hard currency and needs the player's yes; nothing is paid");
            return false;
        }
        var spend = TrySpend(price, args, goal, consent, notEnough, retry);
        return spend.IsCompletedSuccessfully && spend.Result;
    }

    private static CurrencyOpArgs ArgsFor(BuyItemInfo? info, bool fireEvent)
    {
        var args = new CurrencyOpArgs { draw = true, itemInfo = info, FireEvent = fireEvent };
        if (info is null) return args;
        args.MechanicName = info.MechanicName;
        args.MechanicDetail = info.MechanicDetail;
        args.ObjectLevel = info.ObjectLevel;
        args.UnitRarity = info.UnitRarity;
        args.UnitRank = info.UnitRank;
        args.UnitLevel = info.UnitLevel;
        args.From = info.From;
        args.Goal = info.Goal;
        args.ObjectName = info.purchaseItemID;
        return args;
    }
}
