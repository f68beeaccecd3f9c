namespace Rewards.Data;

/// <summary>One node of a claimed reward tree: the record granted here and what it expanded into.</summary>
public sealed class RewardNode
{
    public RewardNode(RewardContainer reward) : this(reward, null) { }

    public RewardNode(RewardContainer? reward, List<RewardNode>? children)
    {
        Reward = reward;
        Children = children ?? new List<RewardNode>();
    }

    /// <summary>A wrapper without a record, grouping other nodes.</summary>
    public RewardNode(List<RewardNode>? children) : this(null, children) { }

    public RewardContainer? Reward { get; }

    public List<RewardNode> Children { get; }

    public bool IsWrapper => Children.Count > 0;
}
