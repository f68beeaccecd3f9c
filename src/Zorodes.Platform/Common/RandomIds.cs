using System.Security.Cryptography;

namespace Zorodes.Platform.Common;

/// <summary>Unpredictable ids the stand-ins give a new account, player or install, from the system's secure generator.</summary>
public static class RandomIds
{
    /// <summary>length characters of alphabet, each equally likely.</summary>
    public static string Text(string alphabet, int length)
    {
        ArgumentException.ThrowIfNullOrEmpty(alphabet);
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        return RandomNumberGenerator.GetString(alphabet, length);
    }
}
