using System.Buffers.Binary;
using System.Runtime.Intrinsics;
using System.Security.Cryptography;
using X86Aes = System.Runtime.Intrinsics.X86.Aes;

namespace Encryption.Implementations;

/// <summary>
/// AES-256 in CBC mode with PKCS#7 padding, in place over the caller's buffer. The system's crypto library costs
/// several MiB of every start (its code, algorithm tables and error strings) for the few cache files and saves the
/// game reads, so the cipher runs here: on the CPU's AES instructions where there are some, else in plain code.
/// Output is byte for byte the standard cipher's.
/// </summary>
internal sealed class Aes256Cbc
{
    public const int KeySize = 32;
    public const int BlockSize = 16;
    private const int Rounds = 14;

    private static readonly byte[] SBox = new byte[256];
    private static readonly byte[] InverseSBox = new byte[256];

    // Round keys 0..14, 16 bytes each, in the order the cipher adds them when encrypting.
    private readonly byte[] _roundKeys = new byte[(Rounds + 1) * BlockSize];
    private readonly byte[] _iv;
    private readonly bool _hardware;
    private readonly Vector128<byte>[] _encryptKeys = [];
    private readonly Vector128<byte>[] _decryptKeys = [];

    static Aes256Cbc()
    {
        // The S-box from its definition: the multiplicative inverse in GF(2^8) followed by the affine map.
        byte p = 1, q = 1;
        do
        {
            p = (byte)(p ^ (p << 1) ^ ((p & 0x80) != 0 ? 0x1B : 0));
            q ^= (byte)(q << 1);
            q ^= (byte)(q << 2);
            q ^= (byte)(q << 4);
            if ((q & 0x80) != 0) q ^= 0x09;
            var s = (byte)(q ^ Rotl(q, 1) ^ Rotl(q, 2) ^ Rotl(q, 3) ^ Rotl(q, 4) ^ 0x63);
            SBox[p] = s;
        } while (p != 1);
        SBox[0] = 0x63;
        for (var i = 0; i < 256; i++) InverseSBox[SBox[i]] = (byte)i;
    }

    public Aes256Cbc(ReadOnlySpan<byte> key, ReadOnlySpan<byte> iv) : this(key, iv, X86Aes.IsSupported) { }

    /// <param name="hardware">Whether to use the CPU's AES instructions; false runs the plain code (tests compare the two).</param>
    internal Aes256Cbc(ReadOnlySpan<byte> key, ReadOnlySpan<byte> iv, bool hardware)
    {
        if (key.Length != KeySize) throw new CryptographicException($"The key must be {KeySize} bytes, not {key.Length}.");
        if (iv.Length != BlockSize) throw new CryptographicException($"The vector must be {BlockSize} bytes, not {iv.Length}.");
        _iv = iv.ToArray();
        ExpandKey(key, _roundKeys);
        _hardware = hardware && X86Aes.IsSupported;
        if (!_hardware) return;
        _encryptKeys = new Vector128<byte>[Rounds + 1];
        _decryptKeys = new Vector128<byte>[Rounds + 1];
        for (var r = 0; r <= Rounds; r++) _encryptKeys[r] = Vector128.Create(_roundKeys, r * BlockSize);
        // The equivalent inverse cipher takes the round keys backwards, the inner ones through InvMixColumns.
        _decryptKeys[0] = _encryptKeys[Rounds];
        for (var r = 1; r < Rounds; r++) _decryptKeys[r] = X86Aes.InverseMixColumns(_encryptKeys[Rounds - r]);
        _decryptKeys[Rounds] = _encryptKeys[0];
    }

    /// <summary>The length of the cipher text of <paramref name="plainLength"/> bytes: padded to whole blocks, a full block when already whole.</summary>
    public static int PaddedLength(int plainLength) => (plainLength / BlockSize + 1) * BlockSize;

