/*
 * Checks which type tags found in saves may be turned into types. The static constructor allows
 * one model, and the registry works out from its members what else may appear. Each row of Tags is
 * split into type name and assembly the way the JSON library does it, then resolved and compared
 * with the expected type, where null means refused. The last test goes the other way, from a type
 * to its tag.
 */
using PlayerData.Implementations;

namespace Quendel.Tests.PlayerData;

public sealed class SaveTypeRegistryTests
{
    /// <summary>
    /// The tail of a full assembly name. Rows with and without it must resolve to the same type.
    /// </summary>
    private const string Long = ", Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>
    /// Must run before the first Resolve, since the registry is static and the expected types
    /// become known only through this model.
    /// </summary>
    static SaveTypeRegistryTests() => SaveTypeRegistry.Allow<SampleProgressModel>();

    /// <summary>
    /// Some rows differ in a single detail. List is accepted under mscorlib although the runtime
    /// keeps it in another assembly, but a known game type under a wrong assembly is refused. A
    /// generic type is refused as soon as its argument is. Nesting is limited too: three levels
    /// resolve and twelve do not.
    /// </summary>
    public static TheoryData<string, Type?> Tags => new()
    {
        // Found through the model's members: the declared class, its subclasses, the generic family's data.
        { "Quendel.Tests.PlayerData.SampleRecord, Quendel.Tests", typeof(SampleRecord) },
        { "Quendel.Tests.PlayerData.SampleKioskRecord, Quendel.Tests", typeof(SampleKioskRecord) },
        { "Quendel.Tests.PlayerData.SampleKioskRecord, Quendel.Tests" + Long, typeof(SampleKioskRecord) },
        { "Quendel.Tests.PlayerData.SampleTracker`1+Data[[Quendel.Tests.PlayerData.SampleKioskRecord, Quendel.Tests]], Quendel.Tests", typeof(SampleTracker<SampleKioskRecord>.Data) },
        { "Quendel.Tests.PlayerData.SampleTracker`1+Data[[Quendel.Tests.PlayerData.SampleKioskRecord, Quendel.Tests" + Long + "]], Quendel.Tests", typeof(SampleTracker<SampleKioskRecord>.Data) },
        { "System.Collections.Generic.List`1[[Quendel.Tests.PlayerData.SampleRecord, Quendel.Tests]], mscorlib", typeof(List<SampleRecord>) },
        { "Quendel.Tests.PlayerData.SampleRecord[], Quendel.Tests", typeof(SampleRecord[]) },
        { "System.Int32, System.Private.CoreLib", typeof(int) },
        // Never named by any saved member, or outside the game entirely.
        { "Quendel.Tests.PlayerData.UnlistedRecord, Quendel.Tests", null },
        { "Quendel.Tests.PlayerData.SampleKioskRecord, Evil", null },
        { "System.IO.FileInfo, System.IO.FileSystem", null },
        { "System.Diagnostics.Process, System.Diagnostics.Process", null },
        { "Quendel.Tests.PlayerData.SampleTracker`1+Data[[Quendel.Tests.PlayerData.UnlistedRecord, Quendel.Tests]], Quendel.Tests", null },
        { "System.Collections.Generic.List`1[[System.IO.FileInfo, System.IO.FileSystem]], System.Private.CoreLib", null },
        { "System.Collections.Generic.SortedSet`1[[System.Int32, System.Private.CoreLib]], System.Collections", null },
        { "Quendel.Tests.PlayerData.SampleRecord[[, Quendel.Tests", null },
        { Nested(3), typeof(List<List<List<int>>>) },
        { Nested(12), null },
        { "", null },
    };

    [Theory]
    [MemberData(nameof(Tags))]
    public void Tag_ResolvesOnlyToAllowedTypes(string tag, Type? expected)
    {
        // Split as Newtonsoft does: at the first comma outside the brackets.
        var depth = 0;
        // Stays at -1 when no comma lies outside the brackets, as with the empty tag or the row
        // whose brackets never close.
        var split = -1;
        for (var i = 0; i < tag.Length && split < 0; i++)
        {
            if (tag[i] == '[') depth++;
            else if (tag[i] == ']') depth--;
            else if (tag[i] == ',' && depth == 0) split = i;
        }
        // "System.Int32, System.Private.CoreLib" splits at index 12 into the type name and the
        // trimmed assembly. Without a split the whole tag is the type name and the assembly is
        // null.
        var (typeName, assembly) = split > 0 ? (tag[..split], tag[(split + 1)..].Trim()) : (tag, null);
        Assert.Equal(expected, SaveTypeRegistry.Resolve(assembly, typeName));
    }

    /// <summary>
    /// Wraps int in that many lists, from the inside out: Nested(1) is the tag of List&lt;int&gt;,
    /// and zero levels would give int itself.
    /// </summary>
    private static string Nested(int levels)
    {
        var tag = "System.Int32, System.Private.CoreLib";
        for (var i = 0; i < levels; i++) tag = "System.Collections.Generic.List`1[[" + tag + "]], System.Private.CoreLib";
        return tag;
    }

    [Fact]
    public void TagOfAType_IsTheFormSavesCarry()
    {
        // The tag has no version tail, inside the brackets or outside, and equals a row of Tags
        // that resolves back to this same type.
        Assert.Equal("Quendel.Tests.PlayerData.SampleTracker`1+Data[[Quendel.Tests.PlayerData.SampleKioskRecord, Quendel.Tests]], Quendel.Tests",
            TypeTag.Of(typeof(SampleTracker<SampleKioskRecord>.Data))!.ToString());
    }
}
