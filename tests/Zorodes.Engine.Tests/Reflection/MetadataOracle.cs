/*
 * Reads one assembly's raw metadata block twice, with the framework's MetadataReader and with
 * MetadataTables, and asserts that both give the same answers. Row counts come first, since the
 * place of each table depends on the sizes of those before it. The loops then go through types,
 * member owners, generic definitions, references and attributes. Rows are matched by number: the
 * framework's handle is turned into its row, and that row is passed to MetadataTables. Expected
 * values are compared as whole tokens, so a wrong table fails as surely as a wrong row.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Text;
using Zorodes.Engine.Reflection;

namespace Zorodes.Engine.Tests.Reflection;

/// <summary>Holds what MetadataTables reads from an assembly against the framework's own metadata reader.</summary>
public static class MetadataOracle
{
    public static unsafe void AssertReadsAsTheFrameworkReader(Assembly assembly)
    {
        // Both readers work straight on the runtime's own memory and copy nothing here, so the
        // assembly has to stay loaded while they are used.
        Assert.True(assembly.TryGetRawMetadata(out var block, out var length));
        var reader = new MetadataReader(block, length);
        var tables = new MetadataTables(block, length);

        // Goes through the table numbers 0 to 44, present or not; an absent table must report zero
        // rows in both.
        for (var table = 0; table <= (int)TableIndex.GenericParamConstraint; table++)
            Assert.Equal(reader.GetTableRowCount((TableIndex)table), tables.RowCount(table));

        foreach (var handle in reader.TypeDefinitions)
        {
            var row = MetadataTokens.GetRowNumber(handle);
            var type = reader.GetTypeDefinition(handle);
            Assert.Equal(reader.GetString(type.Name), Encoding.UTF8.GetString(tables.TypeDefName(row)));
            Assert.Equal(MetadataTokens.GetToken(type.BaseType), tables.TypeDefBase(row));
            // The range is half open: a type without interfaces gives first equal to end, and the
            // list stays empty. Order counts in the comparison too.
            tables.InterfaceImplementations(row, out var first, out var end);
            var interfaces = new List<int>();
            for (var i = first; i < end; i++) interfaces.Add(tables.ImplementedInterface(i));
            Assert.Equal(type.GetInterfaceImplementations().Select(i => MetadataTokens.GetToken(reader.GetInterfaceImplementation(i).Interface)), interfaces);
        }
        foreach (var handle in reader.FieldDefinitions)
            Assert.Equal(MetadataTokens.GetToken(reader.GetFieldDefinition(handle).GetDeclaringType()), tables.FieldOwner(MetadataTokens.GetRowNumber(handle)));
        foreach (var handle in reader.MethodDefinitions)
            Assert.Equal(MetadataTokens.GetToken(reader.GetMethodDefinition(handle).GetDeclaringType()), tables.MethodOwner(MetadataTokens.GetRowNumber(handle)));
        foreach (var handle in reader.PropertyDefinitions)
        {
            var accessors = reader.GetPropertyDefinition(handle).GetAccessors();
            // The getter stands for the property and the setter only where there is no getter, so
            // a read-write property must answer with its getter's row.
            var accessor = accessors.Getter.IsNil ? accessors.Setter : accessors.Getter;
            Assert.Equal(MetadataTokens.GetRowNumber(accessor), tables.PropertyAccessor(MetadataTokens.GetRowNumber(handle)));
        }

        // Generic bases and interfaces, by their definition.
        for (var row = 1; row <= reader.GetTableRowCount(TableIndex.TypeSpec); row++)
        {
            // Reading the type code moves the blob forward, so the reads below depend on this one
            // coming first.
            var blob = reader.GetBlobReader(reader.GetTypeSpecification(MetadataTokens.TypeSpecificationHandle(row)).Signature);
            var generic = blob.ReadSignatureTypeCode() == SignatureTypeCode.GenericTypeInstance;
            Assert.Equal(generic, tables.TryGetGenericDefinition(row, out var definition));
            if (!generic) continue;
            // Skips the byte telling class from value type, which stands between the generic
            // marker and the encoded definition.
            blob.ReadByte();
            Assert.Equal(MetadataTokens.GetToken(blob.ReadTypeHandle()), definition);
        }

        // Where references lead: nested ones to their outer type, the rest to an assembly.
        foreach (var handle in reader.TypeReferences)
            Assert.Equal(MetadataTokens.GetToken(reader.GetTypeReference(handle).ResolutionScope), tables.TypeRefScope(MetadataTokens.GetRowNumber(handle)));
        foreach (var handle in reader.AssemblyReferences)
            Assert.Equal(reader.GetString(reader.GetAssemblyReference(handle).Name), Encoding.UTF8.GetString(tables.AssemblyRefName(MetadataTokens.GetRowNumber(handle))));

        foreach (var handle in reader.CustomAttributes)
        {
            var attribute = reader.GetCustomAttribute(handle);
            var row = MetadataTokens.GetRowNumber(handle);
            Assert.Equal(MetadataTokens.GetToken(attribute.Parent), tables.CustomAttributeParent(row));
            Assert.Equal(MetadataTokens.GetToken(attribute.Constructor), tables.CustomAttributeConstructor(row));
        }
        foreach (var handle in reader.MemberReferences)
            Assert.Equal(MetadataTokens.GetToken(reader.GetMemberReference(handle).Parent), tables.MemberRefParent(MetadataTokens.GetRowNumber(handle)));
    }
}
