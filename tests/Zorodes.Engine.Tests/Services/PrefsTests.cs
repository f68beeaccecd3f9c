/*
 * Checks that preferences survive a save and a fresh load, and that damaged files neither stop the
 * game's reads nor get lost. Most tests set values, call Reload and read them back, so the answers
 * come from the file rather than from memory. The others put something bad at the file's path
 * before the first read, because that read is what triggers the load. Log.Capture is opened ahead
 * of that read to catch what the load reports.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zorodes.Engine.Tests.Services;

[Collection("Engine")]
public sealed class PrefsTests : ServiceTestBase
{
    private string PrefsFile => DataFile(Prefs.FileName);

    /// <summary>
    /// Saving comes first because the reset drops the values held in memory; the next Get then has
    /// to load the file again.
    /// </summary>
    private static void Reload()
    {
        Prefs.Save();
        Prefs.Reset();
    }

    [Fact]
    public void SavedValuesComeBackWithTheirTypes()
    {
        Prefs.SetInt("coins", int.MinValue);
        Prefs.SetInt("level", 38);
        Prefs.SetFloat("volume", 0.1f);
        Prefs.SetFloat("whole", 3f);
        // JSON has no number for NaN or infinity, so these two values show that the file can carry
        // them all the same.
        Prefs.SetFloat("nan", float.NaN);
        Prefs.SetFloat("inf", float.NegativeInfinity);
        Prefs.SetString("name", "Zoë \"quoted\"\n{}");
        Prefs.SetString("digits", "42");

        Reload();

        Assert.Equal(int.MinValue, Prefs.GetInt("coins"));
        Assert.Equal(38, Prefs.GetInt("level"));
        Assert.Equal(0.1f, Prefs.GetFloat("volume"));
        Assert.Equal(3f, Prefs.GetFloat("whole"));
        Assert.True(float.IsNaN(Prefs.GetFloat("nan")));
        Assert.Equal(float.NegativeInfinity, Prefs.GetFloat("inf"));
        Assert.Equal("Zoë \"quoted\"\n{}", Prefs.GetString("name"));
        Assert.Equal("42", Prefs.GetString("digits"));
        // A whole float must not come back as an int, nor a numeric string as a number.
        Assert.Equal(-1, Prefs.GetInt("whole", -1));
        // Types are kept apart in both directions: "42" is no int, and the int 38 is neither a
        // float nor a string, so each of these reads falls back to its default.
        Assert.Equal(-1, Prefs.GetInt("digits", -1));
        Assert.Equal(-1f, Prefs.GetFloat("level", -1f));
        Assert.Equal("none", Prefs.GetString("level", "none"));
    }

    [Fact]
    public void MissingKeysGiveTheCallersDefault()
    {
        Assert.False(Prefs.HasKey("absent"));
        Assert.Equal(0, Prefs.GetInt("absent"));
        Assert.Equal(7, Prefs.GetInt("absent", 7));
        Assert.Equal(2.5f, Prefs.GetFloat("absent", 2.5f));
        Assert.Equal("", Prefs.GetString("absent"));
        Assert.Equal("d", Prefs.GetString("absent", "d"));
        // Reads alone, even with defaults handed out, must not create the file.
        Assert.False(File.Exists(PrefsFile));
    }

    [Fact]
    public void ADeviceInPlaceOfTheFileIsMovedAsideUnread()
    {
        Directory.CreateDirectory(DataDir);
        // Reading /dev/zero never ends; the load must not even start.
        File.CreateSymbolicLink(PrefsFile, "/dev/zero");
        using var capture = Log.Capture();

        Assert.Equal(5, Prefs.GetInt("coins", 5));

        // The link itself is renamed, which leaves the path free for the save further down.
        Assert.Single(Directory.GetFiles(DataDir, Prefs.FileName + ".bad-*"));
        Assert.Contains(capture.Errors, e => e.Contains("it is not a regular file", StringComparison.Ordinal));
        Prefs.SetInt("coins", 9);
        Reload();
        Assert.Equal(9, Prefs.GetInt("coins"));
    }

    [Fact]
    public void SettingAnotherTypeReplacesTheKey()
    {
        Prefs.SetInt("k", 1);
        Prefs.SetString("k", "x");
        Reload();

        Assert.Equal(-1, Prefs.GetInt("k", -1));
        Assert.Equal("x", Prefs.GetString("k"));
        // The int must leave the file as well, or the key would exist under two types after a
        // load.
        Assert.DoesNotContain("\"k\": 1", File.ReadAllText(PrefsFile));
    }

    [Fact]
    public void DeletesArePersisted()
    {
        Prefs.SetInt("a", 1);
        Prefs.SetInt("b", 2);
        Reload();

        // The key was loaded from the file, so this shows that a delete alone is enough for the
        // next save to write.
        Prefs.DeleteKey("a");
        Reload();
        Assert.False(Prefs.HasKey("a"));
        Assert.True(Prefs.HasKey("b"));

        Prefs.DeleteAll();
        Reload();
        Assert.False(Prefs.HasKey("b"));
    }

    [Fact]
    public void FloatsAreWrittenAndReadInTheInvariantCulture()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German writes the decimal mark as a comma, so formatting with the current culture
            // would give "1,5" and the file would read differently on another machine.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Prefs.SetFloat("volume", 1.5f);
            Reload();

            Assert.Contains("1.5", File.ReadAllText(PrefsFile));
            Assert.Equal(1.5f, Prefs.GetFloat("volume"));
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Fact]
    public void SaveLeavesNoTemporaryFile()
    {
        Prefs.SetInt("a", 1);
        Prefs.Save();

        Assert.True(File.Exists(PrefsFile));
        Assert.False(File.Exists(PrefsFile + AtomicFile.TempSuffix));
    }

    [Fact]
    public void FailedSaveKeepsTheOldFileAndTheChangesPending()
    {
        Prefs.SetInt("a", 1);
        Prefs.Save();
        var old = File.ReadAllText(PrefsFile);
        // A folder where the temporary file should go makes the write fail before the rename.
        Directory.CreateDirectory(PrefsFile + AtomicFile.TempSuffix);
        using var log = Log.Capture();

        Prefs.SetInt("a", 2);
        Prefs.Save();

        Assert.Equal(old, File.ReadAllText(PrefsFile));
        Assert.Contains(log.Errors, e => e.StartsWith("[Prefs] Could not save", StringComparison.Ordinal));
        // The value in memory stays the new one although the file still holds 1.
        Assert.Equal(2, Prefs.GetInt("a"));

        // With the obstacle gone, the save inside Reload must write 2 without another Set call;
        // had the failed save marked the changes as written, the load would bring back 1.
        Directory.Delete(PrefsFile + AtomicFile.TempSuffix);
        Reload();
        Assert.Equal(2, Prefs.GetInt("a"));
    }

    /// <summary>
    /// Cut-off JSON, a root that is not an object, an empty file, a bare null, text after the end
    /// and binary bytes all condemn the whole file.
    /// </summary>
    [Theory]
    [InlineData("{ \"ints\": { \"a\": 1 ")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{ \"ints\": {} } trailing")]
    [InlineData("\u0000\u0001binary")]
    public void CorruptFileIsMovedAsideAndDefaultsUsed(string content)
    {
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(PrefsFile, content);
        using var log = Log.Capture();

        // This read triggers the load that moves the file, so it has to precede the checks on the
        // folder.
        Assert.Equal(7, Prefs.GetInt("a", 7));

        Assert.False(File.Exists(PrefsFile));
        var moved = Assert.Single(Directory.GetFiles(DataDir, Prefs.FileName + ".bad-*"));
        Assert.Matches(new Regex(@"prefs\.json\.bad-\d{14}$"), moved);
        Assert.Equal(content, File.ReadAllText(moved));
        Assert.Contains(log.Errors, e => e.StartsWith("[Prefs] ", StringComparison.Ordinal));

        // The next save starts a clean file.
        Prefs.SetInt("a", 3);
        Reload();
        Assert.Equal(3, Prefs.GetInt("a"));
    }

    [Fact]
    public void BadValuesInAGoodFileAreSkippedOneByOne()
    {
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(PrefsFile, """
            {
              "ints": { "text": "x", "ok": 3, "huge": 99999999999, "fraction": 1.5 },
              "floats": { "word": "abc", "whole": 2 },
              "strings": { "number": 5, "fine": "yes" },
              "unknown": [1, 2, 3]
            }
            """);
        using var log = Log.Capture();

        Assert.Equal(3, Prefs.GetInt("ok"));
        Assert.Equal(-1, Prefs.GetInt("text", -1));
        Assert.Equal(-1, Prefs.GetInt("huge", -1));
        Assert.Equal(-1, Prefs.GetInt("fraction", -1));
        Assert.Equal(2f, Prefs.GetFloat("whole"));
        Assert.Equal(-1f, Prefs.GetFloat("word", -1f));
        Assert.Equal("-", Prefs.GetString("number", "-"));
        Assert.Equal("yes", Prefs.GetString("fine"));

        Assert.True(File.Exists(PrefsFile));
        // The five are text, huge (above the int limit of 2147483647), fraction, word and number.
        // The unknown section adds no such warning, and the file stays in place because its
        // structure is sound.
        Assert.Equal(5, log.Warnings.Count(w => w.StartsWith("[Prefs] Ignored bad value", StringComparison.Ordinal)));
    }
}
