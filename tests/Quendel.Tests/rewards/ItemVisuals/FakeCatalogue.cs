/*
 * Stands in for the lootbox catalogue in the visual tests. Tests put records into a dictionary and
 * the lookups read it directly, so a record is visible as soon as it is added.
 */
using Rewards.Data;
using Rewards.Interfaces;

namespace Quendel.Tests.ItemVisualProviders;

/// <summary>A reward catalogue over a handful of records, looked up by id.</summary>
public sealed class FakeCatalogue : ILootboxDataProvider
{
    public readonly Dictionary<string, RewardContainer> Records = new();

    /// <summary>
    /// Adding a second record with the same id replaces the first.
    /// </summary>
    public void Add(RewardContainer record) => Records[record.Id] = record;

    public void DataInitialize() { }

    public bool HasItem(string id) => Records.ContainsKey(id);

    public RewardContainer? WithId(string lootboxId) => Records.GetValueOrDefault(lootboxId);

    public RewardContainer? FirstOrDefault(Func<RewardContainer, bool> predicate) => Records.Values.FirstOrDefault(predicate);

    public List<RewardContainer> Where(Func<RewardContainer, bool> predicate) => Records.Values.Where(predicate).ToList();

    /// <summary>
    /// Ids without a record are left out, so the result can be shorter than the input.
    /// </summary>
    public List<RewardContainer> WithId(IEnumerable<string> ids) => ids.Select(WithId).OfType<RewardContainer>().ToList();

    public List<RewardContainer> WithType(EItemType type) => Where(r => r.ItemType == type);

    public bool HaveItem(string id, EItemType type) => WithId(id)?.ItemType == type;

    /// <summary>
    /// Returns nothing whatever the arguments, so it cannot serve a test that depends on amounts.
    /// </summary>
    public IEnumerable<int> SortedByClosestAmount(IEnumerable<string> idsToCompare, EItemType type, int requiredAmount, int resultCount) => [];
}
