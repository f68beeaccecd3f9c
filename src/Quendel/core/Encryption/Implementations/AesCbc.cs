/*
 * Encrypts and decrypts byte arrays with AES-256-CBC, returning new arrays and leaving the
 * caller's input untouched. The constructor expands the key once into an encryption and a
 * decryption schedule. Encrypt pads a copy and Decrypt unpads one, and each hands its copy to a
 * hardware or a software loop, as decided at construction. Both loops work in place and chain from
 * the vector passed with the call, so an instance keeps no state between calls. The nested tables
 * also serve key expansion, so the hardware path needs them too.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using X86Aes = System.Runtime.Intrinsics.X86.Aes;

namespace Encryption.Implementations;

/// <summary>
/// AES-256 in CBC mode with PKCS#7 padding, computed in-process: the platform's AES lives in OpenSSL, and loading it
/// with the cryptography assembly maps several MiB into every start just to read the config cache and the saves.
/// Uses the processor's AES instructions where there are any, else lookup tables. Keys and vectors come from the
/// game's own settings, so table timing leaks nothing a player does not already hold.
/// </summary>
internal sealed class AesCbc
{
    public const int BlockSize = 16;
    public const int KeySize = 32;
    /// <summary>
    /// AES with a 256-bit key runs 14 rounds plus an initial key addition, hence 15 round keys of
    /// four words, 60 words in each schedule.
    /// </summary>
    private const int Rounds = 14;

    // Encryption and decryption round keys as 32-bit big-endian words, four per round.
    private readonly uint[] _encryptKeys = new uint[4 * (Rounds + 1)];
    /// <summary>
    /// Held in the order decryption uses them, so round 0 here is the last encryption round key.
    /// </summary>
    private readonly uint[] _decryptKeys = new uint[4 * (Rounds + 1)];
    private readonly bool _hardware;

    public AesCbc(ReadOnlySpan<byte> key, bool allowHardware = true)
    {
        if (key.Length != KeySize) throw new ArgumentException($"The key must be {KeySize} bytes", nameof(key));
        // Settles the path for the life of the instance; allowHardware false forces the table code
        // even on a capable processor.
        _hardware = allowHardware && X86Aes.IsSupported;
        ExpandKey(key);
    }

    /// <summary>Whether the processor's AES instructions do the rounds.</summary>
    public bool UsesHardware => _hardware;

    public byte[] Encrypt(ReadOnlySpan<byte> plain, ReadOnlySpan<byte> iv)
    {
        CheckIv(iv);
        // Ranges from 1 to 16 and is never 0, so Decrypt can always read a pad length: 20 bytes
        // gain 12 bytes of value 12, while 16 bytes gain a whole block of 16s.
        var pad = BlockSize - plain.Length % BlockSize;
        var output = new byte[plain.Length + pad];
        plain.CopyTo(output);
        output.AsSpan(plain.Length).Fill((byte)pad);
        if (_hardware) EncryptHardware(output, iv);
        else EncryptSoftware(output, iv);
        return output;
    }

    /// <summary>Throws CryptographicException when the input is not whole blocks or does not unpad.</summary>
    public byte[] Decrypt(ReadOnlySpan<byte> cipher, ReadOnlySpan<byte> iv)
    {
        CheckIv(iv);
        // Even an empty plain text encrypts to one block, so empty input is rejected as well. This
        // also guarantees that the last byte read below exists.
        if (cipher.Length == 0 || cipher.Length % BlockSize != 0)
            throw new System.Security.Cryptography.CryptographicException("The input is not a whole number of blocks");
        var output = cipher.ToArray();
        if (_hardware) DecryptHardware(output, iv);
        else DecryptSoftware(output, iv);
        var pad = output[^1];
        // The range test comes first and keeps output[^i] inside the buffer, which holds at least
        // 16 bytes. The last pad bytes must then all equal pad: an ending of 3 3 3 loses three
        // bytes, while 2 3 3 throws.
        var padOk = pad is >= 1 and <= BlockSize;
        for (var i = 1; padOk && i <= pad; i++) padOk = output[^i] == pad;
        if (!padOk) throw new System.Security.Cryptography.CryptographicException("Padding is invalid");
        return output[..^pad];
    }

    private static void CheckIv(ReadOnlySpan<byte> iv)
    {
        if (iv.Length != BlockSize) throw new ArgumentException($"The vector must be {BlockSize} bytes", nameof(iv));
    }

    /// <summary>
    /// The first eight words are the key itself. Each later word is the one eight places back XORed
    /// with its predecessor, which is altered first at every fourth index.
    /// </summary>
    private void ExpandKey(ReadOnlySpan<byte> key)
    {
        var w = _encryptKeys;
        const int nk = KeySize / 4;
        for (var i = 0; i < nk; i++) w[i] = BinaryPrimitives.ReadUInt32BigEndian(key[(4 * i)..]);
        uint rcon = 1;
        for (var i = nk; i < w.Length; i++)
        {
            var t = w[i - 1];
            if (i % nk == 0)
            {
                // Rotation turns 0x01020304 into 0x02030401 before substitution. The round
                // constant goes into the top byte and doubles after each use, running 1, 2, 4 up
                // to 64 over the seven uses.
                t = SubWord(uint.RotateLeft(t, 8)) ^ (rcon << 24);
                rcon = Times2(rcon);
            }
            else if (i % nk == 4)
                t = SubWord(t);
            w[i] = w[i - nk] ^ t;
        }
        // Equivalent inverse cipher: the rounds in reverse, the inner ones through InvMixColumns.
        var d = _decryptKeys;
        for (var r = 0; r <= Rounds; r++)
        for (var c = 0; c < 4; c++)
        {
            // Round 1 reads words 52 to 55, for example. The outer two keys stay plain because no
            // column mixing stands between them and the data, while the inner ones are transformed
            // since each decryption round mixes before it adds its key.
            var word = w[4 * (Rounds - r) + c];
            d[4 * r + c] = r == 0 || r == Rounds ? word : InvMixColumn(word);
        }
    }

    private static uint SubWord(uint w) =>
        ((uint)Tables.S[(int)(w >> 24)] << 24) | ((uint)Tables.S[(int)(w >> 16) & 0xff] << 16)
        | ((uint)Tables.S[(int)(w >> 8) & 0xff] << 8) | Tables.S[(int)w & 0xff];

    /// <summary>
    /// Each byte picks a table entry, which is rotated by the byte's position to stand for its own
    /// matrix column; XOR then sums the four columns.
    /// </summary>
    private static uint InvMixColumn(uint w)
    {
        // Td includes InvSubBytes; going through S first leaves only InvMixColumns.
        var td = Tables.Td;
        return td[Tables.S[(int)(w >> 24)]]
            ^ uint.RotateRight(td[Tables.S[(int)(w >> 16) & 0xff]], 8)
            ^ uint.RotateRight(td[Tables.S[(int)(w >> 8) & 0xff]], 16)
            ^ uint.RotateRight(td[Tables.S[(int)w & 0xff]], 24);
    }

    /// <summary>
    /// Doubling in AES's field: a bit shifted out of the byte is folded back with 0x1b, so 0x57
    /// becomes 0xae and 0x80 becomes 0x1b.
    /// </summary>
    private static uint Times2(uint b) => ((b << 1) ^ ((b & 0x80) != 0 ? 0x1bu : 0u)) & 0xff;

    private void EncryptSoftware(Span<byte> data, ReadOnlySpan<byte> iv)
    {
        var k = _encryptKeys;
        var te = Tables.Te;
        var s = Tables.S;
        // These words hold the previous cipher block, starting as the vector, and are XORed into
        // each plain block before its rounds.
        uint c0 = Word(iv, 0), c1 = Word(iv, 4), c2 = Word(iv, 8), c3 = Word(iv, 12);
        for (var at = 0; at < data.Length; at += BlockSize)
        {
            var block = data.Slice(at, BlockSize);
            uint s0 = Word(block, 0) ^ c0 ^ k[0], s1 = Word(block, 4) ^ c1 ^ k[1];
            uint s2 = Word(block, 8) ^ c2 ^ k[2], s3 = Word(block, 12) ^ c3 ^ k[3];
            for (var r = 1; r < Rounds; r++)
            {
                // One lookup per byte covers both substitution and column mixing, and taking the
                // bytes from s0, s1, s2 and s3 in turn performs the row shift. Every new word
                // depends on all four old ones, so the results wait in temporaries until the tuple
                // assignment.
                var t0 = te[s0 >> 24] ^ uint.RotateRight(te[(s1 >> 16) & 0xff], 8) ^ uint.RotateRight(te[(s2 >> 8) & 0xff], 16) ^ uint.RotateRight(te[s3 & 0xff], 24) ^ k[4 * r];
                var t1 = te[s1 >> 24] ^ uint.RotateRight(te[(s2 >> 16) & 0xff], 8) ^ uint.RotateRight(te[(s3 >> 8) & 0xff], 16) ^ uint.RotateRight(te[s0 & 0xff], 24) ^ k[4 * r + 1];
                var t2 = te[s2 >> 24] ^ uint.RotateRight(te[(s3 >> 16) & 0xff], 8) ^ uint.RotateRight(te[(s0 >> 8) & 0xff], 16) ^ uint.RotateRight(te[s1 & 0xff], 24) ^ k[4 * r + 2];
                var t3 = te[s3 >> 24] ^ uint.RotateRight(te[(s0 >> 16) & 0xff], 8) ^ uint.RotateRight(te[(s1 >> 8) & 0xff], 16) ^ uint.RotateRight(te[s2 & 0xff], 24) ^ k[4 * r + 3];
                (s0, s1, s2, s3) = (t0, t1, t2, t3);
            }
            const int last = 4 * Rounds;
            // The final round has no column mixing, so it uses the bare S-box. Its output is both
            // the cipher block and the chain value for the next one.
            c0 = Last(s, s0, s1, s2, s3) ^ k[last];
            c1 = Last(s, s1, s2, s3, s0) ^ k[last + 1];
            c2 = Last(s, s2, s3, s0, s1) ^ k[last + 2];
            c3 = Last(s, s3, s0, s1, s2) ^ k[last + 3];
            PutWords(block, c0, c1, c2, c3);
        }
    }

    private void DecryptSoftware(Span<byte> data, ReadOnlySpan<byte> iv)
    {
        var k = _decryptKeys;
        var td = Tables.Td;
        var si = Tables.InvS;
        uint p0 = Word(iv, 0), p1 = Word(iv, 4), p2 = Word(iv, 8), p3 = Word(iv, 12);
        for (var at = 0; at < data.Length; at += BlockSize)
        {
            var block = data.Slice(at, BlockSize);
            // The cipher words are kept because the block is overwritten in place, yet the next
            // block needs them for chaining.
            uint c0 = Word(block, 0), c1 = Word(block, 4), c2 = Word(block, 8), c3 = Word(block, 12);
            uint s0 = c0 ^ k[0], s1 = c1 ^ k[1], s2 = c2 ^ k[2], s3 = c3 ^ k[3];
            for (var r = 1; r < Rounds; r++)
            {
                // Decryption shifts rows the other way, so the second byte comes from s3 where
                // encryption takes it from s1.
                var t0 = td[s0 >> 24] ^ uint.RotateRight(td[(s3 >> 16) & 0xff], 8) ^ uint.RotateRight(td[(s2 >> 8) & 0xff], 16) ^ uint.RotateRight(td[s1 & 0xff], 24) ^ k[4 * r];
                var t1 = td[s1 >> 24] ^ uint.RotateRight(td[(s0 >> 16) & 0xff], 8) ^ uint.RotateRight(td[(s3 >> 8) & 0xff], 16) ^ uint.RotateRight(td[s2 & 0xff], 24) ^ k[4 * r + 1];
                var t2 = td[s2 >> 24] ^ uint.RotateRight(td[(s1 >> 16) & 0xff], 8) ^ uint.RotateRight(td[(s0 >> 8) & 0xff], 16) ^ uint.RotateRight(td[s3 & 0xff], 24) ^ k[4 * r + 2];
                var t3 = td[s3 >> 24] ^ uint.RotateRight(td[(s2 >> 16) & 0xff], 8) ^ uint.RotateRight(td[(s1 >> 8) & 0xff], 16) ^ uint.RotateRight(td[s0 & 0xff], 24) ^ k[4 * r + 3];
                (s0, s1, s2, s3) = (t0, t1, t2, t3);
            }
            const int last = 4 * Rounds;
            // XOR with the previous cipher block comes after the last round key and undoes the
            // chaining that encryption applied before its first.
            PutWords(block,
                Last(si, s0, s3, s2, s1) ^ k[last] ^ p0,
                Last(si, s1, s0, s3, s2) ^ k[last + 1] ^ p1,
                Last(si, s2, s1, s0, s3) ^ k[last + 2] ^ p2,
                Last(si, s3, s2, s1, s0) ^ k[last + 3] ^ p3);
            (p0, p1, p2, p3) = (c0, c1, c2, c3);
        }
    }

    /// <summary>
    /// Takes the top byte from a, the next from b, then c, then d, so the argument order chosen by
    /// the caller is what performs the row shift.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Last(byte[] box, uint a, uint b, uint c, uint d) =>
        ((uint)box[a >> 24] << 24) | ((uint)box[(b >> 16) & 0xff] << 16) | ((uint)box[(c >> 8) & 0xff] << 8) | box[d & 0xff];

    /// <summary>
    /// Big-endian reading puts a block's first byte in the top 8 bits, where the lookups by
    /// &gt;&gt; 24 expect it; PutWords must write in the same order.
    /// </summary>
    private static uint Word(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]);

    private static void PutWords(Span<byte> block, uint a, uint b, uint c, uint d)
    {
        BinaryPrimitives.WriteUInt32BigEndian(block, a);
        BinaryPrimitives.WriteUInt32BigEndian(block[4..], b);
        BinaryPrimitives.WriteUInt32BigEndian(block[8..], c);
        BinaryPrimitives.WriteUInt32BigEndian(block[12..], d);
    }

    /// <summary>
    /// Turns schedule words back into bytes in block order, which is the layout the processor's
    /// instructions work on. It runs once per Encrypt or Decrypt call.
    /// </summary>
    private Vector128<byte>[] HardwareKeys(uint[] words)
    {
        var keys = new Vector128<byte>[Rounds + 1];
        Span<byte> bytes = stackalloc byte[BlockSize];
        for (var r = 0; r <= Rounds; r++)
        {
            PutWords(bytes, words[4 * r], words[4 * r + 1], words[4 * r + 2], words[4 * r + 3]);
            keys[r] = Vector128.Create((ReadOnlySpan<byte>)bytes);
        }
        return keys;
    }

    private void EncryptHardware(Span<byte> data, ReadOnlySpan<byte> iv)
    {
        var k = HardwareKeys(_encryptKeys);
        var chain = Vector128.Create(iv);
        // Access through a raw reference has no bounds checks, so the length must be a multiple of
        // 16. Encrypt ensures that by padding and Decrypt by its length check.
        ref var start = ref MemoryMarshal.GetReference(data);
        for (var at = 0; at < data.Length; at += BlockSize)
        {
            ref var slot = ref Unsafe.Add(ref start, at);
            var s = Unsafe.ReadUnaligned<Vector128<byte>>(ref slot) ^ chain ^ k[0];
            for (var r = 1; r < Rounds; r++) s = X86Aes.Encrypt(s, k[r]);
            // The finished block becomes the chain value, so each block depends on the one before
            // and they must be processed in order.
            chain = X86Aes.EncryptLast(s, k[Rounds]);
            Unsafe.WriteUnaligned(ref slot, chain);
        }
    }

    private void DecryptHardware(Span<byte> data, ReadOnlySpan<byte> iv)
    {
        var k = HardwareKeys(_decryptKeys);
        var previous = Vector128.Create(iv);
        ref var start = ref MemoryMarshal.GetReference(data);
        for (var at = 0; at < data.Length; at += BlockSize)
        {
            ref var slot = ref Unsafe.Add(ref start, at);
            // Read before the slot is overwritten, since this cipher block is also XORed into the
            // next block's result.
            var c = Unsafe.ReadUnaligned<Vector128<byte>>(ref slot);
            var s = c ^ k[0];
            for (var r = 1; r < Rounds; r++) s = X86Aes.Decrypt(s, k[r]);
            Unsafe.WriteUnaligned(ref slot, X86Aes.DecryptLast(s, k[Rounds]) ^ previous);
            previous = c;
        }
    }

    /// <summary>The S-boxes and one round table each way, built from the field arithmetic on first use.</summary>
    private static class Tables
    {
        public static readonly byte[] S = new byte[256];
        public static readonly byte[] InvS = new byte[256];
        // Te[x] = (2s, s, s, 3s) and Td[x] = (14i, 9i, 13i, 11i), big-endian; the other columns are rotations.
        public static readonly uint[] Te = new uint[256];
        public static readonly uint[] Td = new uint[256];

        static Tables()
        {
            for (var x = 0; x < 256; x++)
            {
                // Zero has no inverse and stands for itself, giving S[0] = 0x63. For x = 1 the
                // inverse is 1, the rotations XOR to 0x1f, and S[1] is 0x7c.
                var inv = x == 0 ? 0 : Inverse((byte)x);
                var s = inv ^ Rotl8(inv, 1) ^ Rotl8(inv, 2) ^ Rotl8(inv, 3) ^ Rotl8(inv, 4) ^ 0x63;
                S[x] = (byte)s;
                InvS[s] = (byte)x;
            }
            // Needs its own loop: InvS is filled in the order of S's outputs, so InvS[x] is
            // certain to be set only after the first loop ends.
            for (var x = 0; x < 256; x++)
            {
                uint s = S[x], i = InvS[x];
                Te[x] = (Mul(s, 2) << 24) | (s << 16) | (s << 8) | Mul(s, 3);
                Td[x] = (Mul(i, 14) << 24) | (Mul(i, 9) << 16) | (Mul(i, 13) << 8) | Mul(i, 11);
            }
        }

        private static int Rotl8(int b, int n) => ((b << n) | (b >> (8 - n))) & 0xff;

        /// <summary>
        /// Multiplies in the field by shift and add, with XOR as the addition: 0x57 times 3 is 0x57
        /// ^ 0xae = 0xf9.
        /// </summary>
        private static uint Mul(uint a, uint b)
        {
            uint product = 0;
            while (b != 0)
            {
                if ((b & 1) != 0) product ^= a;
                a = Times2(a);
                b >>= 1;
            }
            return product;
        }

        // a^254 is a's inverse in GF(2^8).
        private static int Inverse(byte a)
        {
            uint result = 1, power = a;
            // Square-and-multiply: 254 is 11111110 in binary, so the result gathers the powers 2,
            // 4, 8 up to 128, whose exponents sum to 254.
            for (var e = 254; e != 0; e >>= 1)
            {
                if ((e & 1) != 0) result = Mul(result, power);
                power = Mul(power, power);
            }
            return (int)result;
        }
    }
}
