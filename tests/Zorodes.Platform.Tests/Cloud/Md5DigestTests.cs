/*
 * Holds Md5Digest.Hash to published digests and then to the platform's own MD5, which serves as
 * the reference for data that has no published answer.
 */
using System.Security.Cryptography;
using System.Text;
using Zorodes.Platform.Cloud.Storage;

namespace Zorodes.Platform.Tests.Cloud;

public sealed class Md5DigestTests
{
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("message digest", "f96b697d7cb7938d525a2f31aaf161d0")]
    [InlineData("12345678901234567890123456789012345678901234567890123456789012345678901234567890", "57edf4a22be3c955ac49da2e2107b67a")]
    public void PublishedExamples(string text, string hex) =>
        Assert.Equal(hex, Convert.ToHexStringLower(Md5Digest.Hash(Encoding.ASCII.GetBytes(text))));

    [Fact]
    public void MatchesTheSystemHashAcrossBlockAndPaddingBoundaries()
    {
        // The fixed seed makes a failing length fail again with the same bytes.
        var random = new Random(1229);
        // Lengths 0 to 199 cover each remainder of the 64-byte block at least three times, so the
        // padding is tried with and without full blocks before it; the three larger ones run many
        // blocks.
        foreach (var length in Enumerable.Range(0, 200).Concat([1000, 4096, 100_001]))
        {
            var data = new byte[length];
            random.NextBytes(data);
            Assert.Equal(MD5.HashData(data), Md5Digest.Hash(data));
        }
    }
}
