/*
 * Runs CloudRemoteConfigs against a test platform and real cache files in a data folder. A typical
 * test serves tables, fetches once to fill the cache, then damages a file, changes the served
 * value or goes offline, and fetches again with a new service to act as the next start of the
 * program. Plain tables are cached as their own text, while storage tables are cached as a pointer
 * plus a body file named after the pointer's hash. Results collects the OnFetchDone answers, so
 * comparing it with a one-element list also proves that the answer came only once.
 */
using Encryption.Interfaces;
using Newtonsoft.Json.Linq;
using Quendel.Tests.PlayerData;
using RemoteConfigs.Data;
using RemoteConfigs.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.RemoteConfigs;

public sealed class CloudRemoteConfigsTests : RemoteConfigsTestBase
{
    private const string MiscRows = "[{\"Name\":\"TurnCooldownTime\",\"Value\":120}]";
    private const string DialogRows = "[{\"ID\":\"dlg_intro\"}]";

    [Fact]
    public void Successful_fetch_writes_each_table_encrypted_and_reports_true_once()
    {
        Serve(ERemoteConfigs.Misc, MiscRows);
        Serve(ERemoteConfigs.Dialogs, DialogRows);

        var (service, results) = Fetch(Tables(ERemoteConfigs.Misc, ERemoteConfigs.Dialogs));

        Assert.Equal([true], results);
        Assert.True(Logs.Contains(LogLevel.Info, "Fetch configs done"));
        foreach (var (table, text) in new[] { (ERemoteConfigs.Misc, MiscRows), (ERemoteConfigs.Dialogs, DialogRows) })
        {
            var onDisk = File.ReadAllText(CachePath(table));
            Assert.DoesNotContain("Name", onDisk);
            // The rows survive the round trip through the cipher unchanged, so the cache holds the
            // served text itself and not a reformatted copy.
            Assert.Equal(text, Opened(CachePath(table)));
        }
        var rows = service.GetData<JArray>(ERemoteConfigs.Misc);
        Assert.Equal(120L, rows![0]!["Value"]!.Value<long>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_table_that_comes_back_unchanged_keeps_its_cache_file_and_a_changed_one_is_rewritten(bool changed)
    {
        Serve(ERemoteConfigs.Misc, MiscRows);
        Fetch(Tables(ERemoteConfigs.Misc));
        // The same table, written differently: whitespace the cipher text ignores shows whether the file was rewritten.
        var kept = Sealed(CachePath(ERemoteConfigs.Misc), MiscRows) + "\n";
        File.WriteAllText(CachePath(ERemoteConfigs.Misc), kept);
        var served = changed ? "[{\"Name\":\"TurnCooldownTime\",\"Value\":60}]" : MiscRows;
        Serve(ERemoteConfigs.Misc, served);

        var (service, results) = Fetch(Tables(ERemoteConfigs.Misc));

        Assert.Equal([true], results);
        Assert.Equal(served, service.GetRawConfig(ERemoteConfigs.Misc));
        // A rewrite would lose the added newline, so the unchanged case compares the raw file
        // text. The changed case has new cipher text and is compared after decryption.
        var onDisk = File.ReadAllText(CachePath(ERemoteConfigs.Misc));
        if (changed) Assert.Equal(served, Opened(CachePath(ERemoteConfigs.Misc)));
        else Assert.Equal(kept, onDisk);
    }

    [Fact]
    public void Offline_start_uses_the_previous_cache()
    {
        Serve(ERemoteConfigs.Misc, MiscRows);
        Fetch(Tables(ERemoteConfigs.Misc));
        // Has to come after the first fetch, which needs the connection to fill the cache that the
        // second one lives on.
        Faults.Offline = true;

        var (service, results) = Fetch(Tables(ERemoteConfigs.Misc));

        Assert.Equal([true], results);
        Assert.Equal(MiscRows, service.GetRawConfig(ERemoteConfigs.Misc));
    }

    [Fact]
    public void First_start_offline_reports_false()
    {
        // The table is served all the same, so the false answer can only come from the lost
        // connection and not from a missing key.
        Serve(ERemoteConfigs.Misc, MiscRows);
        Faults.Offline = true;

        var (_, results) = Fetch(Tables(ERemoteConfigs.Misc));

        Assert.Equal([false], results);
        Assert.False(File.Exists(CachePath(ERemoteConfigs.Misc)));
    }

    [Fact]
    public void Cached_table_missing_on_the_server_keeps_its_cache()
    {
        Serve(ERemoteConfigs.Misc, MiscRows);
        Fetch(Tables(ERemoteConfigs.Misc));

        // A new process whose server no longer has the key: the cache is the default and is written back.
        var (service, results) = Fetch(Tables(ERemoteConfigs.Misc));

        Assert.Equal([true], results);
        Assert.Equal(MiscRows, service.GetRawConfig(ERemoteConfigs.Misc));
    }

    [Fact]
    public void Key_without_value_or_cache_stops_and_reports_false()
    {
        Serve(ERemoteConfigs.Dialogs, DialogRows);

        var (_, results) = Fetch(Tables(ERemoteConfigs.Misc, ERemoteConfigs.Dialogs));

        Assert.Equal([false], results);
        Assert.Contains("Error. Not found config: " + Key(ERemoteConfigs.Misc), Logs.Errors);
        // Misc is listed first and has neither a value nor a cache, which ends the whole fetch:
        // even Dialogs, which the server does have, is not written.
        Assert.False(File.Exists(CachePath(ERemoteConfigs.Dialogs)));
    }

    [Fact]
    public void Empty_table_list_completes_true()
    {
        // Having nothing to fetch counts as success, so callers waiting for the answer can go on.
        var (_, results) = Fetch(Tables());
        Assert.Equal([true], results);
    }

    [Fact]
    public void Storage_table_downloads_its_body_once_per_hash()
    {
        // For a storage table the config value is only a pointer with Url and Hash. The body has
        // to lie in storage under that Url before the fetch follows it.
        Assert.True(Platform.Storage.GetReference("tables/maps_v1.json").WriteAsync("[{\"Id\":\"map_0\"}]").IsCompletedSuccessfully);
        var pointer = "{\"Url\":\"tables/maps_v1.json\",\"Hash\":\"h1\"}";
        Serve(ERemoteConfigs.Maps, pointer);
        var settings = new RemoteConfigsSettings([ERemoteConfigs.Maps], [ERemoteConfigs.Maps]);

        var (service, results) = Fetch(settings);

        Assert.Equal([true], results);
        Assert.True(Logs.Contains(LogLevel.Info, "Load new storage config: tables/maps_v1.json h1"));
        // The plain cache path holds the pointer, while GetRawConfig follows it and returns the
        // body.
        Assert.Equal(pointer, Opened(CachePath(ERemoteConfigs.Maps)));
        Assert.Equal("[{\"Id\":\"map_0\"}]", service.GetRawConfig(ERemoteConfigs.Maps));

        Logs.Clear();
        // Only the pointer file goes; the body cached under h1 stays. The second fetch writes the
        // pointer again and finds a body for the same hash, so it downloads nothing. A changed
        // body therefore needs a new hash to reach players.
        File.Delete(CachePath(ERemoteConfigs.Maps));
        var (_, again) = Fetch(settings);

        Assert.Equal([true], again);
        Assert.False(Logs.Contains(LogLevel.Info, "Load new storage config"));
        Assert.True(File.Exists(CachePath(ERemoteConfigs.Maps)));
    }

    private const string MapsBody = "[{\"Id\":\"map_0\"}]";

    /// <summary>
    /// The first list names the tables to fetch, the second those whose value is a pointer into
    /// storage. Leaving Maps out of the second would make its pointer count as the table itself.
    /// </summary>
    private static RemoteConfigsSettings MapsSettings => new([ERemoteConfigs.Maps], [ERemoteConfigs.Maps]);

    /// <summary>
    /// Joins the parts without JSON escaping, so neither may contain a quote or a backslash.
    /// </summary>
    private static string Pointer(string url, string hash) => "{\"Url\":\"" + url + "\",\"Hash\":\"" + hash + "\"}";

    /// <summary>A first good fetch of the maps table at hash h1.</summary>
    private void CacheMapsBody()
    {
        Assert.True(Platform.Storage.GetReference("tables/maps_v1.json").WriteAsync(MapsBody).IsCompletedSuccessfully);
        Serve(ERemoteConfigs.Maps, Pointer("tables/maps_v1.json", "h1"));
        Assert.Equal([true], Fetch(MapsSettings).Results);
        // Clears the log so that the caller's checks see only what its own fetch writes. At this
        // point both the pointer and the body for h1 are on disk.
        Logs.Clear();
    }

    /// <summary>
    /// The first case has a good hash but no file behind the Url; the second has a file but a hash
    /// that is refused. Both end with the earlier body.
    /// </summary>
    [Theory]
    [InlineData("tables/missing.json", "h2", "Error. Download storage file: tables/missing.json failed")]
    [InlineData("tables/maps_v1.json", "../escape", "[CloudRemoteConfigs] Maps names an invalid hash; the table is treated as failed")]
    public void Failed_table_falls_back_to_its_cached_body(string url, string hash, string error)
    {
        CacheMapsBody();
        Serve(ERemoteConfigs.Maps, Pointer(url, hash));

        var (service, results) = Fetch(MapsSettings);

        Assert.Equal([true], results);
        Assert.Contains(error, Logs.Errors);
        Assert.Equal(MapsBody, service.GetRawConfig(ERemoteConfigs.Maps));
        // The cached pointer must stay at h1 along with its body. Storing the new pointer would
        // leave the next offline start looking for a body that was never saved.
        Assert.Equal(Pointer("tables/maps_v1.json", "h1"), Opened(CachePath(ERemoteConfigs.Maps)));
    }

    /// <summary>
    /// The first case passes the hash check and fails at the download. The others are refused for
    /// the hash alone although the file exists: it is empty, contains slashes, a space, dots or a
    /// non-ASCII letter, or has 65 characters, one more than the longest allowed.
    /// </summary>
    [Theory]
    [InlineData("h2", "tables/missing.json")]
    [InlineData("", "tables/maps_v1.json")]
    [InlineData("../../outside", "tables/maps_v1.json")]
    [InlineData("a/b", "tables/maps_v1.json")]
    [InlineData("h 1", "tables/maps_v1.json")]
    [InlineData("..", "tables/maps_v1.json")]
    [InlineData("h\u00e9", "tables/maps_v1.json")]
    [InlineData("x0123456789012345678901234567890123456789012345678901234567890123", "tables/maps_v1.json")]
    public void Failed_table_without_a_cached_body_fails_the_fetch_and_builds_no_path(string hash, string url)
    {
        Assert.True(Platform.Storage.GetReference("tables/maps_v1.json").WriteAsync(MapsBody).IsCompletedSuccessfully);
        Serve(ERemoteConfigs.Maps, Pointer(url, hash));

        var (service, results) = Fetch(MapsSettings);

        Assert.Equal([false], results);
        Assert.Contains("[CloudRemoteConfigs] Maps has no body to use; the fetch fails", Logs.Errors);
        Assert.False(Logs.Contains(LogLevel.Info, "downloaded"));
        // GetFullPath resolves the ".." parts, so this looks at the place where such a name would
        // really end up, which may be outside the data folder.
        Assert.False(File.Exists(Path.GetFullPath(CachePath(ERemoteConfigs.Maps, "_" + hash))));
        // Neither a pointer nor a body may be left in the folder, or a later offline start could
        // take the failed table for a cached one.
        Assert.DoesNotContain(Directory.GetFiles(DataFolder), f => Path.GetFileName(f).StartsWith(Key(ERemoteConfigs.Maps), StringComparison.Ordinal));
        Assert.Equal("", service.GetRawConfig(ERemoteConfigs.Maps));
    }

    [Fact]
    public void Longest_allowed_hash_names_its_cache_file()
    {
        // Exactly 64 characters, 60 + 4. The tail shows that an underscore, a hyphen, an
        // upper-case letter and a digit are allowed.
        var hash = new string('a', 60) + "_-Z9";
        Assert.True(Platform.Storage.GetReference("tables/maps_v1.json").WriteAsync(MapsBody).IsCompletedSuccessfully);
        Serve(ERemoteConfigs.Maps, Pointer("tables/maps_v1.json", hash));

        var (service, results) = Fetch(MapsSettings);

        Assert.Equal([true], results);
        Assert.True(File.Exists(CachePath(ERemoteConfigs.Maps, "_" + hash)));
        Assert.Equal(MapsBody, service.GetRawConfig(ERemoteConfigs.Maps));
    }

    [Fact]
    public void Override_wins_without_a_cache()
    {
        // The table list is empty and nothing is served, so the rows can only come from the
        // override.
        var settings = new RemoteConfigsSettings([], overrideConfigs: [new OverrideRemoteConfig { RemoteConfig = ERemoteConfigs.Misc, TextAsset = MiscRows }]);
        var (service, _) = Fetch(settings);

        var rows = service.GetData<JArray>(ERemoteConfigs.Misc);

        Assert.Single(rows!);
        Assert.True(Logs.Contains(LogLevel.Info, "Use override config for: Misc"));
    }

    [Fact]
    public void Unlisted_table_without_override_logs_both_errors_and_gives_nothing()
    {
        var (service, _) = Fetch(Tables());

        Assert.Null(service.GetData<JArray>(ERemoteConfigs.Jail));
        // A single read logs both messages, in this order, and returns null instead of throwing.
        Assert.Equal(["Error. Config: Jail not setted in RemoteConfigSettings.asset", "Error. Not found config for: Jail"], Logs.Errors);
    }

    [Fact]
    public void Throwing_subscriber_is_logged_and_later_ones_skipped()
    {
        var service = NewService();
        var order = new List<string>();
        service.OnFetchDone += _ => order.Add("first");
        // An exception ends the run through a delegate chain, so "third" is never reached. It is
        // logged and does not come out of FetchRemoteConfigs.
        service.OnFetchDone += _ => throw new InvalidOperationException("boom");
        service.OnFetchDone += _ => order.Add("third");

        service.FetchRemoteConfigs(Tables(), Version, Environment, "Android");
        service.FetchRemoteConfigs(Tables(), Version, Environment, "Android");

        Assert.Equal(["first"], order);
        Assert.Contains(Logs.Errors, e => e.Contains("boom", StringComparison.Ordinal));
        // The second call on the same service does nothing: the throwing subscriber does not make
        // the finished fetch count as failed, so there is no retry.
        Assert.Single(Logs.Infos, i => i == "Fetch configs done");
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Undecryptable_cache_counts_as_missing_and_is_rewritten_by_a_good_fetch(bool offline, bool expected)
    {
        // The text is not valid Base64, so decryption fails with the FormatException named in the
        // log message below.
        File.WriteAllText(CachePath(ERemoteConfigs.Misc), "not a ciphertext");
        Serve(ERemoteConfigs.Misc, MiscRows);
        Faults.Offline = offline;

        var (service, results) = Fetch(Tables(ERemoteConfigs.Misc));

        Assert.Equal([expected], results);
        // Comparing the whole list shows that the bad file is reported once, online and offline
        // alike. Offline the file is left as it was, since there is nothing to replace it with.
        Assert.Equal(["[CloudRemoteConfigs] The cache file " + Key(ERemoteConfigs.Misc) + " cannot be read (FormatException); it counts as missing"], Logs.Errors);
        if (expected) Assert.Equal(MiscRows, Opened(CachePath(ERemoteConfigs.Misc)));
        else Assert.Equal("not a ciphertext", File.ReadAllText(CachePath(ERemoteConfigs.Misc)));
    }

    [Fact]
    public void Undecryptable_storage_body_reads_as_missing()
    {
        CacheMapsBody();
        // Only the body is damaged; the pointer to h1 still decrypts. Offline the body can't be
        // downloaded again, so the table counts as missing and the fetch fails.
        File.WriteAllText(CachePath(ERemoteConfigs.Maps, "_h1"), "garbage");
        Faults.Offline = true;
        var (service, results) = Fetch(MapsSettings);
        // Emptied between the fetch and the read, so the error checked at the end must come from
        // GetRawConfig itself.
        Logs.Clear();

        Assert.Equal([false], results);
        Assert.Equal("", service.GetRawConfig(ERemoteConfigs.Maps));
        Assert.Contains("Error. Config file for: Maps not found.", Logs.Errors);
    }

    [Fact]
    public void Online_an_undecryptable_storage_body_is_downloaded_again()
    {
        CacheMapsBody();
        File.WriteAllText(CachePath(ERemoteConfigs.Maps, "_h1"), "garbage");

        var (service, results) = Fetch(MapsSettings);

        Assert.Equal([true], results);
        // Decrypting the file again shows that the download replaced the damaged body on disk and
        // did not just bypass it. The hash is unchanged, so a cached body is reused only if it can
        // be read.
        Assert.Equal(Opened(CachePath(ERemoteConfigs.Maps, "_h1")), service.GetRawConfig(ERemoteConfigs.Maps));
        Assert.StartsWith("[", service.GetRawConfig(ERemoteConfigs.Maps), StringComparison.Ordinal);
    }

    [Fact]
    public void A_failed_attempt_can_be_retried_and_a_successful_one_cannot()
    {
        Serve(ERemoteConfigs.Misc, MiscRows);
        Faults.Offline = true;
        var (service, results) = Fetch(Tables(ERemoteConfigs.Misc));
        Assert.Equal([false], results);

        Faults.Offline = false;
        // The first of these calls retries after the failure and succeeds; the second finds the
        // fetch done and only logs a warning. The subscriber stays attached throughout, which
        // gives [false, true] and no third answer.
        service.FetchRemoteConfigs(Tables(ERemoteConfigs.Misc), Version, Environment, "Android");
        service.FetchRemoteConfigs(Tables(ERemoteConfigs.Misc), Version, Environment, "Android");

        Assert.Equal([false, true], results);
        Assert.Equal(MiscRows, service.GetRawConfig(ERemoteConfigs.Misc));
        Assert.Single(Logs.Warnings, w => w == "[CloudRemoteConfigs] The fetch runs once per process; this call is ignored");
    }

    [Fact]
    public void A_cache_file_that_cannot_be_written_is_logged_and_the_start_goes_on_with_the_fetched_tables()
    {
        Serve(ERemoteConfigs.Misc, MiscRows);
        Assert.True(Platform.Storage.GetReference("tables/maps_v1.json").WriteAsync(MapsBody).IsCompletedSuccessfully);
        Serve(ERemoteConfigs.Maps, Pointer("tables/maps_v1.json", "h1"));
        // A folder where each cache file should go makes every write throw.
        Directory.CreateDirectory(CachePath(ERemoteConfigs.Misc));
        Directory.CreateDirectory(CachePath(ERemoteConfigs.Maps, "_h1"));

        var (service, results) = Fetch(new RemoteConfigsSettings([ERemoteConfigs.Misc, ERemoteConfigs.Maps], [ERemoteConfigs.Maps]));

        Assert.Equal([true], results);
        // There is no cache file to read, so both tables must be served from the text that the
        // fetch kept in memory.
        Assert.Equal(MiscRows, service.GetRawConfig(ERemoteConfigs.Misc));
        Assert.Equal(MapsBody, service.GetRawConfig(ERemoteConfigs.Maps));
        Assert.Contains(Logs.Errors, e => e.StartsWith("[CloudRemoteConfigs] The cache file " + Key(ERemoteConfigs.Misc) + " could not be written", StringComparison.Ordinal));
        Assert.Contains(Logs.Errors, e => e.StartsWith("[CloudRemoteConfigs] The cache file " + Key(ERemoteConfigs.Maps, "_h1") + " could not be written", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each text decrypts well and fails only as content: empty, blank, not JSON, an object where a
    /// list belongs, or JSON cut off in the middle. For Maps, the empty text replaces the body and
    /// the list replaces the pointer.
    /// </summary>
    public static TheoryData<string, string> UnparsableCaches => new()
    {
        { "Misc", "" },
        { "Misc", "   " },
        { "Misc", "not json at all" },
        { "Misc", "{\"Url\":\"tables/maps_v1.json\",\"Hash\":\"h1\"}" },
        { "Misc", "[{\"Name\":\"TurnCooldownTime\",\"Value\":12" },
        { "Maps", "" },
        { "Maps", "[{\"Id\":\"map_0\"}]" },
    };

    [Theory]
    [MemberData(nameof(UnparsableCaches))]
    public void Offline_a_cache_that_decrypts_but_does_not_parse_counts_as_missing(string table, string cached)
    {
        // Both tables get a good cache first, so the one spoiled file is the only reason for the
        // offline fetch to fail.
        CacheMapsBody();
        Serve(ERemoteConfigs.Misc, MiscRows);
        Assert.Equal([true], Fetch(Tables(ERemoteConfigs.Misc)).Results);
        // Misc gets the bad text itself; for Maps the bad text is its pointer's body (a list where a pointer goes counts too).
        var path = table == "Misc" ? CachePath(ERemoteConfigs.Misc) : cached.Length == 0 ? CachePath(ERemoteConfigs.Maps, "_h1") : CachePath(ERemoteConfigs.Maps);
        // Sealed with the same path that is read later, so decryption succeeds and the parse check
        // is what gets tested.
        File.WriteAllText(path, Sealed(path, cached));
        Faults.Offline = true;
        Logs.Clear();

        var (service, results) = Fetch(new RemoteConfigsSettings([ERemoteConfigs.Misc, ERemoteConfigs.Maps], [ERemoteConfigs.Maps]));

        Assert.Equal([false], results);
        Assert.Equal("", service.GetRawConfig(Enum.Parse<ERemoteConfigs>(table)));
    }

    [Fact]
    public void A_pipe_in_place_of_a_cache_file_is_refused_unread()
    {
        Serve(ERemoteConfigs.Misc, MiscRows);
        Assert.Equal([true], Fetch(Tables(ERemoteConfigs.Misc)).Results);
        File.Delete(CachePath(ERemoteConfigs.Misc));
        // Opening a pipe for reading normally blocks until a writer appears. The file type must
        // therefore be checked before the open; otherwise this test would hang instead of failing.
        Fifo.Make(CachePath(ERemoteConfigs.Misc));
        Faults.Offline = true;

        var (service, results) = Fetch(Tables(ERemoteConfigs.Misc));

        Assert.Equal([false], results);
        Assert.Equal("", service.GetRawConfig(ERemoteConfigs.Misc));
        Assert.Contains(Logs.Errors, e => e.Contains("is not a regular file", StringComparison.Ordinal));
    }

    [Fact]
    public void A_link_in_place_of_a_cache_file_is_refused_unread_even_when_it_leads_to_a_good_cache()
    {
        Serve(ERemoteConfigs.Misc, MiscRows);
        Assert.Equal([true], Fetch(Tables(ERemoteConfigs.Misc)).Results);
        // The good cache moves out of the data folder, and the link put in its place leads to it.
        // The content would pass, so the refusal must rest on the link itself. The target is
        // deleted by hand because it lies outside the data folder.
        var elsewhere = Path.Combine(Path.GetTempPath(), "quendel-cache-" + Guid.NewGuid().ToString("N"));
        File.Move(CachePath(ERemoteConfigs.Misc), elsewhere);
        File.CreateSymbolicLink(CachePath(ERemoteConfigs.Misc), elsewhere);
        Faults.Offline = true;

        try
        {
            var (service, results) = Fetch(Tables(ERemoteConfigs.Misc));

            Assert.Equal([false], results);
            Assert.Equal("", service.GetRawConfig(ERemoteConfigs.Misc));
            Assert.Contains(Logs.Errors, e => e.Contains("is not a regular file", StringComparison.Ordinal));
        }
        finally { File.Delete(elsewhere); }
    }

    [Fact]
    public void Unfinished_cache_writes_of_a_killed_run_are_removed_at_the_next_fetch()
    {
        Serve(ERemoteConfigs.Misc, MiscRows);
        // Stands for a write that was cut off: the cache path with ".tmp" added. The fetch must
        // remove it, and its own write must not leave one behind either.
        File.WriteAllText(CachePath(ERemoteConfigs.Misc) + ".tmp", "half a cipher");

        var (_, results) = Fetch(Tables(ERemoteConfigs.Misc));

        Assert.Equal([true], results);
        Assert.False(File.Exists(CachePath(ERemoteConfigs.Misc) + ".tmp"));
        Assert.Contains(Logs.Warnings, w => w.Contains("Removed 1 unfinished cache file", StringComparison.Ordinal));
    }

    [Fact]
    public void A_fault_anywhere_in_the_chain_still_answers_once_from_the_cache()
    {
        Serve(ERemoteConfigs.Misc, MiscRows);
        Assert.Equal([true], Fetch(Tables(ERemoteConfigs.Misc)).Results);
        // Built by hand instead of through Fetch, so that the wrapper around the platform's config
        // can throw when a value is read. The cache filled by the fetch above is what the service
        // falls back on.
        var service = new CloudRemoteConfigs(Cipher, new ThrowingValueRemoteConfig(Platform.RemoteConfig), Platform.Storage, () => DataFolder);
        var results = new List<bool>();
        service.OnFetchDone += results.Add;

        service.FetchRemoteConfigs(Tables(ERemoteConfigs.Misc), Version, Environment, "Android");

        Assert.Equal([true], results);
        Assert.Equal(MiscRows, service.GetRawConfig(ERemoteConfigs.Misc));
        // The fault must show up in the log with its own text, because the true answer alone would
        // hide that the server values were never used.
        Assert.Contains(Logs.Errors, e => e.Contains("The fetch chain failed", StringComparison.Ordinal) && e.Contains("value store broke", StringComparison.Ordinal));
    }

    /// <summary>
    /// Passes the work to the inner cipher and counts decryptions. The count is never reset, so the
    /// test below compares it with a value taken after the fetch.
    /// </summary>
    private sealed class CountingCipher(IEncryption inner) : IEncryption
    {
        public int Decrypts;

        public string Encrypt(string text) => inner.Encrypt(text);

        public string Decrypt(string text)
        {
            Decrypts++;
            return inner.Decrypt(text);
        }

        /// <summary>
        /// Counted like Decrypt, so the total stays right whichever of the two the service uses for
        /// a file. The inner cipher works on the caller's buffer, and its result is handed on
        /// unchanged.
        /// </summary>
        public int DecryptInPlace(Span<byte> base64)
        {
            Decrypts++;
            return inner.DecryptInPlace(base64);
        }
    }

    // A returning player's start reads each cached table for the defaults; its provider then gets that text, and
    // only a later read goes back to the file.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_cached_table_checked_for_the_defaults_is_not_decrypted_again_when_first_read(bool stored, int pointerReads)
    {
        var table = stored ? ERemoteConfigs.Maps : ERemoteConfigs.Misc;
        var settings = stored ? MapsSettings : Tables(ERemoteConfigs.Misc);
        var rows = stored ? MapsBody : MiscRows;
        if (stored) CacheMapsBody();
        else
        {
            Serve(ERemoteConfigs.Misc, MiscRows);
            Fetch(settings);
        }
        // A new service with the counting cipher over files that are already cached, as on a
        // returning player's start. The files were written with the plain cipher, so earlier work
        // is not counted.
        var cipher = new CountingCipher(Cipher);
        var service = new CloudRemoteConfigs(cipher, Platform.RemoteConfig, Platform.Storage, () => DataFolder);
        var results = new List<bool>();
        service.OnFetchDone += results.Add;
        service.FetchRemoteConfigs(settings, Version, Environment, "Android");
        Assert.Equal([true], results);
        // Taken after the fetch, so the decryptions needed for checking the defaults are left out
        // of the sums below.
        var atStart = cipher.Decrypts;

        Assert.Equal(rows, service.GetRawConfig(table));
        // The first read takes the text kept from the fetch. Misc costs no decryption; Maps costs
        // one, for its pointer.
        Assert.Equal(atStart + pointerReads, cipher.Decrypts);
        Assert.Equal(rows, service.GetRawConfig(table));
        // The second read goes to the files. Misc then totals 2 * 0 + 1 = 1 decryption, and Maps 2
        // * 1 + 1 = 3: its pointer twice and its body once.
        Assert.Equal(atStart + 2 * pointerReads + 1, cipher.Decrypts);
    }
}
