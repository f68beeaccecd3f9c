/// <summary>Which goods price a modifier changes.</summary>
public enum ETransactionType
{
    Buy = 1,
    Sell = 2,
}
