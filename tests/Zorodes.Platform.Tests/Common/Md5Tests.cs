/*
 * Holds Md5.HashData to known digests and then to the platform's MD5 at lengths chosen around the
 * padding. The two class names differ only in case: MD5 is the system's, Md5 is the one under
 * test.
 */
using System.Security.Cryptography;
using System.Text;
using Zorodes.Platform.Common;

namespace Zorodes.Platform.Tests.Common;

public sealed class Md5Tests
{
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("12345678901234567890123456789012345678901234567890123456789012345678901234567890", "57edf4a22be3c955ac49da2e2107b67a")]
    public void KnownAnswersOfTheStandard(string text, string hex) =>
        Assert.Equal(hex, Convert.ToHexStringLower(Md5.HashData(Encoding.ASCII.GetBytes(text))));

    /// <summary>
    /// 119 and 120 repeat the 55 and 56 edge after one full block, being 64 + 55 and 64 + 56.
    /// </summary>
    [Theory]
    // Around the padding's edges: a tail of 55 bytes fits the length, 56 needs another block.
    [InlineData(1)]
    [InlineData(55)]
    [InlineData(56)]
    [InlineData(63)]
    [InlineData(64)]
    [InlineData(65)]
    [InlineData(119)]
    [InlineData(120)]
    [InlineData(38806)]
    public void MatchesThePlatformAtEveryPaddingCase(int length)
    {
        var data = new byte[length];
        // Seeding with the length gives each case its own data, the same on each run.
        new System.Random(length).NextBytes(data);

        Assert.Equal(MD5.HashData(data), Md5.HashData(data));
    }
}
