using Shop.Data;
using Zorodes.Engine;

namespace IAP.Implementations;

/// <summary>The store purchase service. The desktop build sells nothing for real money yet, so start-up succeeds at once with no prices.</summary>
public sealed class IAPController
{
    private static readonly InstanceHolder<IAPController> _instance = new();

    public IAPController() => _instance.Set(this);

    public static IAPController? Instance => _instance.Value;

    public bool IsInitialized { get; private set; }

    /// <summary>True once start-up has finished and prices can be asked.</summary>
    public bool IsReady { get; private set; }

    public Task Initialize()
    {
        if (IsInitialized) return Task.CompletedTask;
        IsInitialized = true;
        IsReady = true;
        Log.Info("[IAPController] Store started");
        return Task.CompletedTask;
    }

    /// <summary>The store's price text of a product; no product has a store price yet, so always empty.</summary>
    public string GetLocalizedPrice(ShopData product) => "";
}
