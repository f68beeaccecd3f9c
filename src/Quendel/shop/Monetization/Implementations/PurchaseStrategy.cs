namespace Monetization.Implementations;

/// <summary>Takes the payment for one product of its price kinds; the task ends with the result, once.</summary>
public abstract class PurchaseStrategy
{
    public Task<PurchaseStrategyResult> PurchaseAsync(ShopData info, EMechanicDetail mechanicInfo)
    {
        Log.Info("Start purchase " + info.ID + " with '" + GetType().Name + "'! ");
        return Pay(info, new PurchaseStrategyResult { product = info.Copy() }, mechanicInfo);
    }

    /// <summary>Fills in <paramref name="result"/>'s success and hands it back.</summary>
    protected abstract Task<PurchaseStrategyResult> Pay(ShopData info, PurchaseStrategyResult result, EMechanicDetail mechanicInfo);
}
