using FightData = Fight.Implementations.FightData;

namespace ItemVisuals.Data;

/// <summary>A finished fight and the visuals of what it paid; named after its result.</summary>
public sealed record FightEndVisual : ItemVisual
{
    public FightEndVisual(FightData endData, List<ItemCommonVisualData?> rewards) : base(endData.result.ToString(), EItemType.ConcreteZorode)
    {
        EndData = endData;
        Rewards = rewards;
    }

    public FightData EndData { get; }
    public List<ItemCommonVisualData?> Rewards { get; }
}
