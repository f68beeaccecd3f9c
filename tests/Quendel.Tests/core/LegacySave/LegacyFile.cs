/*
 * Produces byte arrays in the legacy save layout for tests, well formed through Build or arbitrary
 * through Raw. Lengths are four little-endian bytes and, in Build, count UTF-8 bytes rather than
 * characters.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quendel.Tests.LegacySave;

/// <summary>Builds "data.json" bytes: length-prefixed header JSON, then the length-prefixed body.</summary>
public static class LegacyFile
{
    public const string Container = """{"energy": 7, "caseData": [{"caseID": "Big_case", "count": 2}], "firstTimeOpenUTC": "2023-05-01T10:00:00Z"}""";

    /// <summary>The body is Base64 unless tag 1 is present, as the reader decides.</summary>
    public static byte[] Build(string body, params int[] tags)
    {
        var header = "{\"tags\":[" + string.Join(",", tags) + "]}";
        // The body is encoded only if tag 2 is given without tag 1: (2) encodes it, while no tags,
        // (1) and (1, 2) leave it plain.
        var encoded = tags.Contains(1) || !tags.Contains(2) ? body : Convert.ToBase64String(Encoding.UTF8.GetBytes(body));
        using var stream = new MemoryStream();
        WriteString(stream, header);
        WriteString(stream, encoded);
        return stream.ToArray();
    }

    /// <summary>
    /// An int becomes four length bytes and a string its bare bytes, so Raw(5, "ab") gives 05 00 00
    /// 00 61 62, a length that outruns its data. Parts of other types are skipped.
    /// </summary>
    public static byte[] Raw(params object[] parts)
    {
        using var stream = new MemoryStream();
        foreach (var part in parts)
        {
            if (part is int length) WriteInt(stream, length);
            else if (part is string text) stream.Write(Encoding.UTF8.GetBytes(text));
        }
        return stream.ToArray();
    }

    private static void WriteString(Stream stream, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        WriteInt(stream, bytes.Length);
        stream.Write(bytes);
    }

    private static void WriteInt(Stream stream, int value)
    {
        Span<byte> b = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(b, value);
        stream.Write(b);
    }
}
