namespace Premium.Interfaces;

/// <summary>The one saved source of whether premium is active.</summary>
public interface IPremiumStorage
{
    bool IsPremium { get; }

    DateTime PurchaseTime { get; }

    /// <summary>Switches premium on (stamping the purchase time) or off.</summary>
    void SetPremium(bool isPremium, DateTime utcNow);
}
