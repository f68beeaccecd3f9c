using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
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

    /// <summary>The offsets found in the library file, kept in the data folder for the next start.</summary>
    public const string CacheFileName = "raylib-symbols.cache";

    private const string CacheMagic = "zorodes-raylib-symbols/1";

    /// <summary>
    /// The addresses of <paramref name="names"/> in the loaded library. With <paramref name="cacheFolder"/>, the
    /// offsets read from the file are kept there and taken from there while the library file stays the same:
    /// reading its symbol table costs every start some megabytes of garbage.
    /// </summary>
    public static bool TryResolve(IReadOnlyCollection<string> names, out Dictionary<string, nint> addresses, out string why, string? cacheFolder = null)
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
        var cache = cacheFolder is null ? null : Path.Combine(cacheFolder, CacheFileName);
        var key = cache is null ? null : KeyOf(path);
        if (key is not null && ReadCache(cache!, key, names) is { } cached)
        {
            // An offset that no longer puts the exported anchor where the loader has it is not this library's.
            if (info.BaseAddress + (nint)cached[Anchor] == anchor)
            {
                foreach (var name in names) addresses[name] = info.BaseAddress + (nint)cached[name];
                why = "";
                return true;
            }
            Log.Warning($"[{nameof(RaylibHiddenSymbols)}] {CacheFileName} does not match the loaded library; reading its symbol table");
        }
        if (!ReadSymbolTable(path, names, out var values, out why)) return false;
        if (info.BaseAddress + (nint)values[Anchor] != anchor)
        {
            why = $"the symbol table of {path} does not match the loaded library";
            return false;
        }
        foreach (var name in names) addresses[name] = info.BaseAddress + (nint)values[name];
        if (key is not null) WriteCache(cache!, key, values);
        why = "";
        return true;
    }

    /// <summary>The offsets of the anchor and of every name, from the file's symbol table.</summary>
    private static bool ReadSymbolTable(string path, IReadOnlyCollection<string> names, out Dictionary<string, ulong> values, out string why)
    {
        values = new Dictionary<string, ulong>(StringComparer.Ordinal);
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
            foreach (var entry in table.Entries)
            {
                if (entry.Type != SymbolType.Function) continue;
                if (entry.Name == Anchor || names.Contains(entry.Name)) values[entry.Name] = entry.Value;
            }
        }
        if (!values.ContainsKey(Anchor))
        {
            why = $"the symbol table of {path} does not match the loaded library";
            return false;
        }
        foreach (var name in names)
            if (!values.ContainsKey(name))
            {
                why = $"{path} has no {name}";
                return false;
            }
        why = "";
        return true;
    }

    // The file as the system describes it: a rebuilt or replaced library no longer matches.
    private static string? KeyOf(string path)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists) return null;
            return string.Create(CultureInfo.InvariantCulture, $"{file.FullName}\t{file.Length}\t{file.LastWriteTimeUtc.Ticks}");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The cached offsets when the cache describes this very file and holds every name; else null.</summary>
    private static Dictionary<string, ulong>? ReadCache(string cache, string key, IReadOnlyCollection<string> names)
    {
        string[] lines;
        try
        {
            if (RegularFile.Inspect(cache) == RegularFile.Entry.Missing || !RegularFile.CanRead(cache, nameof(RaylibHiddenSymbols))) return null;
            lines = File.ReadAllLines(cache);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[{nameof(RaylibHiddenSymbols)}] {CacheFileName} cannot be read ({ex.Message}); reading the library's symbol table");
            return null;
        }
        // Written for another build of the library: not damage, the next write replaces it.
        if (lines.Length < 2 || lines[0] != CacheMagic || lines[1] != key)
        {
            if (lines.Length > 0 && lines[0] != CacheMagic) Damaged("it is not a symbol cache");
            return null;
        }
        var values = new Dictionary<string, ulong>(StringComparer.Ordinal);
        for (var i = 2; i < lines.Length; i++)
        {
            var parts = lines[i].Split('\t');
            if (parts.Length != 2 || !ulong.TryParse(parts[1], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            {
                Damaged($"line {i + 1} is not a name and an offset");
                return null;
            }
            values[parts[0]] = value;
        }
        if (!values.ContainsKey(Anchor))
        {
            Damaged($"it has no {Anchor}");
            return null;
        }
        foreach (var name in names)
            if (!values.ContainsKey(name))
            {
                Damaged($"it has no {name}");
                return null;
            }
        return values;
    }

    private static void Damaged(string reason) =>
        Log.Warning($"[{nameof(RaylibHiddenSymbols)}] {CacheFileName} is damaged ({reason}); reading the library's symbol table");

    private static void WriteCache(string cache, string key, Dictionary<string, ulong> values)
    {
        var text = new StringBuilder().Append(CacheMagic).Append('\n').Append(key).Append('\n');
        foreach (var (name, value) in values)
            text.Append(name).Append('\t').Append(value.ToString("x", CultureInfo.InvariantCulture)).Append('\n');
        try
        {
            if (RegularFile.CanWrite(cache, nameof(RaylibHiddenSymbols))) AtomicFile.WriteAllText(cache, text.ToString());
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[{nameof(RaylibHiddenSymbols)}] {CacheFileName} not written ({ex.Message}); the next start reads the library again");
        }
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
