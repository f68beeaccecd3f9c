namespace Analytics.Data;

/// <summary>What the player could not pay: the currency, what it was for and how much was missing.</summary>
public sealed class NotEnoughDetails
{
    public string Currency = "";
    public string Goal = "";
    public int NotEnough;
}
