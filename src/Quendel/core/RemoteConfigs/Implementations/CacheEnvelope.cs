using System.Security.Cryptography;
using System.Text;

namespace RemoteConfigs.Implementations;

/// <summary>
/// What a cached remote table carries besides its text: the name of the cache it was written as and a SHA-256 of the
/// text, on one line ahead of it. A file copied over another table's cache, or with flipped bits that still parse,
/// no longer passes for that table.
/// </summary>
public static class CacheEnvelope
{
    public const string Magic = "zorodes-table-cache/1";

    private static ReadOnlySpan<byte> MagicAndSpace => "zorodes-table-cache/1 "u8;

    public static string Wrap(string name, string body) => $"{Magic} {name} {Hash(body)}\n{body}";

    /// <summary>The body when the text is an envelope for <paramref name="name"/> whose hash matches; else null and why.</summary>
    public static string? Unwrap(string name, string text, out string reason) => Unwrap(name, (ReadOnlySpan<byte>)Encoding.UTF8.GetBytes(text), out reason);

    /// <summary>
    /// <see cref="Unwrap(string, string, out string)"/> over the UTF-8 bytes of the text: the body is checked where it
    /// lies and decoded once, rather than decoded, cut out as a second copy and encoded again for its hash.
    /// </summary>
    public static string? Unwrap(string name, ReadOnlySpan<byte> text, out string reason)
    {
        reason = "";
        var end = text.IndexOf((byte)'\n');
        var header = Encoding.UTF8.GetString(end < 0 ? text : text[..end]);
        var parts = header.Split(' ');
        if (parts.Length != 3 || parts[0] != Magic)
        {
            reason = "it carries no table name and check";
            return null;
        }
        if (!string.Equals(parts[1], name, StringComparison.Ordinal))
        {
            reason = $"it holds the {parts[1]} table";
            return null;
        }
        var body = end < 0 ? [] : text[(end + 1)..];
        if (!string.Equals(parts[2], Hash(body), StringComparison.Ordinal))
        {
            reason = "its check does not match its text";
            return null;
        }
        return Encoding.UTF8.GetString(body);
    }

    /// <summary>Whether the UTF-8 text is in the envelope format at all (older caches are plain table text).</summary>
    public static bool IsEnvelope(ReadOnlySpan<byte> text) => text.StartsWith(MagicAndSpace);

    public static string Hash(string body) => Hash(Encoding.UTF8.GetBytes(body));

    private static string Hash(ReadOnlySpan<byte> body)
    {
        Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(body, digest);
        return Convert.ToHexStringLower(digest);
    }
}
