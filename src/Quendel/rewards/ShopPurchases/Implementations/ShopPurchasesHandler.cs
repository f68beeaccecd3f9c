using Rewards.Data;
using Rewards.Interfaces;
using ShopPurchases.Interfaces;
using Shop.Data;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace ShopPurchases.Implementations;

/// <summary>Grants the reward of every bought product, its amounts scaled by the product's reward modifier, and shows it.</summary>
public sealed class ShopPurchasesHandler : IShopPurchasesHandler, IDisposable
{
    private readonly IRewardController _rewards;
    private readonly ILootboxDataProvider _catalogue;
    private readonly ProductsManager? _products;

    public ShopPurchasesHandler(IRewardController rewards, ILootboxDataProvider catalogue, [InjectOptional] ProductsManager? products = null)
    {
        _rewards = rewards;
        _catalogue = catalogue;
        _products = products;
        if (_products is null) return;
        _products.ProductBuyed += Handle;
        IsReady = true;
    }

    public bool IsReady { get; private set; }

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
        _rewards.Claim(scaled, new CurrencyOpArgs { MechanicName = args.MechanicName, MechanicDetail = args.MechanicDetail, ObjectName = reward.ID });
    }

    /// <summary>A copy of the record with its amounts multiplied and rounded down; the shared record stays as it is.</summary>
    public static RewardContainer Scale(RewardContainer record, float modifier) =>
        new(record.Id, record.Payload, record.ItemType, record.Weights, (int)MathF.Floor(record.CountMin * modifier),
            (int)MathF.Floor(record.CountMax * modifier), record.OpensAmount, record.IconId, record.LocalizedTitleKey);

    public void Dispose()
    {
        if (_products is not null) _products.ProductBuyed -= Handle;
        IsReady = false;
    }
}
