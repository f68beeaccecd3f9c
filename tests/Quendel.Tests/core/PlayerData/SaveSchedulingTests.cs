/*
 * Checks when a changed model reaches the disk, with storages running in a real container and
 * frames driven by hand. A change marks its storage as waiting, the end of the frame writes what
 * is waiting, and a save request, a restore or disposal writes without a frame. The tests compare
 * the storages' write counters and the files' contents before and after calls to Frame. The player
 * loop is static, so the base class resets it around each test.
 */
using Encryption.Interfaces;
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using PlayerData.Installers;
using PlayerData.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace Quendel.Tests.PlayerData;

public sealed class SaveSchedulingTests : SaveTestBase
{
    private readonly ProjectContext _context;
    private readonly SampleProgressStorage _progress;
    private readonly SampleSettingsStorage _settings;
    private double _now;

    /// <summary>
    /// Run has already loaded the storages and written the default files, so the disk holds 10
    /// coins and the write counters are not at zero. Tests therefore note a counter first and
    /// compare against it.
    /// </summary>
    public SaveSchedulingTests()
    {
        _context = new ProjectContext(
            new InlineInstaller(c => c.Bind<IEncryption>().FromInstance(Cipher).AsSingle()),
            new PlayerStorageInstaller(Plain),
            new InlineInstaller(c =>
            {
                c.BindInterfacesAndSelfTo<SampleProgressStorage>().AsSingle();
                c.BindInterfacesAndSelfTo<SampleSettingsStorage>().AsSingle();
            }));
        _context.Run();
        _progress = _context.Container.Resolve<SampleProgressStorage>();
        _settings = _context.Container.Resolve<SampleSettingsStorage>();
    }

    private IPlayerDataStorageController Controller => _context.Container.Resolve<IPlayerDataStorageController>();

    /// <summary>
    /// Reads the file and not the model, which is what tells a scheduled change from a written one.
    /// </summary>
    private int SavedCoins => (int)JObject.Parse(File.ReadAllText(SavePath<SampleProgressModel>()))["Coins"]!;

    /// <summary>
    /// Moves time on by a tenth of a second and runs one whole loop, passing both the step and the
    /// total so far.
    /// </summary>
    private void Frame()
    {
        _now += 0.1;
        PlayerLoop.RunFrame(0.1, _now);
    }

    [Fact]
    public void SeveralChangesInAFrame_AreWrittenOnceAtTheEndOfTheFrame()
    {
        var writes = (_progress.Writes, _settings.Writes);
        _progress.SetCoins(1);
        _progress.SetCoins(2);
        _progress.SetCoins(3);
        _settings.SetLanguage("fr");
        // The model is already at 3, but nothing has been written before the frame ends.
        Assert.Equal(10, SavedCoins);

        Frame();
        Assert.Equal((writes.Item1 + 1, writes.Item2 + 1), (_progress.Writes, _settings.Writes));
        Assert.Equal(3, SavedCoins);

        // A frame without changes writes nothing, so the first one must have cleared what was
        // scheduled.
        Frame();
        Assert.Equal((writes.Item1 + 1, writes.Item2 + 1), (_progress.Writes, _settings.Writes));
    }

    [Fact]
    public void ChangeMadeWhileTheBatchIsWritten_GoesOutInTheNextFrame()
    {
        var settingsWrites = _settings.Writes;
        // Runs inside the progress write, so the settings change arrives while the batch is
        // already being worked through. It must neither join that batch nor get lost.
        _progress.DuringWrite = () => _settings.SetLanguage("de");
        _progress.SetCoins(4);

        Frame();
        Assert.Equal(settingsWrites, _settings.Writes);

        Frame();
        Assert.Equal(settingsWrites + 1, _settings.Writes);
        Assert.Equal("de", (string?)JObject.Parse(File.ReadAllText(SavePath<SampleSettingsModel>()))["Language"]);
    }

    [Fact]
    public void SaveRequest_WritesAtOnce_AndTheFrameEndDoesNotWriteAgain()
    {
        var writes = _progress.Writes;
        _progress.SetCoins(5);
        // Writes without waiting for a frame and also takes the storage off the schedule;
        // otherwise the frame below would write the same model twice.
        _progress.RequestSave();
        Assert.Equal(writes + 1, _progress.Writes);
        Assert.Equal(5, SavedCoins);

        Frame();
        Assert.Equal(writes + 1, _progress.Writes);
    }

    [Fact]
    public void DisposingTheContainer_WritesWhatIsStillScheduled()
    {
        _progress.SetCoins(8);
        // No frame has run, so disposal itself has to write the 8 coins. The class's own Dispose
        // disposes the context again afterwards, so a second disposal must be harmless.
        _context.Dispose();
        Assert.Equal(8, SavedCoins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CloudBlobRestore_ReplacesModels_WritesAtOnce_AndSkipsRefusedEntries(bool silent)
    {
        var models = Controller.GetPlayerDataStorages().Select(s => s.GetData()).ToList();
        // Serialising as a list of objects makes each entry carry its type tag, which the restore
        // needs to tell the models apart.
        var blob = JArray.Parse(SaveJson.Serialize(models, typeof(List<object>)));
        Assert.Equal("Quendel.Tests.PlayerData.SampleProgressModel, Quendel.Tests", (string?)blob[0]["$type"]);
        blob[0]["Coins"] = 99;
        blob.Add(new JObject { ["$type"] = "Quendel.Tests.PlayerData.UnlistedRecord, Quendel.Tests", ["Id"] = "x" });
        var updates = 0;
        _progress.OnModelUpdated += () => updates++;

        // Three entries go in and two come out: the unlisted type is refused and logged here,
        // before the controller sees the list.
        var restored = (List<object>)SaveJson.Deserialize(blob.ToString(), typeof(List<object>))!;
        if (silent) Controller.UpdateAndSaveStoragesDataSilent(restored);
        else Controller.UpdateAndSaveStoragesData(restored);

        Assert.Equal(2, restored.Count);
        Assert.Equal(99, _progress.Model.Coins);
        Assert.Equal(99, SavedCoins);
        // Both variants replace the model and write it with no frame in between; they differ in
        // that the silent one does not raise OnModelUpdated.
        Assert.Equal(silent ? 0 : 1, updates);
        Assert.Single(ErrorsContaining("UnlistedRecord"));
    }

    [Fact]
    public void RestoreOfAModelWithoutStorage_IsLoggedAndSkipped()
    {
        // The entry without a storage comes first, so the 12 coins arriving shows that the restore
        // carries on after logging it.
        Controller.UpdateAndSaveStoragesDataSilent([new SampleKioskRecord(), new SampleProgressModel { Coins = 12 }]);

        Assert.Equal(12, _progress.Model.Coins);
        Assert.Single(ErrorsContaining("No storage holds Quendel.Tests.PlayerData.SampleKioskRecord"));
    }

    /// <summary>
    /// The context goes first because its disposal may still write scheduled saves, and the base
    /// class then deletes the folder they go to.
    /// </summary>
    public override void Dispose()
    {
        _context.Dispose();
        base.Dispose();
    }
}