    /// <summary>
    /// Pads the first <paramref name="plainLength"/> bytes of <paramref name="buffer"/> and encrypts them in place;
    /// the buffer must hold <see cref="PaddedLength"/> bytes.
    /// </summary>
    public void EncryptInPlace(Span<byte> buffer, int plainLength)
    {
        var total = PaddedLength(plainLength);
        if (plainLength < 0 || buffer.Length < total) throw new ArgumentException("The buffer has no room for the padding.", nameof(buffer));
        buffer.Slice(plainLength, total - plainLength).Fill((byte)(total - plainLength));
        Span<byte> chain = stackalloc byte[BlockSize];
        _iv.CopyTo(chain);
        for (var at = 0; at < total; at += BlockSize)
        {
            var block = buffer.Slice(at, BlockSize);
            for (var i = 0; i < BlockSize; i++) block[i] ^= chain[i];
            EncryptBlock(block);
            block.CopyTo(chain);
        }
    }

    /// <summary>Decrypts <paramref name="buffer"/> in place and returns the length of the plain text once unpadded.</summary>
    public int DecryptInPlace(Span<byte> buffer)
    {
        if (buffer.Length == 0 || buffer.Length % BlockSize != 0)
            throw new CryptographicException("The cipher text is not a whole number of blocks.");
        Span<byte> chain = stackalloc byte[BlockSize];
        Span<byte> next = stackalloc byte[BlockSize];
        _iv.CopyTo(chain);
        for (var at = 0; at < buffer.Length; at += BlockSize)
        {
            var block = buffer.Slice(at, BlockSize);
            block.CopyTo(next);
            DecryptBlock(block);
            for (var i = 0; i < BlockSize; i++) block[i] ^= chain[i];
            next.CopyTo(chain);
        }
        var pad = buffer[^1];
        if (pad is 0 or > BlockSize) throw new CryptographicException("Padding is invalid and cannot be removed.");
        for (var i = buffer.Length - pad; i < buffer.Length; i++)
            if (buffer[i] != pad) throw new CryptographicException("Padding is invalid and cannot be removed.");
        return buffer.Length - pad;
    }

    private void EncryptBlock(Span<byte> block)
    {
        if (_hardware)
        {
            var s = Vector128.Create((ReadOnlySpan<byte>)block) ^ _encryptKeys[0];
            for (var r = 1; r < Rounds; r++) s = X86Aes.Encrypt(s, _encryptKeys[r]);
            X86Aes.EncryptLast(s, _encryptKeys[Rounds]).CopyTo(block);
            return;
        }
        AddRoundKey(block, 0);
        for (var r = 1; r <= Rounds; r++)
        {
            SubBytes(block, SBox);
            ShiftRows(block);
            if (r < Rounds) MixColumns(block);
            AddRoundKey(block, r);
        }
    }

    private void DecryptBlock(Span<byte> block)
    {
        if (_hardware)
        {
            var s = Vector128.Create((ReadOnlySpan<byte>)block) ^ _decryptKeys[0];
            for (var r = 1; r < Rounds; r++) s = X86Aes.Decrypt(s, _decryptKeys[r]);
            X86Aes.DecryptLast(s, _decryptKeys[Rounds]).CopyTo(block);
            return;
        }
        AddRoundKey(block, Rounds);
        for (var r = Rounds - 1; r >= 0; r--)
        {
            InverseShiftRows(block);
            SubBytes(block, InverseSBox);
            AddRoundKey(block, r);
            if (r > 0) InverseMixColumns(block);
        }
    }

    private static void ExpandKey(ReadOnlySpan<byte> key, byte[] roundKeys)
    {
        const int words = KeySize / 4;
        Span<uint> w = stackalloc uint[(Rounds + 1) * 4];
        for (var i = 0; i < words; i++) w[i] = BinaryPrimitives.ReadUInt32BigEndian(key[(4 * i)..]);
        uint rcon = 1;
        for (var i = words; i < w.Length; i++)
        {
            var t = w[i - 1];
            if (i % words == 0)
            {
                t = SubWord((t << 8) | (t >> 24)) ^ (rcon << 24);
                rcon = Times2((byte)rcon);
            }
            else if (i % words == 4) t = SubWord(t);
            w[i] = w[i - words] ^ t;
        }
        for (var i = 0; i < w.Length; i++) BinaryPrimitives.WriteUInt32BigEndian(roundKeys.AsSpan(4 * i), w[i]);
    }

