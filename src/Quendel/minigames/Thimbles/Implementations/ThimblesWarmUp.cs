using Thimbles_MiniGame.Data;
using Zorodes.Engine.Tasks;

namespace Thimbles_MiniGame.Implementations;

/// <summary>
/// Runs once, in a quiet frame after Ready, the table's data reads and the free game's shuffle on throwaway rows. They go
/// through the framework's generic list and query code over the game's enums, floats and tuples, which the code warm-up
/// cannot compile ahead: the first table a throw led to compiled it all in one dropped frame.
/// </summary>
public sealed class ThimblesWarmUp
{
    public ThimblesWarmUp() => IdleWork.Enqueue("thimbles data", Run);

    public static void Run()
    {
        var rows = new ThimblesMinigameDataProvider(null);
        rows.SetRows([new ThimblesMinigameBidsData { BidType = Enum.GetValues<EBidType>()[0].ToString(), BidSize = Enum.GetValues<EBidSize>()[0].ToString() }],
            [new ThimblesMinigameData()]);
        _ = rows.GetBidTypes();
        _ = rows.GetBidSizes();
        _ = rows.GetRewardIds();
        _ = rows.GetFreeMapScales();
        _ = rows.GetPercentage(Enum.GetValues<EBidType>()[0], Enum.GetValues<EBidSize>()[0]);
        _ = ThimblesNoBidController.Shuffle([0, 1, 2], static () => 0);
    }
}
