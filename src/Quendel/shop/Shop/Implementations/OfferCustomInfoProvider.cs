/*
 * Waits in the background for the premium pack, then answers lookups of an offer's information
 * action. Initialize starts the wait, GetOfferCustomInfo returns null until it completes, and
 * Dispose cancels it.
 */
namespace Shop.Implementations;

/// <summary>The premium pack's offer card opens the premium popup from its information button, once the pack is ready.</summary>
public sealed class OfferCustomInfoProvider : IOfferCustomInfoProvider, Initializable.Interfaces.IInitializable, IDisposable
{
    private readonly CancellationTokenSource _disposed = new();
    private Dictionary<string, Action>? _actions;
    private EItemType _priceType;

    public void Initialize() => WaitForPremiumPack().Forget();

    public Action? GetOfferCustomInfo(string offerId, EItemType priceType)
    {
        // Both the offer id and the price type must match the pack's.
        if (_actions is null || priceType != _priceType) return null;
        return _actions.TryGetValue(offerId, out var action) ? action : null;
    }

    public void Dispose()
    {
        _disposed.Cancel();
        _disposed.Dispose();
    }

    private async Task WaitForPremiumPack()
    {
        PremiumPackController premium;
        try
        {
            premium = await PremiumPackController.WhenReady(_disposed.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        _priceType = premium.OfferPriceType;
        // Without an offer id the table stays null, so lookups keep returning null.
        if (string.IsNullOrEmpty(premium.OfferId)) return;
        // Looks the controller up at tap time, so a tap does nothing if there is no instance by
        // then.
        _actions = new Dictionary<string, Action> { [premium.OfferId] = () => PremiumPackController.Instance?.Show(false) };
    }
}
