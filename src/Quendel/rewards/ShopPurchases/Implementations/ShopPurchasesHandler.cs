namespace ShopPurchases.Implementations;

/// <summary>
/// Grants the reward of every bought product, its amounts scaled by the product's reward modifier, and shows it.
/// It hears purchases from the start but grants only once the shop catalogue is ready; a purchase completed before
/// that waits in order and is granted once then, so nothing paid for is lost or granted twice.
/// </summary>
public sealed class ShopPurchasesHandler : IShopPurchasesHandler, IContainerInitializable, IDisposable
{
    private readonly IRewardController _rewards;
    private readonly ILootboxDataProvider _catalogue;
    private readonly ProductsManager? _products;
    private readonly IShopDataProvider? _shop;
    private readonly Lazy<IRewardPopupController?> _popup;
    private readonly Lazy<IShopVisualProvider>? _pictures;
    private readonly Queue<(ShopData Product, ProductPurchaseArgs Args)> _early = new();
    private readonly CancellationTokenSource _cts = new();
    private bool _listening;

    public ShopPurchasesHandler(IRewardController rewards, ILootboxDataProvider catalogue, [InjectOptional] ProductsManager? products = null,
        [InjectOptional] IShopDataProvider? shop = null, [InjectOptional] Lazy<IRewardPopupController>? popup = null,
        [InjectOptional] Lazy<IShopVisualProvider>? pictures = null)
    {
        _pictures = pictures;
        _rewards = rewards;
        _catalogue = catalogue;
        _products = products;
        _shop = shop;
        _popup = new Lazy<IRewardPopupController?>(() => popup?.Value);
        if (_products is null) return;
        _products.ProductBuyed += OnProductBuyed;
        _listening = true;
    }

    public bool IsReady { get; private set; }

    /// <summary>How many purchases wait for the shop to become ready.</summary>
    public int PendingCount => _early.Count;

    public void Initialize() => GameTask.WaitUntil(() => _products is not null && (_shop is null || _shop.IsReady), _cts.Token).Then(BecomeReady).Forget();

    /// <summary>Starts granting: first every purchase that completed while the shop was not ready, in order, each once.</summary>
    public void BecomeReady()
    {
        if (IsReady) return;
        IsReady = true;
        while (_early.Count > 0)
        {
            var (product, args) = _early.Dequeue();
            Handle(product, args);
        }
    }

    private void OnProductBuyed(ShopData product, ProductPurchaseArgs args)
    {
        if (IsReady) Handle(product, args);
        else
        {
            Log.Info($"[ShopPurchasesHandler] {product.ID} was bought before the shop is ready; it is granted once the shop is");
            _early.Enqueue((product, args));
        }
    }

    public void Handle(ShopData reward, ProductPurchaseArgs args)
    {
        if (string.IsNullOrEmpty(reward.Args)) return;
        var record = _catalogue.WithId(reward.Args);
        if (record is null)
        {
            Log.Error($"[ShopPurchasesHandler] Product {reward.ID} grants the unknown reward {reward.Args}");
            return;
        }
        var scaled = Scale(record, reward.RewardModifier);
        var root = _rewards.Claim(scaled, new CurrencyOpArgs { MechanicName = args.MechanicName, MechanicDetail = args.MechanicDetail, ObjectName = reward.ID }, null, silent: true);
        ShowResult(root, Picture(reward.ID)).Forget();
    }

    /// <summary>A copy of the record with its amounts multiplied in single precision and rounded down; the shared record stays as it is.</summary>
    public static RewardContainer Scale(RewardContainer record, float modifier) =>
        ItemRewardFactory.UpdateContainer(record, (int)MathF.Floor(modifier * record.CountMin), (int)MathF.Floor(modifier * record.CountMax), record.OpensAmount);

    private Sprite? Picture(string productId)
    {
        try
        {
            return _pictures?.Value.GetProductImageById(productId);
        }
        catch (DiException)
        {
            return null;
        }
    }

    /// <summary>The reward one at a time (the product's picture on the first one when there is one), then the summary.</summary>
    private async Task ShowResult(RewardNode root, Sprite? picture)
    {
        if (_popup.Value is not { } popup) return;
        try
        {
            await popup.Show(new RewardNodeBuilder(root).CreatePresentationResult(), picture);
            await popup.ShowResultView(new RewardNodeBuilder(root).CreateForResultWindow());
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
        }
    }

    public void Dispose()
    {
        _cts.Cancel();
        _cts.Dispose();
        if (_products is not null && _listening) _products.ProductBuyed -= OnProductBuyed;
        _listening = false;
        IsReady = false;
    }
}
