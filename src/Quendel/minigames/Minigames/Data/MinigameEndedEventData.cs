namespace Minigames.Data;

/// <summary>One finished play. Never changed once raised: a different value is a copy made with <c>with</c>.</summary>
public record MinigameEndedEventData(RewardContainer? Reward, EMinigameEndOption EndOption, EMinigameType Type, MinigamesDetails details,
    List<RewardNode>? FinalRewards);
