/*
 * Simulates a store purchase from request to recorded outcome. PurchaseAsync checks the arguments,
 * takes the single in-progress slot, applies the configured faults and then asks for confirmation.
 * Its returns go through Finish, which appends the outcome to the log file before building the
 * result, so refusals leave a row too. Set ConfirmationHandler before buying: without one, the
 * AutoConfirmPurchases setting decides.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Zorodes.Engine;
using Zorodes.Platform.Common;

namespace Zorodes.Platform.Stores;

/// <summary>Simulated store purchases, one at a time, each written to purchases.jsonl with its outcome.</summary>
public sealed class LocalPurchaseService : IPurchaseService
{
    private readonly StandInFaults _faults;
    private readonly JsonLinesFile _log;
    private readonly Random? _ids;
    /// <summary>
    /// 0 when free, 1 while a purchase runs. It is swapped atomically, so two overlapping calls
    /// cannot both find it free.
    /// </summary>
    private int _inProgress;

    /// <param name="ids">Seeded for a run that must repeat; by default transaction ids are unpredictable.</param>
    public LocalPurchaseService(string storeName, StandInFaults faults, JsonLinesFile log, Random? ids = null)
    {
        StoreName = storeName;
        _faults = faults;
        _log = log;
        _ids = ids;
    }

    public string StoreName { get; }

    public Func<PurchaseRequest, Task<bool>>? ConfirmationHandler { get; set; }

    public event Action<PurchaseRequest>? ConfirmationRequested;

    /// <summary>
    /// 4.5 becomes "$4.50" in USD and "4.50 EUR" in EUR; the invariant culture keeps the decimal
    /// point on every machine.
    /// </summary>
    public string FormatPrice(decimal price, string currency = "USD") =>
        currency == "USD"
            ? "$" + price.ToString("0.00", CultureInfo.InvariantCulture)
            : price.ToString("0.00", CultureInfo.InvariantCulture) + " " + currency;

    public async Task<PurchaseResult> PurchaseAsync(string productId, decimal price, string currency = "USD")
    {
        currency = string.IsNullOrWhiteSpace(currency) ? "USD" : currency;
        var request = new PurchaseRequest(productId ?? "", price, currency, StoreName);
        // Checked before the slot is taken, so a bad request does not occupy it. A price of zero
        // is accepted.
        if (string.IsNullOrWhiteSpace(productId) || price < 0)
            return Finish(request, PurchaseStatus.Failed, "ITEM_UNAVAILABLE");
        // The refused call returns before entering the try, so its exit does not clear the flag
        // that the running purchase holds.
        if (Interlocked.Exchange(ref _inProgress, 1) != 0)
            return Finish(request, PurchaseStatus.Failed, "PURCHASE_IN_PROGRESS");
        try
        {
            if (_faults.Offline) return Finish(request, PurchaseStatus.Failed, "SERVICE_UNAVAILABLE");
            if (_faults.FailPurchase) return Finish(request, PurchaseStatus.Failed, "ERROR");

            // The event only announces the request: a listener's exception is logged and the
            // purchase goes on to its confirmation.
            try { ConfirmationRequested?.Invoke(request); }
            catch (Exception ex) { Log.Exception(ex, "[LocalPurchaseService] ConfirmationRequested listener"); }

            bool confirmed;
            var handler = ConfirmationHandler;
            if (handler is not null)
            {
                // The slot stays taken during this await, however long the player thinks. An
                // exception here ends as Failed, not as Cancelled.
                try { confirmed = await handler(request); }
                catch (Exception ex)
                {
                    Log.Exception(ex, "[LocalPurchaseService] Confirmation handler");
                    return Finish(request, PurchaseStatus.Failed, "ERROR");
                }
            }
            else if (_faults.AutoConfirmPurchases) confirmed = true;
            else
            {
                Log.Warning($"[LocalPurchaseService] Nobody can confirm the purchase of {productId}; it is declined");
                confirmed = false;
            }

            return confirmed
                ? Finish(request, PurchaseStatus.Purchased, null, "GPA.standin-" + RandomIds.Text("0123456789abcdef", 20, _ids))
                : Finish(request, PurchaseStatus.Cancelled, "USER_CANCELED");
        }
        finally { Volatile.Write(ref _inProgress, 0); }
    }

    /// <summary>
    /// A transaction id is passed only for a completed purchase; the other outcomes carry an error
    /// code instead.
    /// </summary>
    private PurchaseResult Finish(PurchaseRequest request, PurchaseStatus status, string? error, string? transactionId = null)
    {
        _log.Append("purchase", new JObject
        {
            ["store"] = StoreName,
            ["productId"] = request.ProductId,
            ["price"] = request.Price,
            ["currency"] = request.Currency,
            ["status"] = status.ToString(),
            ["transactionId"] = transactionId,
            ["error"] = error,
        });
        Log.Info($"[LocalPurchaseService] {request.ProductId} for {FormatPrice(request.Price, request.Currency)}: {status}");
        return new PurchaseResult(request.ProductId, status, transactionId, error);
    }
}
