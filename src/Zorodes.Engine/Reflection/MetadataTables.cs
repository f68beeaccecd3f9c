using System.Buffers.Binary;

namespace Zorodes.Engine.Reflection;

/// <summary>
/// The few tables of an assembly's metadata that the type and member indexes read, straight from the block the runtime
/// has mapped (the framework's reader would bring two assemblies of its own into every start for these lookups).
/// Rows count from 1; references come back as tokens, the table in the top byte and row 0 for none. Every read is
/// checked against the block: a damaged or truncated one throws BadImageFormatException, never reads past its end.
/// </summary>
public sealed unsafe class MetadataTables
{
    public const int ModuleTable = 0x00;
    public const int TypeRefTable = 0x01;
    public const int TypeDefTable = 0x02;
    public const int FieldTable = 0x04;
    public const int MethodDefTable = 0x06;
    public const int InterfaceImplTable = 0x09;
    public const int MemberRefTable = 0x0A;
    public const int CustomAttributeTable = 0x0C;
    public const int PropertyTable = 0x17;
    public const int MethodSemanticsTable = 0x18;
    public const int ModuleRefTable = 0x1A;
    public const int TypeSpecTable = 0x1B;
    public const int AssemblyRefTable = 0x23;

    private const int ParamTable = 0x08, DeclSecurityTable = 0x0E, StandAloneSigTable = 0x11, EventTable = 0x14,
        AssemblyTable = 0x20, FileTable = 0x26, ExportedTypeTable = 0x27, ManifestResourceTable = 0x28,
        GenericParamTable = 0x2A, MethodSpecTable = 0x2B, GenericParamConstraintTable = 0x2C;
    // The tables an assembly may hold. Only those up to AssemblyRef are sized: the ones read here all come before the rest.
    private const int TableCount = 0x2D;
    private const int LaidOutTables = AssemblyRefTable + 1;
    private const byte Unused = 0xFF;
    private const int Invalid = int.MaxValue;
    private const int GenericInstance = 0x15;
    private const ushort Setter = 0x0001, Getter = 0x0002;

    // Coded indexes: the table each tag stands for.
    private static ReadOnlySpan<byte> TypeDefOrRefTags => [TypeDefTable, TypeRefTable, TypeSpecTable];
    private static ReadOnlySpan<byte> ResolutionScopeTags => [ModuleTable, ModuleRefTable, AssemblyRefTable, TypeRefTable];
    private static ReadOnlySpan<byte> HasConstantTags => [FieldTable, ParamTable, PropertyTable];
    private static ReadOnlySpan<byte> HasCustomAttributeTags =>
    [
        MethodDefTable, FieldTable, TypeRefTable, TypeDefTable, ParamTable, InterfaceImplTable, MemberRefTable, ModuleTable,
        DeclSecurityTable, PropertyTable, EventTable, StandAloneSigTable, ModuleRefTable, TypeSpecTable, AssemblyTable,
        AssemblyRefTable, FileTable, ExportedTypeTable, ManifestResourceTable, GenericParamTable, GenericParamConstraintTable,
        MethodSpecTable,
    ];
    private static ReadOnlySpan<byte> CustomAttributeTypeTags => [Unused, Unused, MethodDefTable, MemberRefTable, Unused];
    private static ReadOnlySpan<byte> HasFieldMarshalTags => [FieldTable, ParamTable];
    private static ReadOnlySpan<byte> HasDeclSecurityTags => [TypeDefTable, MethodDefTable, AssemblyTable];
    private static ReadOnlySpan<byte> MemberRefParentTags => [TypeDefTable, TypeRefTable, ModuleRefTable, MethodDefTable, TypeSpecTable];
    private static ReadOnlySpan<byte> HasSemanticsTags => [EventTable, PropertyTable];
    private static ReadOnlySpan<byte> MethodDefOrRefTags => [MethodDefTable, MemberRefTable];
    private static ReadOnlySpan<byte> MemberForwardedTags => [FieldTable, MethodDefTable];