    private static uint SubWord(uint v) =>
        (uint)SBox[v >> 24] << 24 | (uint)SBox[(v >> 16) & 0xFF] << 16 | (uint)SBox[(v >> 8) & 0xFF] << 8 | SBox[v & 0xFF];

    private void AddRoundKey(Span<byte> s, int round)
    {
        var key = _roundKeys.AsSpan(round * BlockSize, BlockSize);
        for (var i = 0; i < BlockSize; i++) s[i] ^= key[i];
    }

    private static void SubBytes(Span<byte> s, byte[] box)
    {
        for (var i = 0; i < BlockSize; i++) s[i] = box[s[i]];
    }

    // Byte i of the state is row i % 4 of column i / 4; row r turns left by r columns.
    private static void ShiftRows(Span<byte> s)
    {
        Span<byte> t = stackalloc byte[BlockSize];
        s.CopyTo(t);
        for (var c = 0; c < 4; c++)
            for (var r = 1; r < 4; r++) s[r + 4 * c] = t[r + 4 * ((c + r) % 4)];
    }

    private static void InverseShiftRows(Span<byte> s)
    {
        Span<byte> t = stackalloc byte[BlockSize];
        s.CopyTo(t);
        for (var c = 0; c < 4; c++)
            for (var r = 1; r < 4; r++) s[r + 4 * ((c + r) % 4)] = t[r + 4 * c];
    }

    private static void MixColumns(Span<byte> s)
    {
        for (var c = 0; c < 16; c += 4)
        {
            byte a0 = s[c], a1 = s[c + 1], a2 = s[c + 2], a3 = s[c + 3];
            s[c] = (byte)(Times2(a0) ^ Times3(a1) ^ a2 ^ a3);
            s[c + 1] = (byte)(a0 ^ Times2(a1) ^ Times3(a2) ^ a3);
            s[c + 2] = (byte)(a0 ^ a1 ^ Times2(a2) ^ Times3(a3));
            s[c + 3] = (byte)(Times3(a0) ^ a1 ^ a2 ^ Times2(a3));
        }
    }

    private static void InverseMixColumns(Span<byte> s)
    {
        for (var c = 0; c < 16; c += 4)
        {
            byte a0 = s[c], a1 = s[c + 1], a2 = s[c + 2], a3 = s[c + 3];
            s[c] = (byte)(Multiply(a0, 14) ^ Multiply(a1, 11) ^ Multiply(a2, 13) ^ Multiply(a3, 9));
            s[c + 1] = (byte)(Multiply(a0, 9) ^ Multiply(a1, 14) ^ Multiply(a2, 11) ^ Multiply(a3, 13));
            s[c + 2] = (byte)(Multiply(a0, 13) ^ Multiply(a1, 9) ^ Multiply(a2, 14) ^ Multiply(a3, 11));
            s[c + 3] = (byte)(Multiply(a0, 11) ^ Multiply(a1, 13) ^ Multiply(a2, 9) ^ Multiply(a3, 14));
        }
    }

    private static byte Times2(byte a) => (byte)((a << 1) ^ ((a & 0x80) != 0 ? 0x1B : 0));

    private static byte Times3(byte a) => (byte)(Times2(a) ^ a);

    private static byte Multiply(byte a, int b)
    {
        var product = 0;
        for (; b != 0; b >>= 1, a = Times2(a))
            if ((b & 1) != 0) product ^= a;
        return (byte)product;
    }

    private static byte Rotl(byte v, int n) => (byte)((v << n) | (v >> (8 - n)));
}
