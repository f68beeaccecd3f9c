/*
 * Checks how the native function addresses are resolved, with and without a cache folder. Without
 * one the addresses come from the library and serve as the expected values; with one a cache file
 * is read first and written when it is missing or unfit. Each test has its own temporary folder,
 * deleted on dispose, so it starts with no cache.
 */
using Zorodes.Engine.InputSystem;

namespace Zorodes.Engine.Tests.InputSystem;

/// <summary>The hook's function addresses kept beside the saves, so a start reads the library's symbol table only once.</summary>
[Collection("Engine")]
public sealed class RaylibHiddenSymbolsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zorodes-symbols-").FullName;

    private string CachePath => Path.Combine(_folder, RaylibHiddenSymbols.CacheFileName);

    public void Dispose() => Directory.Delete(_folder, true);

    /// <summary>
    /// No folder is passed, so a spoiled cache cannot influence these reference values.
    /// </summary>
    private static Dictionary<string, nint> FromTheLibrary()
    {
        Assert.True(RaylibHiddenSymbols.TryResolve(GlfwInputHook.Functions, out var functions, out var why), why);
        return functions;
    }

    [Fact]
    public void A_second_start_takes_the_addresses_from_the_cache()
    {
        var expected = FromTheLibrary();
        // The first call with a folder finds no file, resolves from the library and writes the
        // cache.
        Assert.True(RaylibHiddenSymbols.TryResolve(GlfwInputHook.Functions, out var first, out var why, _folder), why);
        Assert.Equal(expected, first);
        Assert.True(File.Exists(CachePath));

        // Moving one function's offset in the cache shows up in what is resolved: the file was read, not the library.
        var lines = File.ReadAllLines(CachePath);
        var index = Array.FindIndex(lines, l => l.StartsWith(GlfwInputHook.Functions[0] + "\t", StringComparison.Ordinal));
        // Lines hold a name, a tab and a hexadecimal offset, hence base 16 here and the x format
        // below.
        var offset = Convert.ToUInt64(lines[index].Split('\t')[1], 16);
        lines[index] = $"{GlfwInputHook.Functions[0]}\t{offset + 16:x}";
        File.WriteAllLines(CachePath, lines);

        Assert.True(RaylibHiddenSymbols.TryResolve(GlfwInputHook.Functions, out var second, out why, _folder), why);
        // Offsets are relative to where the library is loaded, so 16 more in the file is 16 more
        // in the address. Had the library been read again, the two would be equal.
        Assert.Equal(expected[GlfwInputHook.Functions[0]] + 16, second[GlfwInputHook.Functions[0]]);
    }

    /// <summary>
    /// Each row has a label for the failure message, a function turning the good cache's lines into
    /// spoiled ones, and whether a warning is expected.
    /// </summary>
    public static TheoryData<string, Func<string[], string[]>, bool> BadCaches => new()
    {
        { "not a cache", _ => ["{ \"glfw\": 1 }"], true },
        { "an offset that is not a number", l => [.. l.Take(2), GlfwInputHook.Functions[0] + "\tzz", .. l.Skip(3)], true },
        { "a line cut short", l => [.. l.Take(2), GlfwInputHook.Functions[0], .. l.Skip(3)], true },
        { "a function missing", l => [.. l.Where(x => !x.StartsWith(GlfwInputHook.Functions[^1] + "\t", StringComparison.Ordinal))], true },
        { "the anchor moved", l => [.. l.Select(x => x.StartsWith("InitWindow\t", StringComparison.Ordinal) ? "InitWindow\t10" : x)], true },
        // Written for another build of the library: a plain miss, nothing to warn about.
        { "another library file", l => [l[0], l[1].Replace("\t", "\t1", StringComparison.Ordinal), .. l.Skip(2)], false },
    };

    [Theory]
    [MemberData(nameof(BadCaches))]
    public void A_cache_that_does_not_fit_falls_back_to_the_library_and_is_written_again(string what, Func<string[], string[]> spoil, bool warns)
    {
        var expected = FromTheLibrary();
        Assert.True(RaylibHiddenSymbols.TryResolve(GlfwInputHook.Functions, out _, out var why, _folder), why);
        // The lines just written are both the material to spoil and the content the cache must
        // have again afterwards.
        var good = File.ReadAllLines(CachePath);
        File.WriteAllLines(CachePath, spoil(good));
        Log.EchoToConsole = false;
        using var log = Log.Capture();

        Assert.True(RaylibHiddenSymbols.TryResolve(GlfwInputHook.Functions, out var functions, out why, _folder), $"{what}: {why}");

        // Falling back must give the right addresses, not merely succeed, since a wrong one would
        // be called as a function.
        Assert.Equal(expected, functions);
        // The rewritten file matches line for line, so the next start can use the cache again.
        Assert.Equal(good, File.ReadAllLines(CachePath));
        if (warns) Assert.Contains(log.Warnings, w => w.StartsWith("[RaylibHiddenSymbols] ", StringComparison.Ordinal));
        else Assert.Empty(log.Warnings);
    }

    [Fact]
    public void A_link_in_the_cache_s_place_is_set_aside_and_never_written_through()
    {
        var expected = FromTheLibrary();
        var outside = Path.Combine(Directory.CreateTempSubdirectory("zorodes-outside-").FullName, "target");
        File.WriteAllText(outside, "not the game's");
        // The link sits exactly where the cache is expected; writing through it would overwrite
        // the target's text.
        File.CreateSymbolicLink(CachePath, outside);
        Log.EchoToConsole = false;
        using var log = Log.Capture();

        Assert.True(RaylibHiddenSymbols.TryResolve(GlfwInputHook.Functions, out var functions, out var why, _folder), why);

        Assert.Equal(expected, functions);
        Assert.Equal("not the game's", File.ReadAllText(outside));
        // LinkTarget is null for a path that is not a link, so the link itself is gone from the
        // cache's place.
        Assert.Null(new FileInfo(CachePath).LinkTarget);
        Assert.Contains(log.Warnings, w => w.StartsWith("[RaylibHiddenSymbols] ", StringComparison.Ordinal));
        // This folder lies outside the one that Dispose deletes, so it is removed here.
        Directory.Delete(Path.GetDirectoryName(outside)!, true);
    }
}
