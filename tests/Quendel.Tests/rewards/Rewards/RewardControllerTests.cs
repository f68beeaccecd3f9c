/*
 * Exercises RewardController.Claim for single rewards, ids and lists. The fixture supplies real
 * boxes and random zorodes, while its recording behaviours write each grant to Grants as
 * "id:mechanic/detail/object" and its popup methods fill Reveals and Summaries. Tests therefore
 * read three things: the returned node tree, the order and labels of the grants, and what was
 * shown. Load must run before a claim, since it builds the controller.
 */
using Analytics.Data;
using Rewards.Data;
using Rewards.Implementations;

namespace Quendel.Tests.RewardClaims;

public sealed class RewardControllerTests : RewardsFixture
{
    /// <summary>
    /// A new object on every read, so a claim that changed its arguments could not affect another
    /// test step.
    /// </summary>
    private static CurrencyOpArgs Quest => new() { MechanicName = EMechanicName.Quest, MechanicDetail = EMechanicDetail.Main, ObjectName = "Q_0_01" };

    [Fact]
    public void A_tree_is_granted_level_by_level_and_children_are_labelled_with_their_box()
    {
        Load(Row("box", "Lootbox", "C,D"), Row("C", "Lootbox", "E"), Row("D", "RUB", min: 5, max: 5), Row("E", "Seeds"));
        var received = new List<RewardContainer>();
        Rewards.RewardReceived += received.Add;

        var root = Rewards.Claim(Catalogue.WithId("box")!, Quest, null, silent: true);

        // The order is breadth first: E lies inside C but is granted after D. A child's arguments
        // keep the mechanic, take Lootbox as the detail and name the box directly above it.
        Assert.Equal(
            ["box:Quest/Main/Q_0_01", "C:Quest/Lootbox/box", "D:Quest/Lootbox/box", "E:Quest/Lootbox/C"], Grants);
        Assert.Equal("C D", Ids(root.Children));
        Assert.Equal("E", Ids(root.Children[0].Children));
        // The event reports only the claimed root, not the three rewards below it.
        Assert.Same(Catalogue.WithId("box"), Assert.Single(received));
        Assert.Empty(Reveals);
    }

    [Fact]
    public void A_weighted_box_draws_OpensAmount_times_and_a_zero_weight_never_wins()
    {
        // With weights 1 and 0, B has no share of the draw, so the random result is certain.
        Load(Row("box", "Lootbox", "A,B", "1,0", opens: 3), Row("A", "USD"), Row("B", "RUB"));

        var root = Rewards.Claim("box", new CurrencyOpArgs())!;

        Assert.Equal("A A A", Ids(root.Children));
        // All three draws point to one shared record instead of copies.
        Assert.Single(root.Children.Select(c => c.Reward).Distinct());
        // One grant for the box itself and three for the drawn rewards.
        Assert.Equal(4, Grants.Count);
    }

    /// <summary>
    /// The cases are no payload, two entries against one weight, and weights that add up to zero.
    /// </summary>
    [Theory]
    [InlineData("", "", "Lootbox box has no payload.")]
    [InlineData("A,B", "5", "Lootbox box has invalid payload or weights.")]
    [InlineData("A,B", "0,0", "Total weight must be greater than zero.")]
    public void A_broken_box_is_reported_after_its_opening_and_yields_nothing(string payload, string weights, string error)
    {
        Load(Row("box", "Lootbox", payload, weights), Row("A", "USD"), Row("B", "RUB"));
        var opened = 0;
        Lootboxes.OnLootboxOpened += _ => opened++;

        var root = Rewards.Claim("box", new CurrencyOpArgs())!;

        Assert.Empty(root.Children);
        // The opening is announced although the contents could not be drawn, so listeners still
        // hear of a broken box.
        Assert.Equal(1, opened);
        Assert.Contains(error, Logs.Errors);
    }

