namespace Premium.Implementations;

/// <summary>The saved premium flag; the pack purchase and the tester command set it, every benefit reads it.</summary>
public sealed class PremiumStorage : AbstractPlayerDataStorage<PremiumModel>, IPremiumStorage
{
    public bool IsPremium => Model.IsPremium;

    public DateTime PurchaseTime => Model.PurchaseTime;

    public void SetPremium(bool isPremium, DateTime utcNow)
    {
        if (Model.IsPremium == isPremium) return;
        Model.IsPremium = isPremium;
        if (isPremium) Model.PurchaseTime = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);
        Log.Info($"[PremiumStorage] Premium {(isPremium ? "on" : "off")}");
        InvokeOnChange(this);
    }
}
