using System.Runtime.InteropServices;
using ELFSharp.ELF;
using ELFSharp.ELF.Sections;
using Raylib_cs;

namespace Zorodes.Engine.InputSystem;

/// <summary>
/// Addresses of functions the loaded raylib library holds without exporting them (the GLFW it is built on), read
/// from the library file's own symbol table. The Linux build ships that table; elsewhere, or in a stripped build,
/// nothing is found and the caller does without.
/// </summary>
internal static partial class RaylibHiddenSymbols
{
    // Exported, so the loader can tell where the library lies and which file it came from.
    private const string Anchor = "InitWindow";

    public static bool TryResolve(IReadOnlyCollection<string> names, out Dictionary<string, nint> addresses, out string why)
    {
        addresses = new Dictionary<string, nint>(StringComparer.Ordinal);
        if (!OperatingSystem.IsLinux())
        {
            why = "only the Linux library carries its symbol table";
            return false;
        }
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library) || !NativeLibrary.TryGetExport(library, Anchor, out var anchor))
        {
            why = "raylib is not loaded";
            return false;
        }
        DlInfo info;
        try
        {
            if (Dladdr(anchor, out info) == 0 || info.FileName == 0)
            {
                why = "the loader does not say which file raylib came from";
                return false;
            }
        }
        catch (EntryPointNotFoundException)
        {
            why = "the C library has no dladdr";
            return false;
        }
        var path = Marshal.PtrToStringUTF8(info.FileName) ?? "";
        if (!ELFReader.TryLoad<ulong>(path, out var elf))
        {
            why = $"{path} is not a readable ELF file";
            return false;
        }
        using (elf)
        {
            if (!elf.TryGetSection(".symtab", out var section) || section is not SymbolTable<ulong> table)
            {
                why = $"{path} has no symbol table";
                return false;
            }
            var values = new Dictionary<string, ulong>(StringComparer.Ordinal);
            ulong? anchorValue = null;
            foreach (var entry in table.Entries)
            {
                if (entry.Type != SymbolType.Function) continue;
                if (entry.Name == Anchor) anchorValue = entry.Value;
                else if (names.Contains(entry.Name)) values[entry.Name] = entry.Value;
            }
            // The table must describe the very file in memory: the exported anchor lies where it says.
            if (anchorValue is not { } a || info.BaseAddress + (nint)a != anchor)
            {
                why = $"the symbol table of {path} does not match the loaded library";
                return false;
            }
            foreach (var name in names)
            {
                if (!values.TryGetValue(name, out var value))
                {
                    why = $"{path} has no {name}";
                    addresses.Clear();
                    return false;
                }
                addresses[name] = info.BaseAddress + (nint)value;
            }
        }
        why = "";
        return true;
    }

    [LibraryImport("libc", EntryPoint = "dladdr")]
    private static partial int Dladdr(nint address, out DlInfo info);

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public nint FileName;
        public nint BaseAddress;
        public nint SymbolName;
        public nint SymbolAddress;
    }
}
