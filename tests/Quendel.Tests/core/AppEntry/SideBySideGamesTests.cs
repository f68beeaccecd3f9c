/*
 * Checks one named piece of static state per theory row. Probe turns the name into a write and a
 * read delegate; the test then runs them inside two EngineContexts, with 1 as the first game's
 * number and 2 as the second's. A pair stores the number in whatever form the state can hold, such
 * as an enum value, a day, a list length or a folder name, and its read turns that back into the
 * number.
 */
using System.Numerics;
using GameEvents.Data;
using Goods.Implementations;
using Monetization.Ads;
using ModifierStacks.Data;
using ModifierStacks.Implementations;
using TimeManagement.Implementations;
using Containers;
using Zorodes.Engine;

namespace Quendel.Tests.AppEntry;

/// <summary>
/// Two games in two engine contexts, as two test classes run side by side: what one game keeps in the game's statics,
/// its data folder, settings and log file, the other never sees.
/// </summary>
public sealed class SideBySideGamesTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance for each theory row, so the Guid gives each row a folder of its
    /// own.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quendel-side-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Each name must have an arm in Probe, or its row fails with ArgumentOutOfRangeException; an
    /// arm not listed here would not be run.
    /// </summary>
    public static TheoryData<string> Statics =>
    [
        "game mode", "load state", "district index", "clock offset", "clock", "time pause", "modifier stacks",
        "event bus", "goods listeners", "object registry", "window openings", "input receivers", "ray point",
        "listener position", "ads switch", "singleton templates", "asset failure handler", "data folder", "prefs", "log file",
    ];

    [Theory]
    [MemberData(nameof(Statics))]
    public void EachGameReadsBackWhatItWrote(string kept)
    {
        // Probe itself runs outside both contexts, so its arms may only build delegates; the
        // statics are touched when these are called inside Enter.
        var (write, read) = Probe(kept);
        // The counting probes need contexts that start empty: modifier stacks reads the whole
        // list's length, so one entry left over would turn 1 into 2.
        var first = new EngineContext();
        var second = new EngineContext();
        using (EngineContext.Enter(first)) write(1);
        // Both writes come before either read: in shared state this 2 would replace the 1, and the
        // first game's read would fail.
        using (EngineContext.Enter(second)) write(2);

        using (EngineContext.Enter(first)) Assert.Equal(1, read());
        using (EngineContext.Enter(second)) Assert.Equal(2, read());
    }

    // Each probe writes a value that tells the games apart and reads back the one its game sees.
    private (Action<int> Write, Func<int> Read) Probe(string kept)
    {
        // The two listener probes zero this count, raise one event and return how many handlers
        // ran. Each game adds as many handlers as its number, so a shared list would answer 3 (1 +
        // 2) to the first game. Reading window openings takes a number itself, hence its minus 1,
        // and a second read in the same game would be one too high.
        var heard = new ContextLocal<int>();
        return kept switch
        {
            "game mode" => (v => Game.gameMode = (GameMode)v, () => (int)Game.gameMode),
            "load state" => (v => Game.loadState = (LoadState)v, () => (int)Game.loadState),
            "district index" => (v => GameEventInfoData.CurrentDistrictIndex = () => v,
                () => GameEventInfoData.CurrentDistrictIndex()),
            "clock offset" => (v => TimeManager.dateTimeOffset = TimeSpan.FromDays(v), () => TimeManager.dateTimeOffset.Days),
            "clock" => (v => TimeManager.Clock = new ManualClock(new DateTime(2030, 1, v)), () => TimeManager.UtcNow.Day),
            // Only the first game holds a pause.
            "time pause" => (v => { if (v == 1) GameTimeScale.Pause("probe"); }, () => GameTimeScale.IsPaused ? 1 : 2),
            "modifier stacks" => (v => { for (var i = 0; i < v; i++) ModifierStacksManager.modifierStacks.Add(new ModifierStack(new MSI_FeeIncome())); },
                () => ModifierStacksManager.modifierStacks.Count),
            "event bus" => (v => { for (var i = 0; i < v; i++) MEvent.Subscribe<Ping>(this, _ => heard.Value++); },
                () => { heard.Value = 0; MEvent.Trigger(new Ping()); return heard.Value; }),
            "goods listeners" => (v => { for (var i = 0; i < v; i++) GoodsManager.OnGoodsChanged += (_, _, _) => heard.Value++; },
                () => { heard.Value = 0; GoodsManager.OnMapChanged(); return heard.Value; }),
            "object registry" => (v => ObjectRegistry.SetObjectData("probe", v), () => (int)ObjectRegistry.GetObjectData("probe")!),
            "window openings" => (v => { for (var i = 0; i < v; i++) UIStack.NextOpening(); }, () => (int)UIStack.NextOpening() - 1),
            "input receivers" => (v => UIUtils.uiInputReceivers = new List<GameObject>(new GameObject[v]), () => UIUtils.uiInputReceivers!.Count),
            "ray point" => (v => CameraRaycaster.lastRayPosition = new Vector3(v, 0f, 0f), () => (int)CameraRaycaster.lastRayPosition.X),
            "listener position" => (v => MSoundPlayer.ListenerPosition = new Vector3(v, 0f, 0f), () => (int)MSoundPlayer.ListenerPosition.X),
            "ads switch" => (v => ApplovinMaxManager.SetAdsDisabled(v == 1), () => ApplovinMaxManager.IsAdsDisabled() ? 1 : 2),
            "singleton templates" => (v => SingletonTemplates.Resolver = v == 1 ? _ => null : null, () => SingletonTemplates.Resolver is null ? 2 : 1),
            "asset failure handler" => (v => Zorodes.Engine.Assets.RemoteAssetGroups.ExceptionHandler = v == 1 ? (_, _) => { } : null,
                () => Zorodes.Engine.Assets.RemoteAssetGroups.ExceptionHandler is null ? 2 : 1),
            "data folder" => (v => Paths.SetOverride(Folder(v)), () => int.Parse(Path.GetFileName(Paths.PersistentDataPath))),
            "prefs" => (v => { Paths.SetOverride(Folder(v)); Prefs.SetInt("probe", v); }, () => Prefs.GetInt("probe")),
            "log file" => (v => { Paths.SetOverride(Folder(v)); Log.EchoToConsole = false; _ = Paths.PersistentDataPath; Log.Info("probe"); },
                () => int.Parse(Path.GetFileName(Path.GetDirectoryName(Path.GetDirectoryName(Log.FilePath)))!)),
            _ => throw new ArgumentOutOfRangeException(nameof(kept), kept, null),
        };
    }

    /// <summary>
    /// The last path part is the bare number because two probes parse it back: data folder from the
    /// end of the path, log file from the folder two levels above the log.
    /// </summary>
    private string Folder(int game) => Path.Combine(_root, game.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void Dispose()
    {
        // Rows that never create the folder end here with DirectoryNotFoundException, which is an
        // IOException. A file that can't be deleted leaves the folder behind instead of failing
        // the test.
        try { Directory.Delete(_root, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    /// <summary>
    /// Private, so no game code can subscribe to it and the event bus count holds only the probe's
    /// handlers.
    /// </summary>
    private sealed class Ping : AppEvent;
}