    private readonly byte* _block;
    private readonly int _length;
    private readonly int _strings, _stringsSize, _blobs, _blobsSize;
    private readonly int[] _rows = new int[TableCount];
    private readonly int[] _starts = new int[LaidOutTables];
    private readonly int[] _rowSizes = new int[LaidOutTables];
    private readonly int _stringWidth, _blobWidth, _typeDefWidth, _fieldWidth, _methodWidth;
    private readonly int _typeDefOrRefWidth, _resolutionScopeWidth, _customAttributeParentWidth, _customAttributeTypeWidth;
    private readonly int _memberRefParentWidth, _hasSemanticsWidth;

    /// <summary>Reads the header of the metadata block at <paramref name="block"/>, <paramref name="length"/> bytes long.</summary>
    public MetadataTables(byte* block, int length)
    {
        if (block == null || length < 0) throw Damaged("there is no metadata block");
        _block = block;
        _length = length;
        if (U32(0) != 0x424A5342) throw Damaged("the metadata signature is missing");
        var versionLength = U32(12);
        if (versionLength > 255) throw Damaged("the version string is too long");
        var at = 16 + (int)versionLength;
        var streamCount = U16(at + 2);
        at += 4;
        int tables = 0, tablesSize = -1;
        for (var i = 0; i < streamCount; i++)
        {
            var offset = U32(at);
            var size = U32(at + 4);
            if ((ulong)offset + size > (ulong)length) throw Damaged("a stream lies outside the block");
            at += 8;
            var nameLength = 0;
            while (U8(at + nameLength) != 0)
                if (++nameLength > 32) throw Damaged("a stream name is unterminated");
            var name = new ReadOnlySpan<byte>(_block + at, nameLength);
            at += (nameLength + 4) & ~3;
            if (name.SequenceEqual("#~"u8)) (tables, tablesSize) = ((int)offset, (int)size);
            else if (name.SequenceEqual("#Strings"u8)) (_strings, _stringsSize) = ((int)offset, (int)size);
            else if (name.SequenceEqual("#Blob"u8)) (_blobs, _blobsSize) = ((int)offset, (int)size);
            // Edit-and-continue layouts, with their indirection tables: not what a compiler ships.
            else if (name.SequenceEqual("#-"u8) || name.SequenceEqual("#JTD"u8)) throw Damaged("the tables are uncompressed");
        }
        if (tablesSize < 0) throw Damaged("there is no table stream");
        if (tablesSize < 24) throw Damaged("the table header is cut short");

        var heapSizes = U8(tables + 6);
        var present = U64(tables + 8);
        if (present >> TableCount != 0) throw Damaged("it lists unknown tables");
        at = tables + 24;
        for (var table = 0; table < TableCount; table++)
        {
            if ((present & (1UL << table)) == 0) continue;
            var rows = U32(at);
            if (rows > 0xFFFFFF) throw Damaged("a table has more rows than a token can name");
            _rows[table] = (int)rows;
            at += 4;
        }
        if ((heapSizes & 0x40) != 0) at += 4;
        // FieldPtr, MethodPtr, ParamPtr, EventPtr, PropertyPtr: only edit-and-continue metadata has them.
        if (_rows[0x03] + _rows[0x05] + _rows[0x07] + _rows[0x13] + _rows[0x16] != 0) throw Damaged("it has indirection tables");

        _stringWidth = (heapSizes & 0x01) != 0 ? 4 : 2;
        var guidWidth = (heapSizes & 0x02) != 0 ? 4 : 2;
        _blobWidth = (heapSizes & 0x04) != 0 ? 4 : 2;
        _typeDefWidth = IndexWidth(TypeDefTable);
        _fieldWidth = IndexWidth(FieldTable);
        _methodWidth = IndexWidth(MethodDefTable);
        _typeDefOrRefWidth = CodedWidth(TypeDefOrRefTags, 2);
        _resolutionScopeWidth = CodedWidth(ResolutionScopeTags, 2);
        _customAttributeParentWidth = CodedWidth(HasCustomAttributeTags, 5);
        _customAttributeTypeWidth = CodedWidth(CustomAttributeTypeTags, 3);
        _memberRefParentWidth = CodedWidth(MemberRefParentTags, 3);
        _hasSemanticsWidth = CodedWidth(HasSemanticsTags, 1);
        long end = at;
        for (var table = 0; table < LaidOutTables; table++)
        {
            _starts[table] = (int)Math.Min(end, int.MaxValue);
            _rowSizes[table] = RowSize(table, guidWidth);
            end += (long)_rows[table] * _rowSizes[table];
        }
        if (end > (long)tables + tablesSize) throw Damaged("the tables run past their stream");
    }

