/*
 * Runs purchases through each way they can be decided and checks the status, whether the player
 * was asked, and the logged line. It also checks that only one purchase can wait for its dialog at
 * a time, and that invalid products fail before anyone is asked.
 */
using Zorodes.Platform.Stores;

namespace Zorodes.Platform.Tests.Stores;

public sealed class PurchaseServiceTests : PlatformTestBase
{
    /// <summary>
    /// What settles the purchase in a case: no one, a handler's answer or exception, or a fault
    /// switch. The test turns each value into switches and a handler.
    /// </summary>
    public enum Decider
    {
        Nobody,
        NobodyButAutoConfirm,
        HandlerConfirms,
        HandlerDeclines,
        HandlerThrows,
        FailPurchase,
        Offline,
    }

    /// <summary>
    /// The last column tells whether ConfirmationRequested is raised. Both faults stop the purchase
    /// before that, whereas a missing or throwing handler is met only after it.
    /// </summary>
    [Theory]
    [InlineData(Decider.Nobody, PurchaseStatus.Cancelled, true)]
    [InlineData(Decider.NobodyButAutoConfirm, PurchaseStatus.Purchased, true)]
    [InlineData(Decider.HandlerConfirms, PurchaseStatus.Purchased, true)]
    [InlineData(Decider.HandlerDeclines, PurchaseStatus.Cancelled, true)]
    [InlineData(Decider.HandlerThrows, PurchaseStatus.Failed, true)]
    [InlineData(Decider.FailPurchase, PurchaseStatus.Failed, false)]
    [InlineData(Decider.Offline, PurchaseStatus.Failed, false)]
    public async Task EveryPurchaseIsDecidedAndLogged(Decider decider, PurchaseStatus status, bool asked)
    {
        var purchases = Services.Purchases;
        var requests = new List<PurchaseRequest>();
        purchases.ConfirmationRequested += requests.Add;
        Faults.AutoConfirmPurchases = decider == Decider.NobodyButAutoConfirm;
        Faults.FailPurchase = decider == Decider.FailPurchase;
        Faults.Offline = decider == Decider.Offline;
        // The throwing handler fails before it returns a task; the purchase must turn that into a
        // Failed result instead of letting the exception out.
        purchases.ConfirmationHandler = decider switch
        {
            Decider.HandlerConfirms => _ => Task.FromResult(true),
            Decider.HandlerDeclines => _ => Task.FromResult(false),
            Decider.HandlerThrows => _ => throw new InvalidOperationException("dialog bug"),
            _ => null,
        };

        var result = await purchases.PurchaseAsync("premium_pack", 4.99m);

        Assert.Equal(status, result.Status);
        Assert.Equal(status == PurchaseStatus.Purchased, result.TransactionId is not null);
        Assert.Equal(asked ? 1 : 0, requests.Count);
        // Exactly one line is written per attempt, including cancelled and failed ones.
        var line = Assert.Single(LinesOfType(Services.Paths.AnalyticsFile("purchases"), "purchase"));
        Assert.Equal("premium_pack", (string?)line["productId"]);
        Assert.Equal(4.99m, (decimal)line["price"]!);
        Assert.Equal(status.ToString(), (string?)line["status"]);
        Assert.Equal("GooglePlay", (string?)line["store"]);
    }

    [Fact]
    public async Task SecondPurchaseWhileOneWaitsForTheDialogFails()
    {
        var dialog = new TaskCompletionSource<bool>();
        Services.Purchases.ConfirmationHandler = _ => dialog.Task;

        // Not awaited, because the dialog's task stays open until SetResult and awaiting here
        // would hang the test.
        var first = Services.Purchases.PurchaseAsync("a", 1m);
        var second = await Services.Purchases.PurchaseAsync("b", 1m);
        dialog.SetResult(true);

        Assert.Equal(PurchaseStatus.Failed, second.Status);
        Assert.Equal(PurchaseStatus.Purchased, (await first).Status);
        // Goes through only if finishing the first purchase freed the service; the dialog task is
        // already completed, so this one is confirmed at once.
        Assert.Equal(PurchaseStatus.Purchased, (await Services.Purchases.PurchaseAsync("c", 1m)).Status);
    }

    /// <summary>
    /// The price is an int because decimal cannot be an attribute argument; it widens to decimal in
    /// the call.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("pack", -1)]
    public async Task InvalidProductFailsWithoutAsking(string productId, int price)
    {
        var asked = 0;
        Services.Purchases.ConfirmationRequested += _ => asked++;

        var result = await Services.Purchases.PurchaseAsync(productId, price);

        Assert.Equal(PurchaseStatus.Failed, result.Status);
        Assert.Equal(0, asked);
    }
}
