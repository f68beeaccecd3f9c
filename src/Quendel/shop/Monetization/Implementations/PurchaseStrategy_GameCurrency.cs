using Zorodes.Engine.Tasks;
using Analytics.Data;
using HUD.Implementations;
using Shop.Data;
using Zorodes.Engine;

namespace Monetization.Implementations;

/// <summary>
/// The payment service: every spend of a balance, the shop's and every feature's, goes through <see cref="TrySpend"/>,
/// which holds the not-enough offer, the confirmation rule and the payment with its analytics reason. The shop's
/// purchase dispatch joins it here.
/// </summary>
public sealed class PurchaseStrategy_GameCurrency : PurchaseStrategy
{
    public const string CurrencyAlertKey = "PopupInfo/info.currency_alert";

    // Linked by one game's container.
    private static readonly ContextLocal<GameCurrencyPaymentLinks?> _linksOfGame = new();
    private static GameCurrencyPaymentLinks? _links { get => _linksOfGame.Value; set => _linksOfGame.Value = value; }

    static PurchaseStrategy_GameCurrency() => PlayerLoop.Resetting += static () => _links = null;

    /// <summary>The services to work on from now on; the container's boot hands them over once.</summary>
    public static void Link(GameCurrencyPaymentLinks links) => _links = links;

    /// <summary>Forgets <paramref name="links"/> when they are still the ones in use.</summary>
    public static void Unlink(GameCurrencyPaymentLinks links)
    {
        if (ReferenceEquals(_links, links)) _links = null;
    }

    // A payment made without the container (tools, tests) asks the live UI directly, with no tutorial running.
    private static readonly GameCurrencyPaymentLinks Bare = new(new PaymentPrompts(), null);

    private static GameCurrencyPaymentLinks Links => _links ?? Bare;

    public override void StartPurchase(ShopData info, Action<PurchaseStrategyResult> callback, EMechanicDetail mechanicInfo)
    {
        base.StartPurchase(info, callback, mechanicInfo);
        var result = new PurchaseStrategyResult { product = info.Copy() };
        Pay(info, result, callback, mechanicInfo).Forget();
    }

    private static async Task Pay(ShopData info, PurchaseStrategyResult result, Action<PurchaseStrategyResult> callback, EMechanicDetail mechanicInfo)
    {
        var price = CurrencyContainer.Currency(new Currency(info.PriceCurrency, info.PriceQuantity));
        result.success = await SpendCurrency(price, info.ID, info.ID, 0, mechanicInfo.ToString());
        callback(result);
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
        NotEnoughReaction notEnough = NotEnoughReaction.OfferOrMessage)
    {
        if (!CheckFunds(price, goal, notEnough)) return Task.FromResult(false);
        if (AsksToConfirm(price, consent)) return Confirm(price, args);
        if (price is not null) Economy.Add(price.Invert(), args);
        return Task.FromResult(true);
    }

    /// <summary>
    /// Whether a spend of <paramref name="price"/> waits for the player's yes: by default any hard currency, except while
    /// a tutorial runs; never when the caller already asked; always when the caller wants it asked.
    /// </summary>
    public static bool AsksToConfirm(CurrencyContainer price, SpendConsent consent = SpendConsent.AskForDollars) =>
        price is not null && consent switch
        {
            SpendConsent.AlreadyAsked => false,
            SpendConsent.AlwaysAsk => true,
            _ => price.Get(EItemType.USD).amount >= 1 && Links.Tutorial?.TutorialIsActive != true,
        };

    /// <summary><see cref="TrySpend(CurrencyContainer, BuyItemInfo?, string, bool, SpendConsent, NotEnoughReaction)"/> with the reason the shop records: the item, where it was bought and what for.</summary>
    public static Task<bool> SpendCurrency(CurrencyContainer price, string itemId, string goal, int objectLevel, string from) =>
        TrySpend(price, new BuyItemInfo { purchaseItemID = itemId, From = from, Goal = goal }, goal);

    private static Task<bool> Confirm(CurrencyContainer price, CurrencyOpArgs args)
    {
        var answer = new TaskCompletionSource<bool>();
        var asked = Links.Prompts.AskToConfirm(CurrencyAlertKey, price, () =>
        {
            Economy.Add(price.Invert(), args);
            answer.TrySetResult(true);
        }, () => answer.TrySetResult(false));
        if (asked) return answer.Task;
        Log.Warning("[PurchaseStrategy_GameCurrency] No overlay to confirm a hard-currency purchase; nothing is paid");
        return Task.FromResult(false);
    }

    /// <summary>True when the balances cover <paramref name="price"/>; otherwise <paramref name="notEnough"/> opens for <paramref name="goal"/>.</summary>
    public static bool CheckFunds(CurrencyContainer price, string goal, NotEnoughReaction notEnough = NotEnoughReaction.OfferOrMessage)
    {
        if (Economy.CanBuy(price)) return true;
        if (notEnough == NotEnoughReaction.OfferMissing)
        {
            if (!Links.Prompts.OfferMissing(price, goal)) Log.Warning($"[PurchaseStrategy_GameCurrency] No UI; the offer for {goal} is not shown");
        }
        else Links.Prompts.NotEnoughCurrencyPopup(price, goal);
        return false;
    }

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
        SpendConsent consent = SpendConsent.AlreadyAsked, NotEnoughReaction notEnough = NotEnoughReaction.OfferOrMessage) =>
        TryPay(price, ArgsFor(info, fireEvent), goal, consent, notEnough);

    /// <summary><see cref="TryPay(CurrencyContainer, BuyItemInfo, string, bool, SpendConsent, NotEnoughReaction)"/> with the balance-change arguments given as they land.</summary>
    public static bool TryPay(CurrencyContainer price, CurrencyOpArgs args, string goal, SpendConsent consent = SpendConsent.AlreadyAsked,
        NotEnoughReaction notEnough = NotEnoughReaction.OfferOrMessage)
    {
        if (AsksToConfirm(price, consent))
        {
            Log.Error($"[PurchaseStrategy_GameCurrency] {goal} costs hard currency and needs the player's yes; nothing is paid");
            return false;
        }
        var spend = TrySpend(price, args, goal, consent, notEnough);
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
