namespace FortuneWheel.Interfaces;

/// <summary>The wheel's prizes, one per segment.</summary>
public interface IFortuneWheelDataProvider : IDataInitializable
{
    List<RewardContainer?> SegmentPrizes { get; }
}
