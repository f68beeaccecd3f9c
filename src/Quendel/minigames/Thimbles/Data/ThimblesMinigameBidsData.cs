namespace Thimbles_MiniGame.Data;

/// <summary>One row of the ThimblesBids table: a currency and a size with its share, payout and swap range.</summary>
public sealed class ThimblesMinigameBidsData
{
    public int ID;
    public string BidType = "";
    public string BidSize = "";
    public float BidPercentage;
    public float BidMultiplier;
    public int MinSwaps;
    public int MaxSwaps;
}
