using System.Text;

namespace Zorodes.Engine;

/// <summary>
/// Text decoded the way a UTF-8 stream reader decodes it (a leading byte-order mark of UTF-8, UTF-16 or UTF-32 picks
/// the encoding and is dropped), in one piece: the reader builds large texts chunk by chunk and then copies them,
/// which for the tables read at start-up is megabytes of garbage.
/// </summary>
public static class Utf8Text
{
    public static string Decode(byte[] bytes) => Decode(bytes, bytes?.Length ?? 0);

    /// <summary>The first <paramref name="count"/> bytes of <paramref name="bytes"/>, decoded.</summary>
    public static string Decode(byte[] bytes, int count)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, bytes.Length);
        if (!StartsWithByteOrderMark(bytes.AsSpan(0, count))) return Encoding.UTF8.GetString(bytes, 0, count);
        using var reader = new StreamReader(new MemoryStream(bytes, 0, count, writable: false), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>What <see cref="File.ReadAllText(string)"/> gives, with the same exceptions.</summary>
    public static string ReadFile(string path)
    {
        using var file = PooledFile.Read(path);
        return Decode(file.Buffer, file.Length);
    }

    /// <summary>How many leading bytes are a UTF-8 byte-order mark (0 or 3).</summary>
    public static int Utf8MarkLength(ReadOnlySpan<byte> b) => b.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? 3 : 0;

    private static bool StartsWithByteOrderMark(ReadOnlySpan<byte> b) =>
        b.Length >= 2 && (b[0] == 0xEF && b[1] == 0xBB || b[0] == 0xFE && b[1] == 0xFF || b[0] == 0xFF && b[1] == 0xFE
            || b.Length >= 4 && b[0] == 0 && b[1] == 0 && b[2] == 0xFE && b[3] == 0xFF);
}
