/*
 * Checks how LootboxDataProvider turns JSON rows into reward records and answers lookups over
 * them. Each test first calls the fixture's Load, which runs the rows through the real provider,
 * and then reads Catalogue and the error log. Catalogue is null until Load has run.
 */
namespace Quendel.Tests.RewardClaims;

public sealed class LootboxDataProviderTests : RewardsFixture
{
    [Fact]
    public void Rows_load_with_their_counts_clamped_and_their_lists_split_as_written()
    {
        // Counts and opens below 1 are raised to 1, and a maximum below the minimum is raised to
        // the minimum: 5, 2, -3 loads as 5, 5, 1.
        Load(Row("zero", "RUB", min: 0, max: 0, opens: 0), Row("inverted", "RUB", min: 5, max: 2, opens: -3),
            Row("box", "Lootbox", "A,,B", "1, 2,-3"), Row("plain", "USD"));

        Assert.Equal((1, 1, 1), (Catalogue.WithId("zero")!.CountMin, Catalogue.WithId("zero")!.CountMax, Catalogue.WithId("zero")!.OpensAmount));
        Assert.Equal((5, 5, 1), (Catalogue.WithId("inverted")!.CountMin, Catalogue.WithId("inverted")!.CountMax, Catalogue.WithId("inverted")!.OpensAmount));
        // The empty entry between the two commas is kept, so payload positions stay as written.
        Assert.Equal(["A", "", "B"], Catalogue.WithId("box")!.Payload);
        Assert.Equal([1, 2, -3], Catalogue.WithId("box")!.Weights);
        // Blank list text gives null rather than an empty list.
        Assert.Null(Catalogue.WithId("plain")!.Payload);
        Assert.Null(Catalogue.WithId("plain")!.Weights);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_repeated_id_keeps_the_first_row_and_a_non_number_weight_rejects_its_row()
    {
        Load(Row("a", "RUB", min: 7), Row("a", "USD"), Row("bad", "Lootbox", "a,a", "1,x"));

        Assert.Equal(EItemType.RUB, Catalogue.WithId("a")!.ItemType);
        Assert.False(Catalogue.HasItem("bad"));
        // One error is for the second "a", the other for the weight "x".
        Assert.Equal(2, Logs.Errors.Count(e => e.StartsWith("[LootboxDataProvider]", StringComparison.Ordinal)));
    }

    [Fact]
    public void Lookups_by_ids_and_kind_share_the_catalogue_records()
    {
        Load(Row("A", "RUB"), Row("B", "Seeds"), Row("C", "RUB"));

        // The unknown X is logged and left out, while the repeated A is answered twice.
        var found = Catalogue.WithId(["A", "X", "A"]);

        Assert.Equal(2, found.Count);
        Assert.Same(found[0], found[1]);
        Assert.Equal(["Can't find RewardContainer for id X"], Logs.Errors);
        Assert.Equal(["A", "C"], Catalogue.WithType(EItemType.RUB).Select(r => r.Id));
        // Repeated calls must hand back the same list instance, not an equal copy.
        Assert.Same(Catalogue.WithType(EItemType.RUB), Catalogue.WithType(EItemType.RUB));
        Assert.Empty(Catalogue.WithType(EItemType.Energy));
        Assert.Equal("B", Catalogue.FirstOrDefault(r => r.ItemType == EItemType.Seeds)!.Id);
    }

    [Fact]
    public void Nested_boxes_are_searched_once_each_even_when_they_hold_each_other()
    {
        // x and y hold each other, so the search must remember visited boxes to end. The USD row
        // is reached through x, y, deep, gem.
        Load(Row("x", "Lootbox", "y"), Row("y", "Lootbox", "x,deep"), Row("deep", "Lootbox", "gem"), Row("gem", "USD"));

        Assert.True(Catalogue.HaveItem("x", EItemType.USD));
        // A kind that is absent forces the walk through the whole cycle.
        Assert.False(Catalogue.HaveItem("x", EItemType.Seeds));
        Assert.False(Catalogue.HaveItem("missing", EItemType.USD));
    }

    [Fact]
    public void Offers_covering_the_need_rank_first_and_the_kept_ones_come_smallest_first()
    {
        Load(Row("fixed120", "Lootbox", "rub120"), Row("fixed90", "Lootbox", "rub90"), Row("weighted100", "Lootbox", "rub100,rub1", "1,1"),
            Row("rub120", "RUB", min: 120, max: 120), Row("rub90", "RUB", min: 90, max: 200), Row("rub100", "RUB", min: 100, max: 100),
            Row("rub1", "RUB"), Row("seeds", "Seeds"));

        // The answer holds indexes into the id list. weighted100 (2) and fixed120 (0) cover 100
        // and fill the two places, smaller first; fixed90 loses because its minimum is 90,
        // although its maximum is 200.
        Assert.Equal([2, 0], Catalogue.SortedByClosestAmount(["fixed120", "fixed90", "weighted100", "seeds"], EItemType.RUB, 100, 2));
        Assert.Empty(Catalogue.SortedByClosestAmount(["fixed120"], EItemType.RUB, 100, 0));
    }
}