    /// <summary>The rows of <paramref name="table"/>.</summary>
    public int RowCount(int table) => (uint)table < TableCount ? _rows[table] : 0;

    /// <summary>The table a token names.</summary>
    public static int TableOf(int token) => (int)((uint)token >> 24);

    /// <summary>The row a token names; 0 for none.</summary>
    public static int RowOf(int token) => token & 0xFFFFFF;

    /// <summary>A type definition's simple name, UTF-8 as the string heap holds it (empty when it points outside).</summary>
    public ReadOnlySpan<byte> TypeDefName(int row) => String(Index(Cell(TypeDefTable, row, 4), _stringWidth));

    /// <summary>What a type definition extends: a TypeDef, TypeRef or TypeSpec token, row 0 for nothing.</summary>
    public int TypeDefBase(int row) => Coded(Cell(TypeDefTable, row, 4 + 2 * _stringWidth), _typeDefOrRefWidth, TypeDefOrRefTags, 2);

    /// <summary>The interface-implementation rows [first, end) of a type definition, in table order.</summary>
    public void InterfaceImplementations(int typeDefRow, out int first, out int end) =>
        Range(InterfaceImplTable, 0, _typeDefWidth, (uint)typeDefRow, out first, out end);

    /// <summary>The interface an interface-implementation row names: a TypeDef, TypeRef or TypeSpec token.</summary>
    public int ImplementedInterface(int row) => Coded(Cell(InterfaceImplTable, row, _typeDefWidth), _typeDefOrRefWidth, TypeDefOrRefTags, 2);

    /// <summary>
    /// The definition a TypeSpec row instantiates, when it is a generic instance (false otherwise); 0 when its
    /// type can't be told. A signature that stops after its first element throws.
    /// </summary>
    public bool TryGetGenericDefinition(int typeSpecRow, out int definition)
    {
        var signature = Blob(Index(Cell(TypeSpecTable, typeSpecRow, 0), _blobWidth));
        definition = 0;
        var at = 0;
        if (CompressedOrInvalid(signature, ref at) != GenericInstance) return false;
        // Class or value type.
        if (at >= signature.Length) throw Damaged("a generic instance stops early");
        at++;
        var coded = CompressedOrInvalid(signature, ref at);
        if (coded != Invalid && (coded & 3) < TypeDefOrRefTags.Length) definition = TypeDefOrRefTags[coded & 3] << 24 | coded >> 2;
        return true;
    }

    /// <summary>Where a type reference is found: a Module, ModuleRef, AssemblyRef or (for a nested type) TypeRef token.</summary>
    public int TypeRefScope(int row) => Coded(Cell(TypeRefTable, row, 0), _resolutionScopeWidth, ResolutionScopeTags, 2);

    /// <summary>A referenced assembly's simple name, UTF-8.</summary>
    public ReadOnlySpan<byte> AssemblyRefName(int row) => String(Index(Cell(AssemblyRefTable, row, 12 + _blobWidth), _stringWidth));

    /// <summary>What a custom attribute is attached to, as a token.</summary>
    public int CustomAttributeParent(int row) =>
        Coded(Cell(CustomAttributeTable, row, 0), _customAttributeParentWidth, HasCustomAttributeTags, 5);

    /// <summary>A custom attribute's constructor: a MethodDef or MemberRef token.</summary>
    public int CustomAttributeConstructor(int row) =>
        Coded(Cell(CustomAttributeTable, row, _customAttributeParentWidth), _customAttributeTypeWidth, CustomAttributeTypeTags, 3);

    /// <summary>The type (or module, or method) a member reference belongs to, as a token.</summary>
    public int MemberRefParent(int row) => Coded(Cell(MemberRefTable, row, 0), _memberRefParentWidth, MemberRefParentTags, 3);

