using System.Reflection;
using System.Reflection.Metadata;

namespace Zorodes.Engine.Reflection;

/// <summary>An assembly's metadata as the runtime already has it mapped, for reading its tables without loading types.</summary>
public static class AssemblyMetadata
{
    /// <summary>
    /// A reader over the whole assembly's metadata; false for a dynamic assembly or one of several modules (the
    /// manifest's tables would miss the others' types). Reading a damaged table later throws BadImageFormatException.
    /// </summary>
    public static unsafe bool TryOpen(Assembly assembly, out MetadataReader reader)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        reader = null!;
        if (assembly.IsDynamic || assembly.GetModules().Length != 1 || !assembly.TryGetRawMetadata(out var blob, out var length)) return false;
        reader = new MetadataReader(blob, length);
        return true;
    }
}
