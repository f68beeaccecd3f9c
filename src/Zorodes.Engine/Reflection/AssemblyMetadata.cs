using System.Reflection;
// TryGetRawMetadata: part of the runtime itself, not of the metadata reader library.
using System.Reflection.Metadata;

namespace Zorodes.Engine.Reflection;

/// <summary>An assembly's metadata as the runtime already has it mapped, for reading its tables without loading types.</summary>
public static class AssemblyMetadata
{
    /// <summary>
    /// The tables of the whole assembly; null for a dynamic assembly or one of several modules (the manifest's tables
    /// would miss the others' types). A damaged block throws BadImageFormatException, here or on a later read.
    /// </summary>
    public static unsafe MetadataTables? Open(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        if (assembly.IsDynamic || assembly.GetModules().Length != 1 || !assembly.TryGetRawMetadata(out var blob, out var length)) return null;
        return new MetadataTables(blob, length);
    }
}
