using Analytics.Data;
using Shop.Data;
using Zorodes.Engine;

namespace Monetization.Implementations;

/// <summary>Takes the payment for one product of its price kinds and calls back once.</summary>
public abstract class PurchaseStrategy
{
    public virtual void StartPurchase(ShopData info, Action<PurchaseStrategyResult> callback, EMechanicDetail mechanicInfo) =>
        Log.Info("Start purchase " + info.ID + " with '" + GetType().Name + "'! ");
}
