/*
 * Prepares claimed reward nodes for display without changing the tree. Option methods set fields
 * and return the builder, and Build then collects, filters, sums and sorts in that order. The
 * Create methods are presets that switch options on and leave them on, so a builder should serve
 * one result.
 */
namespace Rewards.Implementations;

/// <summary>
/// Turns a claimed tree into the flat list a popup shows: hidden kinds and, when asked, wrappers dropped, summable
/// kinds added up by CountMin, and the list ordered by a fixed weight per kind (stable).
/// </summary>
public sealed class RewardNodeBuilder
{
    public static readonly IReadOnlySet<EItemType> DefaultSummable =
        new HashSet<EItemType> { EItemType.MinigameHubTickets, EItemType.USD, EItemType.Energy, EItemType.Seeds, EItemType.RUB };

    public static readonly IReadOnlyDictionary<EItemType, int> DefaultSortWeights = new Dictionary<EItemType, int>
    {
        [EItemType.Lootbox] = 9, [EItemType.RUB] = 8, [EItemType.Seeds] = 7, [EItemType.Energy] = 6, [EItemType.USD] = 4,
        [EItemType.MinigameHubTickets] = 3, [EItemType.RandomZorode] = 2, [EItemType.ConcreteZorode] = 1,
    };

    private readonly RewardNode _root;
    /// <summary>
    /// Hiding a kind drops just that node: in a flattened tree the concrete zorodes drawn by a
    /// hidden random one are still listed.
    /// </summary>
    private readonly HashSet<EItemType> _excludedTypes = new() { EItemType.RandomZorode, EItemType.Exp };
    private bool _flattened;
    private bool _withWrappers = true;
    private bool _aggregate = true;
    private bool _needSort = true;
    private IReadOnlySet<EItemType> _summableTypes = new HashSet<EItemType>(DefaultSummable);
    private IReadOnlyDictionary<EItemType, int> _sortWeights = new Dictionary<EItemType, int>(DefaultSortWeights);

    public RewardNodeBuilder(RewardNode root) => _root = root;

    /// <summary>Builds on a node list under a new root of kind None.</summary>
    public RewardNodeBuilder(List<RewardNode> nodes) => _root = new RewardNode(ItemRewardFactory.CreateEmpty(), nodes);

    public RewardNodeBuilder Flatten() { _flattened = true; return this; }

    public RewardNodeBuilder NoAggregation() { _aggregate = false; return this; }

    public RewardNodeBuilder ExcludeWrappers() { _withWrappers = false; return this; }

    /// <summary>
    /// Adds to the kinds hidden by default, whereas ChangeSumTypes and ChangeSortWeights replace
    /// their defaults and keep the caller's collection itself.
    /// </summary>
    public RewardNodeBuilder ExcludeTypes(IEnumerable<EItemType> types) { _excludedTypes.UnionWith(types); return this; }

    public RewardNodeBuilder ChangeSumTypes(IReadOnlySet<EItemType> summableTypes) { _summableTypes = summableTypes; return this; }

    public RewardNodeBuilder ChangeSortWeights(IReadOnlyDictionary<EItemType, int> sortWeights) { _sortWeights = sortWeights; return this; }

    public RewardNodeBuilder DisableSort() { _needSort = false; return this; }

    /// <summary>The item-by-item reveal: the whole tree, nothing summed.</summary>
    public List<RewardNode> CreatePresentationResult() => Flatten().NoAggregation().Build();

    /// <summary>The summary window: the whole tree without wrappers, summed and sorted.</summary>
    public List<RewardNode> CreateForResultWindow() => Flatten().ExcludeWrappers().Build();

    /// <summary>A summed list in claim order.</summary>
    public List<RewardNode> CreateDetailedResult() => Flatten().DisableSort().Build();

    /// <summary>
    /// The copies share the reward records but have no children.
    /// </summary>
    public static List<RewardNode> CopyNodes(IEnumerable<RewardNode> nodes) =>
        nodes.Where(static n => n.Reward is not null).Select(static n => new RewardNode(n.Reward!)).ToList();

    public List<RewardNode> Build()
    {
        // The root is a candidate too, so a claim of one plain reward still shows something.
        // Without Flatten just its direct children join it.
        var raw = new List<RewardNode> { _root };
        // The top level keeps claim order, while the children of each node below are sorted by
        // weight unless sorting is off.
        if (_flattened) Walk(_root.Children, raw, sortChildren: false);
        else raw.AddRange(_root.Children);

        var filtered = raw.Where(n => n.Reward is not null && !_excludedTypes.Contains(n.Reward.ItemType) && (!n.IsWrapper || _withWrappers)).ToList();
        // Leaves before sorting and returns the original nodes, children included;
        // RewardPopupController counts those children to decide on its Open all button.
        if (!_aggregate) return filtered;

        var sums = new List<(EItemType type, int sum)>();
        var others = new List<RewardNode>();
        foreach (var node in filtered)
        {
            var reward = node.Reward!;
            if (!_summableTypes.Contains(reward.ItemType))
            {
                // A new node without children, as the contents are already separate entries when
                // the tree was flattened.
                others.Add(new RewardNode(reward));
                continue;
            }
            var index = sums.FindIndex(s => s.type == reward.ItemType);
            // Totals keep the order in which each kind first appeared: USD 5, Seeds 3, USD 10
            // gives USD 15, then Seeds 3.
            if (index < 0) sums.Add((reward.ItemType, reward.CountMin));
            else sums[index] = (reward.ItemType, sums[index].sum + reward.CountMin);
        }
        // Totals come ahead of the other rewards even with sorting disabled, so that list is not
        // strictly in claim order.
        var result = sums.Select(static s => new RewardNode(ItemRewardFactory.CreateCurrency(s.type, s.sum))).Concat(others).ToList();
        return _needSort ? Sorted(result) : result;
    }

    private void Walk(List<RewardNode> nodes, List<RewardNode> output, bool sortChildren)
    {
        foreach (var node in sortChildren && _needSort ? Sorted(nodes) : nodes)
        {
            // A node is written before its children, so in the reveal a box is followed directly
            // by what it held.
            output.Add(node);
            Walk(node.Children, output, sortChildren: true);
        }
    }

    private List<RewardNode> Sorted(List<RewardNode> nodes) => nodes.OrderByDescending(Weight).ToList();

    /// <summary>
    /// A kind without a weight counts as 0 and goes last, after ConcreteZorode with 1.
    /// </summary>
    private int Weight(RewardNode node) => node.Reward is { } reward ? _sortWeights.GetValueOrDefault(reward.ItemType) : 0;
}
