namespace Rewards.Interfaces;

/// <summary>The reward catalogue of the Lootboxes table, by id and by kind; its records are shared and read-only.</summary>
public interface ILootboxDataProvider : IDataInitializable
{
    bool HasItem(string id);

    /// <summary>The record of the id; a missing id is logged and gives null.</summary>
    RewardContainer? WithId(string lootboxId);

    RewardContainer? FirstOrDefault(Func<RewardContainer, bool> predicate);

    List<RewardContainer> Where(Func<RewardContainer, bool> predicate);

    /// <summary>The records of the ids in order; missing ids are logged and skipped, repeats repeat.</summary>
    List<RewardContainer> WithId(IEnumerable<string> ids);

    /// <summary>The catalogue's own list of a kind, or a new empty list.</summary>
    List<RewardContainer> WithType(EItemType type);

    /// <summary>Whether the record is of the kind or a box that reaches one through nested boxes.</summary>
    bool HaveItem(string id, EItemType type);

    /// <summary>Positions of the offers that best cover <paramref name="requiredAmount"/> of a kind, smallest amount first.</summary>
    IEnumerable<int> SortedByClosestAmount(IEnumerable<string> idsToCompare, EItemType type, int requiredAmount, int resultCount);
}
