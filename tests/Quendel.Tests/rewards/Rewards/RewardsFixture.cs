/*
 * Shared base for the reward tests: it wires the real catalogue, box opening, random zorodes and
 * RewardController together, and plays the behaviour factory and the popup itself. Load builds
 * this graph from JSON rows and must run before the other members are used. During a claim the
 * controller calls back into the fixture, whose Create methods return recorders that write to
 * Grants and whose Show methods fill Reveals and Summaries.
 */
using Quendel.Tests.Initializable;
using Quendel.Tests.SharedUtilities;
using Quendel.Tests.ZorodeTemplates;
using RemoteConfigs.Data;
using Rewards.Data;
using Rewards.Implementations;
using Rewards.Interfaces;

namespace Quendel.Tests.RewardClaims;

/// <summary>
/// A small catalogue, the real opening, random zorodes and claim tree, with behaviours that record each grant and
/// a popup that records what it was asked to show.
/// </summary>
public abstract class RewardsFixture : StaticsTestBase, IItemBehaviourFactory, IRewardPopupController
{
    /// <summary>
    /// One entry per grant in the order made, as "id:mechanic/detail/object".
    /// </summary>
    protected readonly List<string> Grants = new();
    protected readonly List<List<RewardNode>> Reveals = new();
    /// <summary>
    /// Kept apart from Reveals so a test can tell the closing summary from the opening display.
    /// </summary>
    protected readonly List<List<RewardNode>> Summaries = new();
    protected readonly FakeRemoteConfigs Remote = new();
    /// <summary>
    /// This and the fields below stay null until Load assigns them.
    /// </summary>
    protected LootboxDataProvider Catalogue = null!;
    protected LootboxController Lootboxes = null!;
    protected RewardController Rewards = null!;
    protected ZorodeTables Zorodes = null!;

    /// <summary>Catalogue rows as JSON objects; zorodes 1 and 2 are Epic, -100 is the reference.</summary>
    protected void Load(params string[] rows)
    {
        // The table has to be in place before DataInitialize reads it.
        Remote.Tables[ERemoteConfigs.Lootboxes] = "[" + string.Join(",", rows) + "]";
        Catalogue = TestServices.Bind(new LootboxDataProvider(Remote));
        Catalogue.DataInitialize();
        Lootboxes = new LootboxController(Catalogue);
        Zorodes = new ZorodeTables(ZorodeTables.Table(ZorodeTables.Zorode(1, "Epic"), ZorodeTables.Zorode(2, "Epic"), ZorodeTables.Zorode(-100, "Epic")),
            ZorodeTables.Table(ZorodeTables.Row("Fighter", "Epic")));
        // The reference is unlocked too, so a test that never draws it proves it is excluded for
        // another reason than being locked.
        Zorodes.Unlocked.UnionWith([1, 2, -100]);
        var random = new RandomZorodeRewardController(new Lazy<global::ZorodeTemplates.Interfaces.IZorodeTemplatesProvider>(() => Zorodes.Templates));
        // The fixture passes itself as factory and popup, which is how grants and displays end up
        // in its lists.
        Rewards = TestServices.Bind(new RewardController(new Lazy<IItemBehaviourFactory>(() => this), new Lazy<ILootboxController>(() => Lootboxes),
            new Lazy<ILootboxDataProvider>(() => Catalogue), new Lazy<IRandomZorodeRewardController>(() => random),
            new Lazy<IRewardPopupController>(() => this)));
    }

    /// <summary>
    /// Values are pasted in without JSON escaping, so a quote or backslash in an argument would
    /// break the row. Payload and weights are lists written as comma-separated text.
    /// </summary>
    protected static string Row(string id, string type, string payload = "", string weights = "", int min = 1, int max = 1, int opens = 1) =>
        $$"""{"Id":"{{id}}","ItemType":"{{type}}","Payload":"{{payload}}","Weights":"{{weights}}","CountMin":{{min}},"CountMax":{{max}},"OpensAmount":{{opens}}}""";

    /// <summary>
    /// A node without a reward appears as "-", so it remains visible in the comparison.
    /// </summary>
    protected static string Ids(IEnumerable<RewardNode> nodes) => string.Join(" ", nodes.Select(n => n.Reward?.Id ?? "-"));

    /// <summary>
    /// RUB rows are labelled by kind instead of id, so r100 and a summed row read the same way:
    /// "100RUB", "150RUB".
    /// </summary>
    protected static string Labels(IEnumerable<RewardNode> nodes) =>
        string.Join(" ", nodes.Select(n => n.Reward is { } r ? $"{r.CountMin}{(r.ItemType == EItemType.RUB ? "RUB" : r.Id)}" : "-"));

    public IRewardBehaviour? Create(RewardContainer rewardData, CurrencyOpArgs? args = null) => new Recorder(this, rewardData, args);

    public IEnumerable<IRewardBehaviour?> Create(string[] ids) => ids.Select(Create);

    /// <summary>
    /// Unlike the overload taking a record, this one can return null, when the catalogue does not
    /// know the id.
    /// </summary>
    public IRewardBehaviour? Create(string id) => Catalogue.WithId(id) is { } r ? Create(r) : null;

    public List<IRewardBehaviour?> Create(List<RewardContainer> itemData) => itemData.Select(r => Create(r)).ToList();

    /// <summary>
    /// The overloads taking plain rewards record nothing; only node displays reach Reveals.
    /// </summary>
    public Task Show(RewardContainer reward) => Task.CompletedTask;

    public Task Show(List<RewardContainer> rewards) => Task.CompletedTask;

    public Task Show(List<RewardNode> nodes)
    {
        // The list itself is stored, not a copy, so later changes to it would show in the
        // assertions.
        Reveals.Add(nodes);
        return Task.CompletedTask;
    }

    /// <summary>
    /// The sprite is ignored; this call, the single node and the full cycle all end in the same
    /// recording method.
    /// </summary>
    public Task Show(List<RewardNode> nodes, Zorodes.Engine.Rendering.Sprite? changeFirstSprite) => Show(nodes);

    public Task Show(RewardNode node) => Show([node]);

    public void ShowFullCycle(List<RewardNode> nodes) => Show(nodes);

    public Task ShowResultView(List<RewardNode> nodes)
    {
        Summaries.Add(nodes);
        return Task.CompletedTask;
    }

    private sealed class Recorder(RewardsFixture fixture, RewardContainer reward, CurrencyOpArgs? args) : IRewardBehaviour
    {
        public void Add() => fixture.Grants.Add($"{reward.Id}:{args?.MechanicName}/{args?.MechanicDetail}/{args?.ObjectName}");
    }
}
