/*
 * Checks RandomIds.Text for length, alphabet, even distribution, repeatability with a seeded
 * Random and absence of repeats. Tests that pass no Random draw unpredictable text, so their
 * limits are wide enough that chance alone should practically never fail them.
 */
using Zorodes.Platform.Common;

namespace Zorodes.Platform.Tests.Common;

public sealed class RandomIdsTests
{
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>
    /// "x" leaves one possible result, "xxx", and a length of 0 must give empty text, for which the
    /// check of characters passes trivially.
    /// </summary>
    [Theory]
    [InlineData("0123456789", 19)]
    [InlineData("0123456789", 20)]
    [InlineData(Letters, 28)]
    [InlineData("x", 3)]
    [InlineData(Letters, 0)]
    public void TextHasTheLengthAndOnlyTheAlphabetsCharacters(string alphabet, int length)
    {
        var text = RandomIds.Text(alphabet, length);

        Assert.Equal(length, text.Length);
        Assert.All(text, c => Assert.Contains(c, alphabet));
    }

    [Fact]
    public void EveryCharacterIsEquallyLikelyWhenTheAlphabetDoesNotDivideAByte()
    {
        // 256 = 4 * 62 + 8: taking a byte modulo 62 alone would draw the first eight letters a quarter more often.
        var counts = RandomIds.Text(Letters, 200_000).GroupBy(c => c).ToDictionary(g => g.Key, g => g.Count());
        // About 3,226 draws per character, so the allowed range is roughly 2,903 to 3,548. A plain
        // modulo would give the first eight letters 5 chances in 256, about 3,906 draws, and fail.
        var mean = 200_000.0 / Letters.Length;

        Assert.Equal(Letters.Length, counts.Count);
        Assert.All(counts.Values, n => Assert.InRange(n, mean * 0.9, mean * 1.1));
    }

    [Fact]
    public void ASeededGeneratorGivesTheSameIdsAgain()
    {
        // Each call gets a new Random, because a shared one would have moved on after the first
        // id.
        var first = RandomIds.Text(Letters, 28, new Random(5));

        Assert.Equal(first, RandomIds.Text(Letters, 28, new Random(5)));
        Assert.NotEqual(first, RandomIds.Text(Letters, 28, new Random(6)));
        Assert.All(first, c => Assert.Contains(c, Letters));
    }

    [Fact]
    public void IdsDrawnInARowDiffer()
    {
        // With 10^19 possible ids, a repeat among a thousand points to a faulty generator and not
        // to bad luck.
        var ids = Enumerable.Range(0, 1000).Select(_ => RandomIds.Text("0123456789", 19)).ToList();

        Assert.Equal(ids.Count, ids.Distinct().Count());
    }
}
