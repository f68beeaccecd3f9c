using Zorodes.Engine.Tasks;
using Analytics.Data;
using HUD.Implementations;
using Shop.Data;
using Zorodes.Engine;

namespace Monetization.Implementations;

/// <summary>
/// The one way a price in game currency is paid: the not-enough offer when short, a confirmation when it costs hard
/// currency (<see cref="SpendCurrency"/>), then the payment. The shop's purchase dispatch joins it here.
/// </summary>
public sealed class PurchaseStrategy_GameCurrency : PurchaseStrategy
{
    public const string CurrencyAlertKey = "PopupInfo/info.currency_alert";

    private static GameCurrencyPaymentLinks? _links;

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

    /// <summary>Spends <paramref name="price"/> with the player's consent; true when spent.</summary>
    public static Task<bool> SpendCurrency(CurrencyContainer price, string itemId, string goal, int objectLevel, string from)
    {
        if (!CheckFunds(price, goal)) return Task.FromResult(false);
        var tutorial = Links.Tutorial?.TutorialIsActive == true;
        if (price.Get(EItemType.USD).amount >= 1 && !tutorial) return Confirm(price, itemId, goal, from);
        Pay(price, itemId, goal, from);
        return Task.FromResult(true);
    }

    private static Task<bool> Confirm(CurrencyContainer price, string itemId, string goal, string from)
    {
        var answer = new TaskCompletionSource<bool>();
        var asked = Links.Prompts.AskToConfirm(CurrencyAlertKey, price, () =>
        {
            Pay(price, itemId, goal, from);
            answer.TrySetResult(true);
        }, () => answer.TrySetResult(false));
        if (asked) return answer.Task;
        Log.Warning("[PurchaseStrategy_GameCurrency] No overlay to confirm a hard-currency purchase; nothing is paid");
        return Task.FromResult(false);
    }

    /// <summary>True when the balances cover <paramref name="price"/>; otherwise the not-enough offer for <paramref name="goal"/> opens.</summary>
    public static bool CheckFunds(CurrencyContainer price, string goal)
    {
        if (Economy.CanBuy(price)) return true;
        Links.Prompts.NotEnoughCurrencyPopup(price, goal);
        return false;
    }

    /// <summary>Pays a price already checked by <see cref="CheckFunds"/>, without a confirmation.</summary>
    public static void Pay(CurrencyContainer price, BuyItemInfo info, bool fireEvent = true) => Economy.Buy(price, info, fireEvent);

    /// <summary><see cref="CheckFunds"/>, then <see cref="Pay"/>; false, with the not-enough offer shown, when short.</summary>
    public static bool TryPay(CurrencyContainer price, BuyItemInfo info, string goal, bool fireEvent = true)
    {
        if (!CheckFunds(price, goal)) return false;
        Pay(price, info, fireEvent);
        return true;
    }

    private static void Pay(CurrencyContainer price, string itemId, string goal, string from) =>
        Pay(price, new BuyItemInfo { purchaseItemID = itemId, From = from, Goal = goal }, fireEvent: true);
}
