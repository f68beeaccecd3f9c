namespace BattlePass.Implementations;

/// <summary>The passes' analytics hook; the claims report through the reward arguments, so it holds nothing yet.</summary>
public sealed class BattlePassAnalytics
{
}
