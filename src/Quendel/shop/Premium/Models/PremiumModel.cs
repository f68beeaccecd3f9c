namespace Premium.Models;

/// <summary>The saved premium state: whether the player owns the pack and since when.</summary>
public class PremiumModel
{
    public string Version = "1.38.0";
    public bool IsPremium;
    public DateTime PurchaseTime;
}
