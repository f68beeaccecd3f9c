namespace FightEnd.Data;

/// <summary>How a fight ended for the flow that started it: the result, and the rewards its end window lists.</summary>
public sealed record FightOutcome(EFightEnd End, EFightResult Result, IReadOnlyList<RewardContainer> Rewards)
{
    public bool Won => End == EFightEnd.Decided && Result == EFightResult.Victory;

    public static FightOutcome NotStarted { get; } = new(EFightEnd.NotStarted, default, []);
}
