/// <summary>A reward was granted to the player, after its display was asked for.</summary>
public sealed class RewardGranted : AppEvent
{
    public RewardContainer reward = null!;

    public RewardGranted() { }

    public RewardGranted(RewardContainer reward) => this.reward = reward;
}
