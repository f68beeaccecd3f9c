/*
 * Checks what a fetch does with a damaged cache file, an unreadable served table, and the envelope
 * that ties cached text to its file name. The cache tests run in a fixed order: Cache fills both
 * files with an online fetch, Spoil ruins the Misc file, and a second fetch on a new service shows
 * what is still accepted. Dialogs is left intact as the control. The last two tests need no
 * earlier cache.
 */
using RemoteConfigs.Data;
using RemoteConfigs.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.RemoteConfigs;

/// <summary>A cache file counts only as the table it was written for, with the text it was written with.</summary>
public sealed class ShippedTableCacheTests : RemoteConfigsTestBase
{
    private const string MiscRows = "[{\"Name\":\"TurnCooldownTime\",\"Value\":120}]";
    private const string DialogRows = "[{\"ID\":\"dlg_intro\"}]";

    public enum Damage
    {
        /// <summary>Another table's sound cache copied over this one.</summary>
        Swapped,
        /// <summary>A digit changed in the text: it still parses, but is not what was written.</summary>
        BitFlipped,
        /// <summary>Plain table text, as older builds wrote it: nothing says which table it is.</summary>
        Unchecked,
    }

    /// <summary>
    /// Must run before Spoil, which reads the files this fetch writes. The single true result
    /// confirms that the fetch succeeded before anything is damaged.
    /// </summary>
    private void Cache()
    {
        Serve(ERemoteConfigs.Misc, MiscRows);
        Serve(ERemoteConfigs.Dialogs, DialogRows);
        Assert.Equal([true], Fetch(Tables(ERemoteConfigs.Misc, ERemoteConfigs.Dialogs)).Results);
    }

    private void Spoil(Damage damage)
    {
        var misc = CachePath(ERemoteConfigs.Misc);
        // The flipped text is encrypted again after the edit, so it decrypts and parses as before
        // (120 becomes 920) and only the envelope's own check can tell. The default arm encrypts
        // bare rows with no envelope at all.
        var text = damage switch
        {
            Damage.Swapped => File.ReadAllText(CachePath(ERemoteConfigs.Dialogs)),
            Damage.BitFlipped => Cipher.Encrypt(Cipher.Decrypt(File.ReadAllText(misc)).Replace("120", "920", StringComparison.Ordinal)),
            _ => Cipher.Encrypt(MiscRows),
        };
        File.WriteAllText(misc, text);
        // Drops whatever the first fetch logged, so later log checks see only the second one.
        Logs.Clear();
    }

    /// <summary>
    /// A file whose envelope does not match is renamed with a .bad- suffix and reported as an
    /// error, while one with no envelope is ignored without being moved. Either way Misc reads as
    /// an empty string, the fetch reports false once, and the sound Dialogs cache is still served.
    /// </summary>
    [Theory]
    [InlineData(Damage.Swapped, true)]
    [InlineData(Damage.BitFlipped, true)]
    [InlineData(Damage.Unchecked, false)]
    public void Offline_a_cache_that_is_not_its_table_counts_as_missing(Damage damage, bool movedAside)
    {
        Cache();
        Spoil(damage);
        Faults.Offline = true;

        var (service, results) = Fetch(Tables(ERemoteConfigs.Misc, ERemoteConfigs.Dialogs));

        Assert.Equal([false], results);
        Assert.Equal("", service.GetRawConfig(ERemoteConfigs.Misc));
        Assert.Equal(DialogRows, service.GetRawConfig(ERemoteConfigs.Dialogs));
        Assert.Equal(movedAside, Directory.GetFiles(DataFolder, Path.GetFileName(CachePath(ERemoteConfigs.Misc)) + ".bad-*").Length == 1);
        if (movedAside) Assert.Contains(Logs.Errors, static l => l.StartsWith("[CloudRemoteConfigs] The cache file", StringComparison.Ordinal) && l.Contains("damaged", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Damage.Swapped)]
    [InlineData(Damage.BitFlipped)]
    [InlineData(Damage.Unchecked)]
    public void Online_the_fetched_table_replaces_a_cache_that_is_not_its_table(Damage damage)
    {
        Cache();
        Spoil(damage);

        var (service, results) = Fetch(Tables(ERemoteConfigs.Misc, ERemoteConfigs.Dialogs));

        Assert.Equal([true], results);
        Assert.Equal(MiscRows, service.GetRawConfig(ERemoteConfigs.Misc));
        // Reads the file back from disk, since the service could hold the right rows in memory and
        // still leave the bad cache in place.
        Assert.Equal(MiscRows, Opened(CachePath(ERemoteConfigs.Misc)));
    }

    /// <summary>
    /// The three texts fail in different ways: JSON cut off midway, an object where a list is
    /// expected, and a row whose Name is an object. The fetch still reports true, so callers learn
    /// of the fallback only from the warning.
    /// </summary>
    [Theory]
    [InlineData("[{\"Name\":\"TurnCoold")]
    [InlineData("{\"Name\":\"TurnCooldownTime\"}")]
    [InlineData("[{\"Name\":{\"x\":1},\"Value\":\"x\"}]")]
    public void A_served_table_that_cannot_be_read_gives_way_to_the_shipped_table(string served)
    {
        Serve(ERemoteConfigs.Misc, served);
        var (service, results) = Fetch(Tables(ERemoteConfigs.Misc));
        Assert.Equal([true], results);

        var rows = service.GetData<List<global::MiscInformation.Data.MiscInfoData>>(ERemoteConfigs.Misc);

        Assert.Equal(TableRows.GetShippedData<global::MiscInformation.Data.MiscInfoData>(ERemoteConfigs.Misc).Count, rows!.Count);
        // Equal counts would also hold if both lists were empty, so this rules that out.
        Assert.NotEmpty(rows);
        Assert.Contains("[CloudRemoteConfigs] The shipped Misc table stands in", Logs.Warnings);
    }

    [Theory]
    [InlineData("Misc", "[1]", "Misc", "[1]", true)]
    [InlineData("Misc", "[1]", "Dialogs", "[1]", false)]
    [InlineData("Misc", "[1]", "Misc", "[2]", false)]
    public void An_envelope_opens_only_for_its_name_and_text(string written, string body, string asked, string found, bool opens)
    {
        // Wraps one body, then keeps only the header line and joins it to the text found later.
        // For "[1]" found as "[2]" the header still describes "[1]", so Unwrap returns null and
        // gives a reason. The reason is empty exactly when the envelope opens.
        var text = CacheEnvelope.Wrap(written, body).Replace(body, found, StringComparison.Ordinal);
        var header = text[..text.IndexOf('\n')];
        Assert.Equal(opens ? found : null, CacheEnvelope.Unwrap(asked, header + "\n" + found, out var reason));
        Assert.Equal(opens, reason.Length == 0);
    }
}
