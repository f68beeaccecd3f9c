/*
 * Compares the whole-save document, put together from one element per storage, with the same
 * storages serialized as one list. AtOnce gives the expected text and Cached the text built
 * through an ElementCache. The tests use one cache for several builds, because an outdated element
 * can show only after an earlier build has filled the cache. The last test makes the same
 * comparison during a seeded game, where the real storages change on their own.
 */
using System.Text;
using CloudSave.Implementations;
using Newtonsoft.Json;
using PlayerData.Implementations;
using PlayerData.Interfaces;

namespace Quendel.Tests.CloudSave;

/// <summary>The whole-save document: the same bytes as one array written at once, and never a stale storage.</summary>
public sealed class WholeSaveDocumentTests
{
    public sealed class NoteModel
    {
        public string Text = "";
        public List<int> Counts = new();
        /// <summary>
        /// The values are typed as object, so the declared type does not tell the serializer what
        /// they are.
        /// </summary>
        public Dictionary<string, object> Extra = new();
    }

    private class NoteStorage : AbstractPlayerDataStorage<NoteModel>
    {
        public void Changed() => InvokeOnChange(this);
        public void SaveNow() => InvokeSaveRequest(this);
    }

    /// <summary>
    /// Adds nothing but the interface, which promises that no change goes unreported, so that an
    /// element may be reused until a report comes. NoteStorage makes no such promise.
    /// </summary>
    private sealed class ReportedNoteStorage : NoteStorage, IReportsEveryChange;

    /// <summary>
    /// Runs before the first test of the class, so NoteModel is already allowed when a document
    /// with it is built.
    /// </summary>
    static WholeSaveDocumentTests() => SaveTypeRegistry.Allow<NoteModel>();

    /// <summary>How the document was written before it was put together from its elements.</summary>
    private static string AtOnce(IEnumerable<IPlayerDataStorage> storages) =>
        JsonConvert.SerializeObject(storages.Select(static s => s.GetData()).ToList(), typeof(List<object>), SaveJson.Settings);

    private static string Cached(IEnumerable<IPlayerDataStorage> storages, WholeSaveDocument.ElementCache cache) =>
        Encoding.UTF8.GetString(WholeSaveDocument.Build(storages, cache));

    /// <summary>The storages whose element in the cached document is not what they hold now.</summary>
    private static string[] Stale(IReadOnlyList<IPlayerDataStorage> storages, WholeSaveDocument.ElementCache cache)
    {
        var stale = new List<string>();
        foreach (var storage in storages)
        {
            // Builds a document of this storage alone, so a mismatch names the storage instead of
            // saying that something in the whole save differs.
            IPlayerDataStorage[] one = [storage];
            if (Cached(one, cache) != AtOnce(one)) stale.Add(storage.GetType().Name);
        }
        return stale.ToArray();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void The_document_is_the_array_written_at_once(int count)
    {
        // Even positions report their changes and odd ones do not: a count of 3 mixes both kinds,
        // and 0 covers the empty array.
        var storages = Enumerable.Range(0, count).Select(static i => i % 2 == 0 ? new ReportedNoteStorage() : (IPlayerDataStorage)new NoteStorage()).ToList();
        for (var i = 0; i < count; i++)
        {
            var model = (NoteModel)storages[i].GetData();
            model.Text = "note " + i + " \"quoted\" ё";
            model.Counts.AddRange(Enumerable.Range(0, i + 2));
            model.Extra["n"] = new NoteModel { Text = "inner" };
        }
        using var cache = new WholeSaveDocument.ElementCache();

        Assert.Equal(AtOnce(storages), WholeSaveDocument.BuildText(storages));
        Assert.Equal(AtOnce(storages), Cached(storages, cache));
        // The same line again on purpose: the first call fills the cache, and this one must give
        // the same text from it.
        Assert.Equal(AtOnce(storages), Cached(storages, cache));
    }

    [Theory]
    [InlineData("change", true)]
    [InlineData("save request", true)]
    [InlineData("model replaced with events", true)]
    [InlineData("model replaced silently", true)]
    [InlineData("changed in place without a report", false)]
    public void A_storage_that_changed_is_written_again(string how, bool reportsEveryChange)
    {
        // The last row changes the model without any event, so it takes a storage that never
        // promised to report; its element has to be written afresh.
        var note = reportsEveryChange ? new ReportedNoteStorage() : new NoteStorage();
        var other = new ReportedNoteStorage();
        IPlayerDataStorage[] storages = [note, other];
        using var cache = new WholeSaveDocument.ElementCache();
        // Fills the cache with the old text. Without this build there would be no outdated element
        // to reuse by mistake.
        Cached(storages, cache);

        switch (how)
        {
            case "change":
                note.Model.Text = "changed";
                note.Changed();
                break;
            case "save request":
                note.Model.Text = "changed";
                note.SaveNow();
                break;
            case "model replaced with events":
                note.SetData(new NoteModel { Text = "changed" });
                break;
            case "model replaced silently":
                note.SetDataSilent(new NoteModel { Text = "changed" });
                break;
            default:
                note.Model.Text = "changed";
                break;
        }

        var document = Cached(storages, cache);
        Assert.Contains("changed", document);
        Assert.Equal(AtOnce(storages), document);
    }

    [Fact]
    public void A_seeded_run_uploads_the_document_written_at_once()
    {
        using var boot = new BootedGame();
        var player = SeededTurns.PlayIn(boot, playIn: 5, draw: false);
        var storages = boot.Resolve<IPlayerDataStorageController>().GetPlayerDataStorages();
        using var cache = new WholeSaveDocument.ElementCache();
        var compared = 0;
        var frame = 0;
        // Every few frames through the throws: a storage that changed without saying so would show here.
        boot.AfterFrame = () =>
        {
            // The value before the increment is tested, so frames 0, 7, 14 and so on are compared.
            if (frame++ % 7 != 0) return;
            Assert.Equal([], Stale(storages, cache));
            compared++;
        };

        SeededTurns.Play(player, 15);

        // The cache is disposed before the game, in reverse order of declaration, so a hook left
        // in place could still use it if a frame ran after that.
        boot.AfterFrame = null;
        Assert.Equal([], Stale(storages, cache));
        Assert.Equal(AtOnce(storages), Cached(storages, cache));
        // Guards against a run in which the hook hardly fired: 101 comparisons at one in 7 frames
        // need at least 701 frames.
        Assert.True(compared > 100, $"only {compared} documents compared");
    }
}
