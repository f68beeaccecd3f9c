using System.Security.Cryptography;

namespace Zorodes.Platform.Common;

/// <summary>
/// Ids the stand-ins give a new account, player or install: unpredictable, from the system's secure generator. A run
/// that must repeat passes a seeded generator instead.
/// </summary>
public static class RandomIds
{
    /// <summary>length characters of alphabet, each equally likely; from seeded when given.</summary>
    public static string Text(string alphabet, int length, Random? seeded = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(alphabet);
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        return seeded is null
            ? RandomNumberGenerator.GetString(alphabet, length)
            : new string(seeded.GetItems(alphabet.AsSpan(), length));
    }
}
