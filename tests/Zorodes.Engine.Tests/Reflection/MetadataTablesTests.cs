/*
 * Checks MetadataTables, and the two indexes built on it, against sound and damaged metadata.
 * Sound assemblies go to MetadataOracle for a comparison with the framework's reader. For damage,
 * GuardedBlock copies this assembly's metadata, lets a callback change the copy and hands it to
 * TypeDefinitionIndex and InjectMemberIndex through their open callbacks. Damage makes one named
 * change at an offset worked out from the metadata layout, while the random test flips bits
 * anywhere. The block must stay undisposed for as long as an index may read from it.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.InteropServices;
using Newtonsoft.Json;
using Zorodes.Engine.DI;
using Zorodes.Engine.Reflection;

namespace Zorodes.Engine.Tests.Reflection;

public sealed class MetadataTablesTests
{
    /// <summary>
    /// Also the assembly that gets damaged, so the types the tests ask for, such as IndexedBase,
    /// have to be declared in it.
    /// </summary>
    private static readonly Assembly Sample = typeof(MetadataTablesTests).Assembly;

    // Small and wide tables and heaps: the core library's indexes are four bytes where the others' are two.
    public static TheoryData<Assembly> Assemblies => new()
    {
        typeof(MetadataTables).Assembly, Sample, typeof(object).Assembly, typeof(Enumerable).Assembly,
        typeof(JsonConvert).Assembly, typeof(System.Reactive.Unit).Assembly, typeof(MetadataReader).Assembly,
    };

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void ReadsWhatTheFrameworkReaderReads(Assembly assembly) => MetadataOracle.AssertReadsAsTheFrameworkReader(assembly);

    // Which index must give up: damage to the header or the streams stops both, to one table only the index reading it.
    public static TheoryData<string, bool, bool> Damages => new()
    {
        { "cut inside the root", true, true },
        { "cut inside the stream headers", true, true },
        { "cut inside the table header", true, true },
        { "cut inside the tables", true, true },
        { "cut inside the string heap", true, true },
        { "cut the last byte", true, true },
        { "no signature", true, true },
        { "a version string longer than the block", true, true },
        { "more streams than the block holds", true, true },
        { "a stream past the end", true, true },
        { "a stream longer than the block", true, true },
        { "an unknown table", true, true },
        { "more types than their stream holds", true, true },
        { "every heap index wide", true, true },
        { "a base of no table", true, false },
        { "an attribute on no table", false, true },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedBlock_IsLoggedAndFallenBackFrom(string damage, bool typesFallBack, bool membersFallBack)
    {
        // Declared before the indexes and disposed at the end of the test, so the memory outlives
        // every read. Both indexes open the same damaged bytes.
        using var block = GuardedBlock.CopyOf(Sample, (bytes, reader) => Damage(damage, bytes, reader));
        using var log = Log.Capture();

        var types = new TypeDefinitionIndex(Sample, _ => block.Open());
        var members = InjectMemberIndex.Read(Sample, _ => block.Open());

        // The two indexes report failure differently: one stays usable and clears ReadsMetadata,
        // the other gives null instead of an index. The warning must appear exactly when the
        // fallback happens, so both directions are asserted.
        Assert.Equal(!typesFallBack, types.ReadsMetadata);
        Assert.Equal(typesFallBack, log.Contains(LogLevel.Warning, "[TypeDefinitionIndex] The metadata of " + Sample.GetName().Name));
        Assert.Equal(membersFallBack, members is null);
        Assert.Equal(membersFallBack, log.Contains(LogLevel.Warning, "[InjectMemberIndex] Could not read the metadata of " + Sample.GetName().Name));
        // What falls back still answers, from the loaded types.
        Assert.Contains(typeof(IndexedChild), types.Related(typeof(IndexedBase), out _));
    }

    // Bytes changed at random anywhere: whatever the indexes make of it, nothing escapes and nothing is read past the end.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void RandomDamage_NeverEscapesTheIndexes(int seed)
    {
        // The seed fixes the sequence of flips, so a failing case can be run again with the same
        // damage.
        var random = new Random(seed);
        using var block = GuardedBlock.CopyOf(Sample, (bytes, _) =>
        {
            // Each pass flips one bit; the length stays whole, so only the contents are wrong.
            for (var i = 0; i < 24; i++) bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
            return bytes.Length;
        });
        using var log = Log.Capture();

        var types = new TypeDefinitionIndex(Sample, _ => block.Open());
        // The answers are ignored, because a flipped bit may rightly change them. The calls are
        // there to make the index read the damaged rows.
        types.Related(typeof(IndexedBase), out _);
        types.Related(typeof(Exception), out _);
        types.NamedEndingWith("Cheats", out _);
        var members = InjectMemberIndex.Read(Sample, _ => block.Open());

        // Only one direction holds here: flips that land in bytes the index doesn't check leave it
        // reading metadata, with nothing to log.
        if (!types.ReadsMetadata) Assert.True(log.Contains(LogLevel.Warning, "[TypeDefinitionIndex]"));
        if (members is null) Assert.True(log.Contains(LogLevel.Warning, "[InjectMemberIndex]"));
    }

    /// <summary>
    /// Changes the copy in place and returns how many of its bytes to keep: the cuts return a
    /// shorter length, the rest fall through to the full one. The reader looks at the undamaged
    /// source, so its offsets hold whatever is done to the copy. An unknown name throws, so a
    /// misspelt case can't pass as no damage.
    /// </summary>
    private static int Damage(string damage, byte[] bytes, MetadataReader reader)
    {
        // The root stores the length of its version string at byte 12 and the string itself from
        // byte 16. Two bytes of flags and two of stream count follow, then the stream headers: a
        // length of 12 puts the headers at 16 + 12 + 4 = 32 and the count at 30.
        var version = (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(12));
        var streams = 16 + version + 4;
        var tables = Stream(bytes, streams, "#~");
        var strings = Stream(bytes, streams, "#Strings");
        // One bit for each table, set when the table is present; row counts are stored only for
        // those.
        var present = BinaryPrimitives.ReadUInt64LittleEndian(bytes.AsSpan(tables + 8));
        // Bit 0 of the heap size byte tells whether string indexes take four bytes or two, which
        // moves every column after them.
        var stringWidth = (bytes[tables + 6] & 1) != 0 ? 4 : 2;
        switch (damage)
        {
            case "cut inside the root": return 10;
            // A stream header starts with a four-byte offset and a four-byte size, so six bytes in
            // is the middle of the first header's size.
            case "cut inside the stream headers": return streams + 6;
            case "cut inside the table header": return tables + 12;
            case "cut inside the tables": return reader.GetTableMetadataOffset(TableIndex.TypeDef) + 3;
            case "cut inside the string heap": return strings + reader.GetHeapSize(HeapIndex.String) / 2;
            case "cut the last byte": return bytes.Length - 1;
            case "no signature": bytes[0] ^= 0xFF; break;
            case "a version string longer than the block": Write32(bytes, 12, 0x100); break;
            case "more streams than the block holds": BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(streams - 2), 0xFFFF); break;
            // The first four bytes of a header are the stream's offset; the case below changes the
            // size that follows it.
            case "a stream past the end": Write32(bytes, streams, (uint)bytes.Length); break;
            case "a stream longer than the block": Write32(bytes, streams + 4, 0x7FFFFFFF); break;
            // The seventh byte of the presence mask holds bits 48 to 55, so this claims table 48,
            // past the last one the oracle compares, 44.
            case "an unknown table": bytes[tables + 8 + 6] |= 0x01; break;
            case "more types than their stream holds":
                // Row counts start 24 bytes into the stream, four bytes for each present table.
                // The types are table 2, so the counts of tables 0 and 1 are skipped if present:
                // with both there, the count is at 24 + 4 · 2 = 32.
                Write32(bytes, tables + 24 + 4 * BitOperations.PopCount(present & 0b11), 0xFFFFFF);
                break;
            case "every heap index wide": bytes[tables + 6] |= 0x07; break;
            case "a base of no table":
                // The first type's base, tag 3.
                var type = reader.GetTableMetadataOffset(TableIndex.TypeDef) + reader.GetTableRowSize(TableIndex.TypeDef);
                bytes[type + 4 + 2 * stringWidth] |= 0x03;
                break;
            case "an attribute on no table":
                // Tag 31 names no table.
                bytes[reader.GetTableMetadataOffset(TableIndex.CustomAttribute)] |= 0x1F;
                break;
            default: throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
        return bytes.Length;
    }

    // The offset of a named stream, from its header.
    private static int Stream(byte[] bytes, int headers, string name)
    {
        var count = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(headers - 2));
        var at = headers;
        for (var i = 0; i < count; i++)
        {
            var offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at));
            // The name starts after the eight bytes of offset and size and runs to a zero byte.
            var end = Array.IndexOf(bytes, (byte)0, at + 8);
            if (System.Text.Encoding.ASCII.GetString(bytes, at + 8, end - at - 8) == name) return offset;
            // The name and its zero are padded to a multiple of four: two characters take (2 + 4)
            // & ~3 = 4 bytes, eight take (8 + 4) & ~3 = 12, since the zero no longer fits in 8.
            at = at + 8 + ((end - at - 8 + 4) & ~3);
        }
        throw new InvalidOperationException($"no {name} stream");
    }

    private static void Write32(byte[] bytes, int offset, uint value) => BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(offset), value);

    /// <summary>
    /// A copy of an assembly's metadata, ending flush against a page that can't be read (on Linux), so a read past
    /// its end crashes the run instead of passing unseen.
    /// </summary>
    private sealed unsafe class GuardedBlock : IDisposable
    {
        private const int ProtectNone = 0, ProtectReadWrite = 3, MapPrivateAnonymous = 0x22;
        /// <summary>
        /// Stays null where no mapping is made, which is how Dispose knows which way to free the
        /// memory.
        /// </summary>
        private readonly byte* _mapping;
        private readonly nuint _mappingSize;
        private readonly byte* _block;
        private readonly int _length;

        private GuardedBlock(byte[] bytes, int length)
        {
            _length = length;
            if (OperatingSystem.IsLinux())
            {
                var page = Environment.SystemPageSize;
                // Rounds up to whole pages and leaves one more for the guard. With 4096-byte
                // pages, 5000 bytes need 8192 of data and a mapping of 12288; the block then
                // starts at 8192 - 5000 = 3192, so the byte after its last is the first of the
                // guard page.
                var data = (length + page - 1) / page * page;
                _mappingSize = (nuint)(data + page);
                _mapping = (byte*)mmap(null, _mappingSize, ProtectReadWrite, MapPrivateAnonymous, -1, 0);
                // mmap reports failure as -1, not null. Only the last page is locked; the data
                // pages stay writable for the copy below.
                Assert.True(_mapping != (byte*)-1 && mprotect(_mapping + data, (nuint)page, ProtectNone) == 0);
                _block = _mapping + data - length;
            }
            else _block = (byte*)NativeMemory.Alloc((nuint)Math.Max(length, 1));
            bytes.AsSpan(0, length).CopyTo(new Span<byte>(_block, length));
        }

        /// <summary>
        /// The callback runs before the constructor, which then copies only the length it returned.
        /// </summary>
        public static GuardedBlock CopyOf(Assembly assembly, Func<byte[], MetadataReader, int> damage)
        {
            Assert.True(assembly.TryGetRawMetadata(out var source, out var length));
            var bytes = new ReadOnlySpan<byte>(source, length).ToArray();
            var reader = new MetadataReader(source, length);
            return new GuardedBlock(bytes, damage(bytes, reader));
        }

        /// <summary>
        /// Gives a new view over the same memory at each call; none may be used after Dispose.
        /// </summary>
        public MetadataTables Open() => new(_block, _length);

        public void Dispose()
        {
            if (_mapping is not null) munmap(_mapping, _mappingSize);
            else NativeMemory.Free(_block);
        }

        /// <summary>
        /// These imports are bound at their first call, and they are called only once a mapping is
        /// wanted or exists, so other systems never look for them.
        /// </summary>
        [DllImport("libc")]
        private static extern void* mmap(void* address, nuint length, int protection, int flags, int descriptor, nint offset);

        [DllImport("libc")]
        private static extern int mprotect(void* address, nuint length, int protection);

        [DllImport("libc")]
        private static extern int munmap(void* address, nuint length);
    }
}
