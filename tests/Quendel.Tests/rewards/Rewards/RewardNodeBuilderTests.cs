/*
 * Checks how RewardNodeBuilder flattens a claimed tree into the lists shown to the player: which
 * kinds are hidden, which are summed and how the result is ordered. The tests build nodes by hand,
 * without a catalogue or a claim, and compare compact "id:minimum" labels.
 */
using Quendel.Tests.SharedUtilities;
using Rewards.Data;
using Rewards.Implementations;

namespace Quendel.Tests.RewardClaims;

public sealed class RewardNodeBuilderTests : StaticsTestBase
{
    /// <summary>
    /// Only the fields the builder tests compare are filled; the rest are null, empty or 1.
    /// </summary>
    private static RewardNode Node(EItemType type, string id, int min = 1, int max = 1, params RewardNode[] children) =>
        new(new RewardContainer(id, null, type, null, min, max, 1, "", ""), children.ToList());

    private static string Labels(List<RewardNode> nodes) => string.Join(" ", nodes.Select(n => $"{n.Reward!.Id}:{n.Reward.CountMin}"));

    [Fact]
    // The root's own children keep claim order; sorting applies one level down and in the summed list.
    public void Hidden_kinds_go_and_the_cards_under_a_random_zorode_stay()
    {
        var root = Node(EItemType.Lootbox, "L", 1, 1,
            Node(EItemType.RandomZorode, "rz", 1, 1, Node(EItemType.ConcreteZorode, "7")),
            Node(EItemType.Exp, "exp", 100, 100),
            Node(EItemType.Authority, "auth"), Node(EItemType.Goods, "goods"),
            Node(EItemType.Seeds, "s1", 10, 20), Node(EItemType.Seeds, "s2", 5, 5));

        Assert.Equal("L:1 7:1 auth:1 goods:1 s1:10 s2:5", Labels(new RewardNodeBuilder(root).CreatePresentationResult()));
        // The two Seeds rows merge into one whose id is the kind's name: 10 + 5 = 15. The box is
        // absent here but kept in the detailed result below.
        Assert.Equal("Seeds:15 7:1 auth:1 goods:1", Labels(new RewardNodeBuilder(root).CreateForResultWindow()));
        Assert.Equal("Seeds:15 L:1 7:1 auth:1 goods:1", Labels(new RewardNodeBuilder(root).CreateDetailedResult()));
    }

    [Fact]
    public void A_node_list_gets_a_None_root_that_only_wrappers_off_removes()
    {
        var nodes = new List<RewardNode> { Node(EItemType.RUB, "r", 3, 3), Node(EItemType.Lootbox, "box") };

        // The added root has an empty id and a count of 0, and sorting puts it last.
        Assert.Equal("box:1 RUB:3 :0", Labels(new RewardNodeBuilder(nodes).Build()));
        Assert.Equal("box:1 RUB:3", Labels(new RewardNodeBuilder(nodes).ExcludeWrappers().Build()));
        // With no kinds to sum, the row keeps its id "r" instead of becoming "RUB", and without
        // sorting the root stays first.
        Assert.Equal(":0 r:3 box:1", Labels(new RewardNodeBuilder(nodes).ChangeSumTypes(new HashSet<EItemType>()).DisableSort().Build()));
        var copies = RewardNodeBuilder.CopyNodes([Node(EItemType.RUB, "x", 1, 1, Node(EItemType.USD, "y"))]);
        // The copy is shallow: the USD child is not carried over.
        Assert.Empty(Assert.Single(copies).Children);
    }
}
