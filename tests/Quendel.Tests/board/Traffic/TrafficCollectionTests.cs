/*
 * Checks the weighted pick of a traffic collection. PickIndex takes the random draw as a delegate,
 * so the tests fix the drawn number or record the range asked for.
 */
using Traffic.Data;

namespace Quendel.Tests.Traffic;

public sealed class TrafficCollectionTests
{
    private static TrafficCollectionSO Weights(params int[] weights) => new()
    {
        name = "test",
        spawnCollection = weights.Select((w, i) => new TrafficSpawnEntry("car_" + i, w)).ToList(),
    };

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 0)]
    [InlineData(2f, 0)]
    [InlineData(2.99f, 0)]
    [InlineData(3f, 2)]
    [InlineData(3.99f, 2)]
    public void Weights_3_0_1_split_the_draw_between_the_first_and_the_last_entry(float r, int expected)
    {
        // The weights add up to 4: draws below 3 fall to entry 0, the rest to entry 2, and entry 1
        // with weight 0 gets no share.
        var collection = Weights(3, 0, 1);
        Assert.Equal(expected, collection.PickIndex((_, _) => r));
    }

    [Fact]
    public void The_draw_spans_only_the_valid_entries_weights()
    {
        var collection = Weights(3, 0, 1);
        // Without a prefabRef the weight of 50 must not count, leaving 3 + 0 + 1 = 4.
        collection.spawnCollection.Add(new TrafficSpawnEntry { prefabRef = null, weight = 50 });
        var max = -1f;
        collection.PickIndex((lo, hi) => { max = hi; return lo; });
        Assert.Equal(4f, max);
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 0, 0 })]
    [InlineData(new[] { -2, 1 })]
    public void No_weight_left_gives_no_pick(int[] weights)
    {
        Assert.Equal(-1, Weights(weights).PickIndex((lo, _) => lo));
        Assert.Null(Weights(weights).GetWeightedReference());
    }

    [Fact]
    public void An_entry_without_a_key_is_skipped_in_the_walk()
    {
        // The lowest draw would land on the first entry if its 5 counted. The result is an index
        // into the full list, hence 1.
        var collection = new TrafficCollectionSO
        {
            spawnCollection = [new TrafficSpawnEntry("", 5), new TrafficSpawnEntry("bus", 1)],
        };
        Assert.Equal(1, collection.PickIndex((lo, _) => lo));
    }
}
