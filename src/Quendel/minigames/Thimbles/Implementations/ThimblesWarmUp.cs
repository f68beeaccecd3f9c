namespace Thimbles_MiniGame.Implementations;

/// <summary>
/// Runs once, in a quiet frame after Ready, the table's data reads and the free game's shuffle on throwaway rows. They go
/// through the framework's generic list and query code over the game's enums, floats and tuples, which the code warm-up
/// cannot compile ahead: the first table a throw led to compiled it all in one dropped frame.
/// </summary>
public sealed class ThimblesWarmUp
{
    public ThimblesWarmUp() => IdleWork.Enqueue("thimbles data", Pieces());

    // One read a slice: each compiles its own share of generic code.
    public static IEnumerable<Action> Pieces()
    {
        var type = Enum.GetValues<EBidType>()[0];
        var size = Enum.GetValues<EBidSize>()[0];
        var rows = new ThimblesMinigameDataProvider(null);
        yield return () => rows.SetRows([new ThimblesMinigameBidsData { BidType = type.ToString(), BidSize = size.ToString() }], [new ThimblesMinigameData()]);
        yield return () => rows.GetBidTypes();
        yield return () => rows.GetBidSizes();
        yield return () => rows.GetRewardIds();
        yield return () => rows.GetFreeMapScales();
        yield return () => rows.GetPercentage(type, size);
        yield return static () => ThimblesNoBidController.Shuffle([0, 1, 2], static () => 0);
    }
}
