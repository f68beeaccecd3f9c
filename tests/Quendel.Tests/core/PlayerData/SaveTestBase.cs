/*
 * Gives each save test its own surroundings and takes them down again. The constructor resets the
 * player loop, silences the console log, switches the culture, points Paths at a new temporary
 * folder and stops the clock at Start. Derived tests then put files in place with WriteSave, build
 * a controller with Load and look at the files or at Logs. Much of this is static state, so an
 * override of Dispose must release its own objects first and call the base last.
 */
using System.Globalization;
using Encryption.Data;
using Encryption.Implementations;
using Encryption.Interfaces;
using LegacySave.Implementations;
using PlayerData.Data;
using PlayerData.Implementations;
using PlayerData.Interfaces;
using Zorodes.Engine;

namespace Quendel.Tests.PlayerData;

/// <summary>A fresh data folder, captured logs, a pinned clock and helpers to build the save controller.</summary>
public abstract class SaveTestBase : IDisposable
{
    /// <summary>
    /// File and folder names expected by the tests contain this moment, so changing it breaks their
    /// literals.
    /// </summary>
    public static readonly DateTime Start = new(2024, 3, 10, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The values found before the test, kept so that Dispose can put them back.
    /// </summary>
    private readonly bool _echo;
    private readonly CultureInfo _culture;

    protected SaveTestBase()
    {
        PlayerLoop.ResetAll();
        _echo = Log.EchoToConsole;
        Log.EchoToConsole = false;
        _culture = CultureInfo.CurrentCulture;
        // A comma-decimal culture shows any culture-dependent write.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        DataFolder = Path.Combine(Path.GetTempPath(), "quendel-saves-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Paths.SetOverride(DataFolder);
        Clock = new ManualClock(Start);
        TimeManager.Clock = Clock;
        Logs = Log.Capture();
    }

    protected string DataFolder { get; }

    /// <summary>
    /// The constructor does not create this folder, so a test that writes no save begins as a first
    /// run.
    /// </summary>
    protected string SaveFolder => Path.Combine(DataFolder, PlayerDataStorageSettings.DefaultFolderName);

    protected LogCapture Logs { get; }

    protected ManualClock Clock { get; }

    protected static IEncryption Cipher { get; } = new AESEncryption(EncryptionSettings.Fallback);

    /// <summary>
    /// With these settings the saves are plain JSON, which lets tests write and parse the files
    /// directly.
    /// </summary>
    protected static PlayerDataStorageSettings Plain { get; } = new(PlayerDataStorageSettings.DefaultFolderName, false);

    /// <summary>
    /// Uses the type's short name: SampleProgressModel gives SampleProgressModel.save.
    /// </summary>
    protected string SavePath<TModel>() => Path.Combine(SaveFolder, typeof(TModel).Name + ".save");

    protected void WriteSave<TModel>(string text)
    {
        Directory.CreateDirectory(SaveFolder);
        File.WriteAllText(SavePath<TModel>(), text);
    }

    /// <summary>
    /// Loading happens while the controller is constructed, so the storages' models are ready when
    /// this returns. Migrations left out count as none, and settings left out as Plain.
    /// </summary>
    protected static PlayerDataStorageController Load(
        IEnumerable<IPlayerDataStorage> storages,
        IEnumerable<IPlayerDataMigration>? migrations = null,
        IEnumerable<ILegacyPlayerDataMigration>? legacy = null,
        PlayerDataStorageSettings? settings = null) =>
        new(new DefaultSaveBehaviour(Cipher, settings ?? Plain), storages.ToList(), (migrations ?? []).ToList(),
            (legacy ?? []).ToList(), new LegacySaveDataProvider());

    protected IEnumerable<string> ErrorsContaining(string fragment) => Logs.Errors.Where(e => e.Contains(fragment, StringComparison.Ordinal));

    public virtual void Dispose()
    {
        Logs.Dispose();
        PlayerLoop.ResetAll();
        Paths.Reset();
        Log.EchoToConsole = _echo;
        CultureInfo.CurrentCulture = _culture;
        // A file still held open must not fail the test, so an IOException only leaves the
        // temporary folder behind.
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
