/// <summary>Which goods price a modifier changes; a bit set, so 3 covers both.</summary>
public enum ETransactionType
{
    None = 0,
    Buy = 1,
    Sell = 2,
}
