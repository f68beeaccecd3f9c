namespace ZorodePass.Models;

/// <summary>The season pass's own flags; the pass's cells and progress live with the other passes.</summary>
public class ZorodePassSavingModel
{
    public bool HasPassPlus;
    public int InfiniteRewardsClaimed;
    public string? LastSeasonEventId;
    public bool WasButtonTooltipShown;
    public bool IsTutorialCompleted;
}
