namespace Thimbles_MiniGame.Implementations;

/// <summary>
/// The amounts of a game with a bid, in single precision and truncated toward zero as the payout rule is written:
/// the stake is a share of the balance, the win is the multiplied stake less the stake, and a loss costs that same win.
/// </summary>
public static class ThimblesBidMath
{
    public static int Stake(float percentage, int balance) => (int)(float)(percentage * (float)balance);

    public static int Win(float multiplier, int stake) => (int)(float)(multiplier * (float)stake) - stake;

    /// <summary>The signed change of the balance: the win on a correct tap, its negative otherwise.</summary>
    public static int Result(float multiplier, int stake, bool won) => won ? Win(multiplier, stake) : -Win(multiplier, stake);
}