    [Fact]
    public void A_short_per_child_list_labels_the_rest_with_the_derived_arguments()
    {
        Load(Row("A", "RUB"), Row("B", "USD"), Row("C", "Seeds"));
        // The slim box has an empty id, which is why its own grant starts with a colon and the
        // derived labels end with a slash.
        var slim = ItemRewardFactory.CreateLootboxSlim(["A", "B", "C"]);
        var first = new CurrencyOpArgs { MechanicName = EMechanicName.Shop, MechanicDetail = EMechanicDetail.Daily, ObjectName = "d1" };

        // The single entry in the list belongs to A by position; B and C fall back to arguments
        // derived from the box.
        Rewards.Claim(slim, Quest, [first], silent: true);

        Assert.Equal([":Quest/Main/Q_0_01", "A:Shop/Daily/d1", "B:Quest/Lootbox/", "C:Quest/Lootbox/"], Grants);
    }

    [Fact]
    public void A_random_zorode_root_resolves_into_cards_of_its_rarity_and_never_the_reference()
    {
        Load();
        // Twenty cards are drawn so that a wrongly admitted reference zorode, -100, would very
        // likely show up.
        var root = Rewards.Claim(ItemRewardFactory.CreateRandomZorode(global::ZorodeTemplates.Data.ERarity.Epic, 20), Quest, null, silent: true);

        Assert.Equal(20, root.Children.Count);
        Assert.All(root.Children, c => Assert.Contains(c.Reward!.Payload![0], new[] { "1", "2" }));
        Assert.Equal("Epic:Quest/Main/Q_0_01", Grants[0]);
        // Unlike the contents of a box, these cards carry the root's arguments unchanged.
        Assert.All(Grants.Skip(1), g => Assert.EndsWith(":Quest/Main/Q_0_01", g, StringComparison.Ordinal));
    }

    /// <summary>
    /// The cases are a blank rarity, a word that is no rarity, and a valid rarity for which the
    /// fixture has no zorode, since its candidates are Epic.
    /// </summary>
    [Theory]
    [InlineData("", "RewardContainer.Payload is empty — не указана редкость пацана.")]
    [InlineData("Shiny", "Некорректное значение редкости: Shiny")]
    [InlineData("Legendary", "Нет подходящих пацанов для генерации. rarity: Legendary, heroLevel: 0")]
    public void A_bad_random_zorode_gives_no_cards_and_says_why(string rarity, string error)
    {
        Load(Row("rz", "RandomZorode", rarity));

        var root = Rewards.Claim("rz", new CurrencyOpArgs())!;

        Assert.Empty(root.Children);
        Assert.Contains(error, Logs.Errors);
    }

    [Fact]
    public void A_list_claim_grants_each_with_its_arguments_and_shows_one_combined_display()
    {
        Load(Row("L", "Lootbox", "r100,P,r50"), Row("r100", "RUB", min: 100, max: 100), Row("r50", "RUB", min: 50, max: 120), Row("P", "ConcreteZorode", "1"),
            Row("exp", "Exp"));
        var received = 0;
        Rewards.RewardReceived += _ => received++;

        // Arguments stay tied to positions in the requested list: "missing" is dropped together
        // with its own entry, so "exp" still gets the third one.
        var nodes = Rewards.Claim(["L", "missing", "exp"], [Quest, new CurrencyOpArgs(), new CurrencyOpArgs { ObjectName = "third" }]);

        Assert.Equal("L exp", Ids(nodes));
        // Fired for L and exp, not for what L contained.
        Assert.Equal(2, received);
        Assert.EndsWith("/third", Grants[^1], StringComparison.Ordinal);
        // Both roots share one reveal, and Exp is left out of it.
        Assert.Equal("1L 100RUB 50RUB 1P", Labels(Assert.Single(Reveals)));
        // The summary adds the RUB rows by their minimum, 100 + 50 = 150, and drops the box.
        Assert.Equal("150RUB 1P", Labels(Assert.Single(Summaries)));
        Assert.Empty(Rewards.Claim(new List<string>(), []));
    }
}