    /// <summary>The type definition a field belongs to (row 0 when none lists it).</summary>
    public int FieldOwner(int fieldRow) => Owner(fieldRow, FieldTable, 4 + 2 * _stringWidth + _typeDefOrRefWidth, _fieldWidth);

    /// <summary>The type definition a method belongs to (row 0 when none lists it).</summary>
    public int MethodOwner(int methodRow) =>
        Owner(methodRow, MethodDefTable, 4 + 2 * _stringWidth + _typeDefOrRefWidth + _fieldWidth, _methodWidth);

    /// <summary>A property's getter, or its setter when it has none, as a MethodDef row; 0 when it has neither.</summary>
    public int PropertyAccessor(int propertyRow)
    {
        if ((uint)(propertyRow - 1) >= (uint)_rows[PropertyTable]) throw Damaged($"property {propertyRow} is outside its table");
        Range(MethodSemanticsTable, 2 + _methodWidth, _hasSemanticsWidth, (uint)propertyRow << 1 | 1, out var first, out var end);
        int getter = 0, setter = 0;
        // The last of each kind counts, as the framework's reader takes it.
        for (var row = first; row < end; row++)
        {
            var semantics = U16(Cell(MethodSemanticsTable, row, 0));
            if (semantics == Getter) getter = (int)Index(Cell(MethodSemanticsTable, row, 2), _methodWidth);
            else if (semantics == Setter) setter = (int)Index(Cell(MethodSemanticsTable, row, 2), _methodWidth);
        }
        return getter != 0 ? getter : setter;
    }

    // The last type whose member list starts at or before the member: lists are in table order, and a type whose list
    // is empty starts where the next one does.
    private int Owner(int memberRow, int memberTable, int listColumn, int listWidth)
    {
        if ((uint)(memberRow - 1) >= (uint)_rows[memberTable]) throw Damaged($"row {memberRow} of table 0x{memberTable:X2} is outside it");
        int low = 1, high = _rows[TypeDefTable], owner = 0;
        while (low <= high)
        {
            var middle = low + (high - low) / 2;
            if (Index(Cell(TypeDefTable, middle, listColumn), listWidth) <= (uint)memberRow)
            {
                owner = middle;
                low = middle + 1;
            }
            else high = middle - 1;
        }
        return TypeDefTable << 24 | owner;
    }

    // The rows [first, end) of a table sorted by a column whose value is key.
    private void Range(int table, int column, int width, uint key, out int first, out int end)
    {
        int low = 1, high = _rows[table] + 1;
        while (low < high)
        {
            var middle = low + (high - low) / 2;
            if (Index(Cell(table, middle, column), width) < key) low = middle + 1;
            else high = middle;
        }
        first = low;
        end = low;
        while (end <= _rows[table] && Index(Cell(table, end, column), width) == key) end++;
    }

    private int RowSize(int table, int guidWidth)
    {
        int s = _stringWidth, b = _blobWidth;
        return table switch
        {
            0x00 => 2 + s + 3 * guidWidth,
            0x01 => _resolutionScopeWidth + 2 * s,
            0x02 => 4 + 2 * s + _typeDefOrRefWidth + _fieldWidth + _methodWidth,
            0x04 => 2 + s + b,
            0x06 => 8 + s + b + IndexWidth(ParamTable),
            0x08 => 4 + s,
            0x09 => _typeDefWidth + _typeDefOrRefWidth,
            0x0A => _memberRefParentWidth + s + b,
            0x0B => 2 + CodedWidth(HasConstantTags, 2) + b,
            0x0C => _customAttributeParentWidth + _customAttributeTypeWidth + b,
            0x0D => CodedWidth(HasFieldMarshalTags, 1) + b,
            0x0E => 2 + CodedWidth(HasDeclSecurityTags, 2) + b,
            0x0F => 6 + _typeDefWidth,
            0x10 => 4 + _fieldWidth,
            0x11 => b,
            0x12 => _typeDefWidth + IndexWidth(EventTable),
            0x14 => 2 + s + _typeDefOrRefWidth,
            0x15 => _typeDefWidth + IndexWidth(PropertyTable),
            0x17 => 2 + s + b,
            0x18 => 2 + _methodWidth + _hasSemanticsWidth,
            0x19 => _typeDefWidth + 2 * CodedWidth(MethodDefOrRefTags, 1),
            0x1A => s,
            0x1B => b,
            0x1C => 2 + CodedWidth(MemberForwardedTags, 1) + s + IndexWidth(ModuleRefTable),
            0x1D => 4 + _fieldWidth,
            0x1E => 8,
            0x1F => 4,
            0x20 => 16 + b + 2 * s,
            0x21 => 4,
            0x22 => 12,
            0x23 => 12 + 2 * b + 2 * s,
            // Indirection tables, refused above.
            _ => 0,
        };
    }

