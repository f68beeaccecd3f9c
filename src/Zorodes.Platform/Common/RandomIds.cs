namespace Zorodes.Platform.Common;

/// <summary>
/// Ids the stand-ins give a new account, player or install. Unpredictable by default: the bytes come from the
/// system's secure generator by way of new GUIDs (the cryptography library's generator would load OpenSSL into a
/// first start). A run that must repeat passes a seeded generator instead.
/// </summary>
public static class RandomIds
{
    /// <summary>length characters of alphabet, each equally likely (at most 256 characters); from seeded when given.</summary>
    public static string Text(string alphabet, int length, Random? seeded = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(alphabet);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(alphabet.Length, 256);
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        // Bytes at or above the last whole multiple of the alphabet are drawn again, so no character is favoured.
        var limit = 256 - 256 % alphabet.Length;
        var chars = new char[length];
        Span<byte> pool = stackalloc byte[RandomBytesPerGuid];
        var left = 0;
        for (var i = 0; i < length;)
        {
            if (left == 0) left = seeded is null ? FillFromGuid(pool) : Fill(seeded, pool);
            var b = pool[--left];
            if (b < limit) chars[i++] = alphabet[b % alphabet.Length];
        }
        return new string(chars);
    }

    // A version-4 GUID is 122 random bits; bytes 7 and 8 (little-endian layout) carry the version and variant.
    private const int RandomBytesPerGuid = 14;

    private static int Fill(Random seeded, Span<byte> pool)
    {
        seeded.NextBytes(pool);
        return pool.Length;
    }

    private static int FillFromGuid(Span<byte> pool)
    {
        Span<byte> guid = stackalloc byte[16];
        Guid.NewGuid().TryWriteBytes(guid);
        guid[..7].CopyTo(pool);
        guid[9..].CopyTo(pool[7..]);
        return RandomBytesPerGuid;
    }
}
