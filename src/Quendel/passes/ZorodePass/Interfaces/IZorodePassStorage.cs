namespace ZorodePass.Interfaces;

/// <summary>The season pass's saved flags; every change is written and uploaded.</summary>
public interface IZorodePassStorage : ICloudSaveTrigger
{
    bool HasPassPlus { get; set; }
    int InfiniteRewardsClaimed { get; set; }
    string LastSeasonEventId { get; set; }
    bool WasButtonTooltipShown { get; set; }
    bool IsTutorialCompleted { get; set; }
}