    private int IndexWidth(int table) => _rows[table] < 0x10000 ? 2 : 4;

    private int CodedWidth(ReadOnlySpan<byte> tables, int tagBits)
    {
        foreach (var table in tables)
            if (table != Unused && _rows[table] >= 1 << (16 - tagBits)) return 4;
        return 2;
    }

    private int Coded(int offset, int width, ReadOnlySpan<byte> tables, int tagBits)
    {
        var value = Index(offset, width);
        var tag = (int)(value & ((1u << tagBits) - 1));
        var row = value >> tagBits;
        if (tag >= tables.Length || tables[tag] == Unused || row > 0xFFFFFF) throw Damaged("a coded index names no table");
        return tables[tag] << 24 | (int)row;
    }

    private int Cell(int table, int row, int column)
    {
        if ((uint)(row - 1) >= (uint)_rows[table]) throw Damaged($"row {row} of table 0x{table:X2} is outside it");
        return _starts[table] + (row - 1) * _rowSizes[table] + column;
    }

    private uint Index(int offset, int width) => width == 2 ? U16(offset) : U32(offset);

    // A NUL-terminated string of the string heap; one that runs to the heap's end stops there.
    private ReadOnlySpan<byte> String(uint offset)
    {
        if (offset >= (uint)_stringsSize) return default;
        var text = new ReadOnlySpan<byte>(_block + _strings + offset, _stringsSize - (int)offset);
        var end = text.IndexOf((byte)0);
        return end < 0 ? text : text[..end];
    }

    private ReadOnlySpan<byte> Blob(uint offset)
    {
        if (offset >= (uint)_blobsSize) throw Damaged("a blob lies outside its heap");
        var heap = new ReadOnlySpan<byte>(_block + _blobs, _blobsSize);
        var at = (int)offset;
        var size = CompressedOrInvalid(heap, ref at);
        if (size == Invalid || size > heap.Length - at) throw Damaged("a blob runs past its heap");
        return heap.Slice(at, size);
    }

    private static int CompressedOrInvalid(ReadOnlySpan<byte> data, ref int at)
    {
        if (at >= data.Length) return Invalid;
        var first = data[at];
        if ((first & 0x80) == 0)
        {
            at += 1;
            return first;
        }
        if ((first & 0xC0) == 0x80)
        {
            if (data.Length - at < 2) return Invalid;
            var value = (first & 0x3F) << 8 | data[at + 1];
            at += 2;
            return value;
        }
        if ((first & 0xE0) == 0xC0)
        {
            if (data.Length - at < 4) return Invalid;
            var value = (first & 0x1F) << 24 | data[at + 1] << 16 | data[at + 2] << 8 | data[at + 3];
            at += 4;
            return value;
        }
        return Invalid;
    }

    private byte U8(int offset) => *Checked(offset, 1);

    private ushort U16(int offset) => BinaryPrimitives.ReadUInt16LittleEndian(new ReadOnlySpan<byte>(Checked(offset, 2), 2));

    private uint U32(int offset) => BinaryPrimitives.ReadUInt32LittleEndian(new ReadOnlySpan<byte>(Checked(offset, 4), 4));

    private ulong U64(int offset) => BinaryPrimitives.ReadUInt64LittleEndian(new ReadOnlySpan<byte>(Checked(offset, 8), 8));

    private byte* Checked(int offset, int size)
    {
        if (offset < 0 || offset > _length - size) throw Damaged("a read runs past the block");
        return _block + offset;
    }

    private static BadImageFormatException Damaged(string what) => new($"The metadata is damaged: {what}");
}
