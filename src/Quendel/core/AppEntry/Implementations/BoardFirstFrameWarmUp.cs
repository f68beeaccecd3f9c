using Zorodes.Platform.Cloud.Reporting;

namespace AppEntry.Implementations;

/// <summary>
/// The board's first frame after Ready resumes every feature that waited for it, and the code those resumes run is
/// generic over the game's own value types (the awaiting methods' state machines, the analytics parameters, the ad
/// placements): compiled ahead for no image, it would all be compiled in that one frame. This compiles it on the thread
/// pool while the boot loads. Only code is prepared; no game state is read or written.
/// </summary>
public static class BoardFirstFrameWarmUp
{
    public static Task Start() => BackgroundWork.Run(Run);

    private static void Run()
    {
        try
        {
            foreach (var piece in Pieces()) piece();
        }
        catch (Exception ex)
        {
            Log.Warning($"[{nameof(BoardFirstFrameWarmUp)}] Skipped: {ex.GetType().Name}: {ex.Message}");
        }
    }

    // The methods that await Ready, the HUD or the quests and so resume together in that frame, and what they start.
    private static IEnumerable<Action> Pieces() =>
        CodeWarmUp.AsyncResumes(typeof(MinigameTicketsController), "StartUp")
            .Concat(CodeWarmUp.AsyncResumes(typeof(ZorodeFuseScreenController), "HookWhenReady"))
            .Concat(CodeWarmUp.AsyncResumes(typeof(HudScreenController<GangScreen.Views.GangScreen>), "AttachWhenReady"))
            .Concat(CodeWarmUp.AsyncResumes(typeof(TaxiStorage), "WaitForQuests"))
            .Concat(CodeWarmUp.AsyncResumes(typeof(GameUI), "BindQuestLines"))
            .Concat(CodeWarmUp.AsyncResumes(typeof(TaxiHudUiView), "WaitForHero"))
            .Concat(CodeWarmUp.AsyncResumes(typeof(AddressableByMapController), "DelayedInitialize", "CheckLoop", "CheckAllIsPreloaded"))
            .Concat(CodeWarmUp.AsyncResumes(typeof(AddressablesMapLoadController), "LoadMap"))
            .Concat(CodeWarmUp.AsyncResumes(typeof(AbstractEventController), "WaitForGame"))
            .Concat(CodeWarmUp.AsyncResumes(typeof(ZorodesEventController), "WaitForFight"))
            .Concat(CodeWarmUp.AsyncResumes(typeof(CaseMigrationController), "WaitAndMigrate"))
            .Concat(CodeWarmUp.AsyncResumes(typeof(Ads.Implementations.AdPermissionController), "InitializeWhenReady"))
            .Concat(CodeWarmUp.AsyncResumes(typeof(TutorialController), "StartUp"))
            .Concat(CodeWarmUp.AsyncResumes(typeof(LoadscreenController), "ShowLoadingProgressAsync", "ZorodeWisdomChanging"))
            .Concat(CodeWarmUp.AsyncResumes(typeof(RemoteAssetGroups), "RunDownload", "RunLoadAfterDownload"))
            .Concat(CodeWarmUp.AsyncResumes(typeof(EnergyRegenController), "SendSessionReports", "AfterSessionReports"))
            // The district's traffic starts with the board's first update.
            .Concat(CodeWarmUp.AsyncResumes(typeof(TrafficSystemManager), "SpawnAsync", "SpawnPath", "LoadVehicle"))
            // The framework's collections over the game's value types are used the way the first frame uses them, so
            // only what it calls is compiled.
            .Append(UseCollections)
            // A placement's log line formats its target; the settings' first reader subscribes to a stream of floats.
            .Append(static () => _ = $"{default(EAdTarget)}")
            .Append(static () => new Subject<float>().Subscribe(static _ => { }).Dispose());

    private static void UseCollections()
    {
        // The session's energy reports are the first analytics events: their parameter lists.
        var parameters = new List<AnalyticsParameter> { new("warm", 0) };
        parameters.AddRange(new List<AnalyticsParameter>(parameters));
        foreach (var p in parameters) _ = p.Key;
        parameters.CopyTo(new AnalyticsParameter[parameters.Count]);
        // The ad placements are keyed by their target.
        var permissions = new Dictionary<EAdTarget, AdPermissionData> { [default] = new() };
        permissions.TryGetValue(default, out _);
        foreach (var pair in permissions) _ = pair.Value;
        foreach (System.Collections.DictionaryEntry entry in (System.Collections.IDictionary)permissions) _ = entry.Key;
        var settings = new Dictionary<EAdTarget, AdRewardSettingsData> { [default] = default };
        settings.TryGetValue(default, out _);
        foreach (var row in (IEnumerable<AdRewardSettingsData>)new List<AdRewardSettingsData> { default }) _ = row;
        // The overlay's item sets, the layout's constraint, a traffic point.
        var items = new HashSet<EItemType> { default };
        _ = items.Count;
        new HashSet<int> { 0 }.Clear();
        _ = EqualityComparer<GridLayoutGroup.Constraint>.Default.Equals(default, default);
        _ = new ValueTuple<int, float>(0, 0f).Item2;
    }
}
