/*
 * Checks the weighted picks of MRandom in their four forms: items that carry their own weight, a
 * dictionary, parallel arrays, and the lootbox form with a payload and integer weights. Shares are
 * measured over many seeded draws, while edge cases place the generator with ExactDraws directly
 * before a pick. The forms differ at a draw of exactly 0 and in what they return for unusable
 * input, so a change to one should not be copied blindly to the others.
 */
using Quendel.Tests.Scheduling;
using Zorodes.Engine;

namespace Quendel.Tests.Random;

public sealed class WeightedRandomTests : FrameTestBase
{
    private const int Draws = 20_000;

    public WeightedRandomTests() => EngineRandom.Seed(7);

    [Fact]
    public void ItemWeightsZeroThenTwoPickTheSecondUnlessTheDrawIsExactlyZero()
    {
        // A leading weight of 0 covers just the single point 0 of the draw. The seeded loop does
        // not meet that point, which is why it is then reached on purpose with BeforeZero.
        Weighted[] items = [new("zero", 0f), new("two", 2f)];
        for (var i = 0; i < 2000; i++) Assert.Equal("two", MRandom.WeightedRandom(items)!.Name);

        ExactDraws.BeforeZero();
        Assert.Equal("zero", MRandom.WeightedRandom(items)!.Name);
        ExactDraws.BeforeOne();
        Assert.Equal("two", MRandom.WeightedRandom(items)!.Name);
    }

    [Fact]
    public void EveryVariantFollowsItsWeights()
    {
        Weighted[] items = [new("a", 1f), new("b", 3f)];
        var table = new Dictionary<string, int> { ["a"] = 1, ["b"] = 3 };
        float[] chances = [1f, 3f];
        string[] names = ["a", "b"];
        List<string> payload = ["a", "b"];
        List<int> weights = [1, 3];

        // The expected share of "a" is 1 / (1 + 3) = 0.25. Over 20,000 draws the standard
        // deviation is about 0.003, so the limits of 0.02 either way leave ample room.
        Assert.InRange(ShareOfA(() => MRandom.WeightedRandom(items)!.Name), 0.23, 0.27);
        Assert.InRange(ShareOfA(() => MRandom.WeightedRandom(table)!), 0.23, 0.27);
        Assert.InRange(ShareOfA(() => MRandom.WeightedRandom(chances, names)!), 0.23, 0.27);
        Assert.InRange(ShareOfA(() => MRandom.WeightedRandom(payload, weights)), 0.23, 0.27);
    }

    [Fact]
    public void TableAndArrayVariantsNeverPickAZeroWeightEvenAtTheLowestDraw()
    {
        // Zero weights stand at both ends, so the lowest draw would expose a wrong pick of the
        // first entry and the highest a wrong pick of the last.
        var table = new Dictionary<string, int> { ["zero"] = 0, ["five"] = 5, ["none"] = 0 };
        float[] chances = [0f, 5f, 0f];
        string[] names = ["zero", "five", "none"];

        ExactDraws.BeforeZero();
        Assert.Equal("five", MRandom.WeightedRandom(table));
        ExactDraws.BeforeZero();
        Assert.Equal("five", MRandom.WeightedRandom(chances, names));
        ExactDraws.BeforeOne();
        Assert.Equal("five", MRandom.WeightedRandom(table));
    }

    [Fact]
    public void TheTableIsWalkedInItsOwnOrder()
    {
        // Same weights in another insertion order: the lowest draw lands on whichever key comes first.
        var ab = new Dictionary<string, int> { ["a"] = 1, ["b"] = 1 };
        var ba = new Dictionary<string, int> { ["b"] = 1, ["a"] = 1 };

        // With a total weight of 2, a draw of 0 falls into the first entry walked. The test leans
        // on Dictionary listing its keys in insertion order, which holds in practice while nothing
        // is removed.
        ExactDraws.BeforeZero();
        Assert.Equal("a", MRandom.WeightedRandom(ab));
        ExactDraws.BeforeZero();
        Assert.Equal("b", MRandom.WeightedRandom(ba));
    }

    [Fact]
    public void LootboxWeightsZeroZeroFiveAlwaysGiveTheThirdId()
    {
        List<string> payload = ["rub_500", "usd_5", "seeds_100"];
        List<int> weights = [0, 0, 5];

        for (var i = 0; i < 2000; i++) Assert.Equal("seeds_100", MRandom.WeightedRandom(payload, weights));
        // Zero weights are valid input as long as the total is positive, so they must not log
        // anything.
        Assert.Empty(Logs.Messages);
    }

    /// <summary>
    /// The cases also fix the order of the checks. One payload with no weights differs in count,
    /// yet it reports the total, so the total is tested before the counts are compared. A null list
    /// of weights has a total of zero, and a null payload with positive weights is a count
    /// mismatch.
    /// </summary>
    public static TheoryData<string[]?, int[]?, string> BadLootboxes() => new()
    {
        { ["rub_500", "usd_5", "seeds_100"], [1, 1], "Weights and Payload count mismatch." },
        { null, [1, 1], "Weights and Payload count mismatch." },
        { ["rub_500", "usd_5"], [0, 0], "Total weight must be greater than zero." },
        { ["rub_500"], [], "Total weight must be greater than zero." },
        { ["rub_500"], null, "Total weight must be greater than zero." },
    };

    [Theory]
    [MemberData(nameof(BadLootboxes))]
    public void UnusableLootboxWeightsAreLoggedAndGiveTheEmptyId(string[]? payload, int[]? weights, string message)
    {
        // This form answers with an empty string, not with null as the others do for strings, and
        // logs exactly one error.
        Assert.Equal("", MRandom.WeightedRandom(payload, weights));
        Assert.Equal(new[] { message }, Logs.Errors);
    }

    [Fact]
    public void MismatchedArraysAreLoggedAndGiveTheDefault()
    {
        // The default depends on the item type: null for strings, 0 for integers. A caller drawing
        // integers cannot tell this 0 from a drawn 0 except by the log.
        Assert.Null(MRandom.WeightedRandom([1f, 2f], new[] { "only one" }));
        Assert.Equal(0, MRandom.WeightedRandom([1f], Array.Empty<int>()));
        Assert.Equal(2, Logs.Errors.Count(e => e == "Chances and Items arrays should be equal length!"));
    }

    [Fact]
    public void NoItemsAndNoPositiveWeightAreLoggedAndGiveTheDefault()
    {
        Assert.Null(MRandom.WeightedRandom(Array.Empty<Weighted>()));
        Assert.Null(MRandom.WeightedRandom((IReadOnlyList<Weighted>?)null));
        Assert.Null(MRandom.WeightedRandom(new Dictionary<string, int> { ["a"] = 0 }));
        Assert.Null(MRandom.WeightedRandom([0f, 0f], new[] { "a", "b" }));

        // The empty and the null item list share one message. The zero-weight table and arrays
        // account for the other two of the four errors.
        Assert.Equal(2, Logs.Errors.Count(e => e == "[MRandom]: WeightedRandom items is null or empty."));
        Assert.Equal(4, Logs.Errors.Count);
    }

    private static double ShareOfA(Func<string> draw)
    {
        var a = 0;
        for (var i = 0; i < Draws; i++)
            if (draw() == "a") a++;
        return (double)a / Draws;
    }

    /// <summary>
    /// Exposes its weight through the interface's chance property, which is how the item form can
    /// read it, while Name identifies the pick.
    /// </summary>
    private sealed record Weighted(string Name, float Weight) : IWeightedRandomItem
    {
        public float chance => Weight;
    }
}
