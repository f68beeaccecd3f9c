/*
 * Carries out reward claims and returns what was granted as a tree of nodes. The string overloads
 * resolve catalogue ids first, and every overload ends in the single-record Claim, which runs
 * behaviours and expands boxes and random zorodes through a queue. List claims run each record
 * silently and then ask for one combined popup, so there the RewardGranted events come before the
 * display. The popup runs unawaited, and a claim returns without waiting for the player.
 */
namespace Rewards.Implementations;

/// <summary>
/// Grants a record as a tree, level by level: each node's behaviour runs, lootboxes open and random zorodes resolve
/// into child nodes that are granted after the whole level. The display is requested before RewardReceived.
/// </summary>
public sealed class RewardController(
    Lazy<IItemBehaviourFactory> behaviours,
    Lazy<ILootboxController> lootboxes,
    Lazy<ILootboxDataProvider> catalogue,
    Lazy<IRandomZorodeRewardController> randomZorodes,
    [InjectOptional] Lazy<IRewardPopupController>? popup = null) : BoundService<RewardController>, IRewardController
{
    private readonly Lazy<IRewardPopupController>? _popup = popup;

    /// <remarks>Heard on the bus as <see cref="RewardGranted"/>.</remarks>
    public event Action<RewardContainer>? RewardReceived
    {
        add => MEvent.Forward<RewardGranted, RewardContainer>(value, static e => e.reward);
        remove => MEvent.Unforward<RewardGranted>(value);
    }

    public bool IsContainsReward(string id) => catalogue.Value.HasItem(id);

    public RewardNode Claim(RewardContainer rewardData, CurrencyOpArgs currencyOpArgs, List<CurrencyOpArgs>? multipleArgs = null, bool silent = false)
    {
        currencyOpArgs ??= new CurrencyOpArgs();
        var root = new RewardNode(rewardData);
        var queue = new Queue<RewardNode>();
        // Keyed by node identity, so two nodes holding the same record keep separate arguments. A
        // node without an entry, such as the root, uses the claim's own arguments.
        var argsOf = new Dictionary<RewardNode, CurrencyOpArgs>(ReferenceEqualityComparer.Instance);
        // A random zorode at the root is resolved here and not queued, since queuing it would run
        // its behaviour and draw a second time. Its children have no entry in argsOf and so report
        // with the caller's arguments.
        if (rewardData.ItemType == EItemType.RandomZorode)
        {
            behaviours.Value.Create(rewardData, currencyOpArgs)?.Add();
            foreach (var record in randomZorodes.Value.Grant(rewardData) ?? [])
            {
                var child = new RewardNode(record);
                root.Children.Add(child);
                queue.Enqueue(child);
            }
        }
        else queue.Enqueue(root);

        // First in, first out gives the level order: box A holding Seeds and box B, with RUB
        // inside B, is granted as A, Seeds, B, RUB.
        while (queue.Count > 0)
        {
            var node = queue.Dequeue();
            var reward = node.Reward!;
            var args = argsOf.GetValueOrDefault(node, currencyOpArgs);
            // A kind without a behaviour grants nothing, yet its node stays in the returned tree.
            behaviours.Value.Create(reward, args)?.Add();
            List<RewardContainer>? children;
            Func<CurrencyOpArgs> derived;
            if (reward.ItemType == EItemType.RandomZorode)
            {
                children = randomZorodes.Value.Grant(reward);
                // Passes on the arguments of this node, so a zorode drawn inside a box is still
                // reported under that box's id.
                derived = () => new CurrencyOpArgs { MechanicName = args.MechanicName, MechanicDetail = args.MechanicDetail, ObjectName = args.ObjectName };
            }
            else if (reward.ItemType == EItemType.Lootbox)
            {
                children = lootboxes.Value.OpenLootbox(reward, currencyOpArgs.MechanicName, currencyOpArgs.MechanicDetail, currencyOpArgs.FireEvent);
                // Children name the box they came directly from: RUB inside box B gets B as
                // ObjectName, even when B lay inside A. The delegate makes a new object for each
                // child.
                derived = () => new CurrencyOpArgs { MechanicName = currencyOpArgs.MechanicName, MechanicDetail = EMechanicDetail.Lootbox, ObjectName = reward.Id };
            }
            else continue;
            // A box that failed to open, or a rarity that could not be read, stays as a leaf and
            // the rest of the claim goes on.
            if (children is null) continue;
            for (var i = 0; i < children.Count; i++)
            {
                var child = new RewardNode(children[i]);
                node.Children.Add(child);
                // The index restarts for each expanded node, so multipleArgs[0] goes to the first
                // child of every one of them.
                queue.Enqueue(child);
                // Past the end of a short per-child list the child gets the derived arguments instead of failing mid-claim.
                argsOf[child] = multipleArgs is not null && i < multipleArgs.Count ? multipleArgs[i] : derived();
            }
        }

        if (!silent) ShowResult(root).Forget();
        // Raised once per claimed record with the record as passed in; the contents of a box raise
        // no event of their own.
        MEvent.Trigger(new RewardGranted(rewardData));
        return root;
    }

    public List<RewardNode> Claim(List<RewardContainer> rewardData, List<CurrencyOpArgs> currencyOpArgs, bool silent = false)
    {
        var nodes = new List<RewardNode>();
        if (rewardData is null || rewardData.Count == 0) return nodes;
        for (var i = 0; i < rewardData.Count; i++)
            nodes.Add(Claim(rewardData[i], ArgsAt(currencyOpArgs, i), null, silent: true));
        if (!silent) ShowResult(new RewardNode(nodes)).Forget();
        return nodes;
    }

    public List<RewardNode> Claim(List<string> rewardData, List<CurrencyOpArgs> currencyOpArgs, bool silent = false)
    {
        var nodes = new List<RewardNode>();
        if (rewardData is null || rewardData.Count == 0) return nodes;
        // Arguments are matched by position in the input, not in the result: if the second of
        // three ids is unknown, the third still uses entry 2.
        for (var i = 0; i < rewardData.Count; i++)
            if (catalogue.Value.WithId(rewardData[i]) is { } record) nodes.Add(Claim(record, ArgsAt(currencyOpArgs, i), null, silent: true));
        if (!silent && nodes.Count > 0) ShowResult(new RewardNode(nodes)).Forget();
        return nodes;
    }

    public RewardNode? Claim(string rewardId, CurrencyOpArgs currencyOpArgs, bool silent = false) =>
        catalogue.Value.WithId(rewardId) is { } record ? Claim(record, currencyOpArgs, null, silent) : null;

    private async Task ShowResult(RewardNode root)
    {
        var popup = _popup?.Value;
        if (popup is null) return;
        try
        {
            // Each view gets a fresh builder because the options stick: after
            // CreatePresentationResult the same builder would no longer sum.
            await popup.Show(new RewardNodeBuilder(root).CreatePresentationResult());
            await popup.ShowResultView(new RewardNodeBuilder(root).CreateForResultWindow());
        }
        catch (Exception ex)
        {
            // The grant is already done and nobody awaits this task, so a display failure is
            // logged here and does not reach the claim.
            Log.Exception(ex);
        }
    }

    // The caller gives one entry per record; a missing one falls back to empty arguments rather than failing the grant.
    private static CurrencyOpArgs ArgsAt(List<CurrencyOpArgs>? args, int i) => args is not null && i < args.Count && args[i] is not null ? args[i] : new CurrencyOpArgs();
}
