using System.Buffers.Binary;

namespace Zorodes.Platform.Common;

/// <summary>
/// MD5 (RFC 1321), for the content hashes the storage stand-in reports as the vendor does. Computed in-process:
/// the platform's MD5 lives in OpenSSL, which would otherwise be loaded during start-up for the first cloud upload.
/// A checksum only, never a security measure.
/// </summary>
public static class Md5
{
    public const int HashSize = 16;

    private static readonly int[] Shifts =
    [
        7, 12, 17, 22, 7, 12, 17, 22, 7, 12, 17, 22, 7, 12, 17, 22,
        5, 9, 14, 20, 5, 9, 14, 20, 5, 9, 14, 20, 5, 9, 14, 20,
        4, 11, 16, 23, 4, 11, 16, 23, 4, 11, 16, 23, 4, 11, 16, 23,
        6, 10, 15, 21, 6, 10, 15, 21, 6, 10, 15, 21, 6, 10, 15, 21,
    ];

    // The integer parts of 2^32 * |sin(i + 1)|, as the standard defines them.
    private static readonly uint[] Sines = Enumerable.Range(1, 64).Select(i => (uint)(long)Math.Floor(Math.Abs(Math.Sin(i)) * 4294967296.0)).ToArray();

    public static byte[] HashData(ReadOnlySpan<byte> data)
    {
        uint a = 0x67452301, b = 0xefcdab89, c = 0x98badcfe, d = 0x10325476;
        var whole = data.Length / 64 * 64;
        for (var at = 0; at < whole; at += 64) Block(data.Slice(at, 64), ref a, ref b, ref c, ref d);

        // The tail, a one bit, zeros to 56 bytes past a block boundary, then the length in bits.
        var tailLength = data.Length - whole;
        Span<byte> tail = stackalloc byte[128];
        tail.Clear();
        data[whole..].CopyTo(tail);
        tail[tailLength] = 0x80;
        var padded = tailLength < 56 ? 64 : 128;
        BinaryPrimitives.WriteUInt64LittleEndian(tail[(padded - 8)..], (ulong)data.Length * 8);
        for (var at = 0; at < padded; at += 64) Block(tail.Slice(at, 64), ref a, ref b, ref c, ref d);

        var hash = new byte[HashSize];
        BinaryPrimitives.WriteUInt32LittleEndian(hash, a);
        BinaryPrimitives.WriteUInt32LittleEndian(hash.AsSpan(4), b);
        BinaryPrimitives.WriteUInt32LittleEndian(hash.AsSpan(8), c);
        BinaryPrimitives.WriteUInt32LittleEndian(hash.AsSpan(12), d);
        return hash;
    }

    private static void Block(ReadOnlySpan<byte> block, ref uint a0, ref uint b0, ref uint c0, ref uint d0)
    {
        Span<uint> m = stackalloc uint[16];
        for (var j = 0; j < 16; j++) m[j] = BinaryPrimitives.ReadUInt32LittleEndian(block[(4 * j)..]);
        uint a = a0, b = b0, c = c0, d = d0;
        for (var i = 0; i < 64; i++)
        {
            uint f;
            int g;
            switch (i >> 4)
            {
                case 0: f = (b & c) | (~b & d); g = i; break;
                case 1: f = (d & b) | (~d & c); g = (5 * i + 1) & 15; break;
                case 2: f = b ^ c ^ d; g = (3 * i + 5) & 15; break;
                default: f = c ^ (b | ~d); g = (7 * i) & 15; break;
            }
            f += a + Sines[i] + m[g];
            a = d;
            d = c;
            c = b;
            b += uint.RotateLeft(f, Shifts[i]);
        }
        a0 += a;
        b0 += b;
        c0 += c;
        d0 += d;
    }
}
