/*
 * Gives access to the saved records, spending totals and receipts of PurchasesModel. Each write
 * changes the model and then calls InvokeOnChange, while OnChangeInvoked raises OnSaveTriggered.
 * OnProductPurchasesChanged is a separate signal for listeners of the record list. OnValidateData
 * repairs null lists and entries so the other methods can do without null checks.
 */
namespace Purchases.Implementations;

/// <summary>The purchase history; every change is saved and asks for a cloud upload.</summary>
public sealed class PurchasesStorage : InstancedPlayerDataStorage<PurchasesStorage, PurchasesModel>, IPurchasesStorage, ICloudSaveTrigger
{
    public event Action? OnProductPurchasesChanged;

    public event Action? OnSaveTriggered;

    public IReadOnlyList<ProductInfoSave> ProductPurchases => Model.ProductPurchases;

    public void ClearProductPurchase()
    {
        Model.ProductPurchases.Clear();
        InvokeOnChange(this);
    }

    /// <summary>
    /// An index outside the list throws, as it does in RemoveProductPurchase.
    /// </summary>
    public ProductInfoSave GetProductPurchase(int index) => Model.ProductPurchases[index];

    public void AddProductPurchase(ProductInfoSave productInfo)
    {
        Model.ProductPurchases.Add(productInfo);
        InvokeOnChange(this);
        OnProductPurchasesChanged?.Invoke();
    }

    public void RemoveProductPurchase(int index)
    {
        Model.ProductPurchases.RemoveAt(index);
        InvokeOnChange(this);
        OnProductPurchasesChanged?.Invoke();
    }

    public float GetTotalSpentPurchases(EItemType type) => Model.TotalSpentPurchases.TryGetValue(type, out var total) ? total : 0f;

    public void SetTotalSpentPurchases(EItemType type, float value)
    {
        // Overwrites the total, so a caller booking a purchase must read the old value and pass
        // the sum: 30 spent plus 15 is stored as 45.
        Model.TotalSpentPurchases[type] = value;
        InvokeOnChange(this);
    }

    public IReadOnlyList<PurchaseReceipt> Receipts => Model.Receipts;

    public void AddReceipt(PurchaseReceipt receipt)
    {
        Model.Receipts.Add(receipt);
        InvokeOnChange(this);
    }

    protected override void OnValidateData()
    {
        // A save can hold explicit nulls that replace the model's initial lists, as well as null
        // entries that would break readers.
        Model.ProductPurchases ??= new List<ProductInfoSave>();
        Model.ProductPurchases.RemoveAll(p => p is null);
        Model.TotalSpentPurchases ??= new Dictionary<EItemType, float>();
        Model.Receipts ??= new List<PurchaseReceipt>();
        Model.Receipts.RemoveAll(r => r is null);
    }

    protected override void OnModelChanged() => OnProductPurchasesChanged?.Invoke();

    protected override void OnChangeInvoked() => OnSaveTriggered?.Invoke();

    public override void Dispose()
    {
        base.Dispose();
        OnProductPurchasesChanged = null;
        OnSaveTriggered = null;
    }
}
