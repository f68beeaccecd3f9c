namespace DistrictChange.Implementations;

/// <summary>
/// Compiles in quiet frames after Ready the code a lap first runs: the change to the next map with its quests, events
/// and reports, and the lottery and thimbles the board sends the player to. Each ran hundreds of methods for the first
/// time in one frame, a dropped frame on the throw that reached it.
/// </summary>
public sealed class DistrictChangeWarmUp
{
    public DistrictChangeWarmUp()
    {
        IdleWork.Enqueue("map change code", CodeWarmUp.Namespaces(typeof(DistrictChangeController).Assembly,
            "DistrictChange", "Districts", "Quests", "GameEvents", "Analytics", "Lottery", "Thimbles_MiniGame"));
        // What the change calls outside those namespaces: the board root, the HUD, the new world and the reports it sends.
        IdleWork.Enqueue("map change callers", CodeWarmUp.TypesAndNested(
            typeof(Game), typeof(GameCamera), typeof(MEvent), typeof(PlayEvent_ReachMap), typeof(EventTracker_ReachMap), typeof(EventTrackerTypeExtensions),
            typeof(VornUtils), typeof(FixedDateText), typeof(Map.Implementations.MapBehaviour), typeof(World.Implementations.DistrictMapBuilder),
            typeof(HUD.Implementations.BoardHud), typeof(Authority.Implementations.AuthorityController), typeof(Taxi.Views.TaxiUiController),
            typeof(ZorodePass.Implementations.ZorodePassScreenController), typeof(DistrictTiles.Implementations.DistrictsArchiveTileDataStorage),
            typeof(EventTriggers.Implementations.DistinctChangeTriggerListener), typeof(CloudSave.Implementations.ChangeDistrictHandler),
            typeof(ResourceLocalization.Implementations.AddressableByMapController), typeof(Monetization.Ads.DistrictInterstitial),
            typeof(Monetization.Ads.ApplovinMaxManager), typeof(Monetization.Ads.InterstitialAdEvent), typeof(Zorodes.Platform.Cloud.Auth.CloudUser),
            typeof(Zorodes.Platform.Common.PlatformJson))
            .Concat(CodeWarmUp.Namespaces(typeof(Zorodes.Platform.Cloud.Auth.CloudUser).Assembly, "Zorodes.Platform.Analytics")));
        // What a lap reaches on its way: the achievement and boss announcements with the boss fight's opening, the old
        // map's traffic let go, a reward or pack claimed on a tile, and the review request after a good run.
        IdleWork.Enqueue("lap announcements", CodeWarmUp.Namespaces(typeof(DistrictChangeController).Assembly,
            "Achievements", "Announcements", "Boss", "Traffic", "Rewards", "Premium", "SpecialOffers", "RateUs", "Review")
            .Concat(CodeWarmUp.Namespaces(typeof(Zorodes.Platform.Cloud.Auth.CloudUser).Assembly, "Zorodes.Platform.Stores"))
            .Concat(CodeWarmUp.TypesAndNested(typeof(GameUI), typeof(OverlayUI), typeof(CoroutineUtils), typeof(CoroutineExt), typeof(GameConfigSO),
                typeof(AchievementImagesDB), typeof(EventTracker_WinBoss), typeof(PlayEvent_AchievementComplete), typeof(FightBeginController),
                typeof(MapGangPower.Implementations.MapGangPowerDataProvider), typeof(ZorodeLocalization.Implementations.ZorodeLocalizationProvider),
                typeof(RemoteAssets.Implementations.RemoteAssetsManager))));
        // The wait for the new world goes through the reactive library's generic code for its signal; one answer on a
        // signal of our own compiles it, and the subscription ends on the frame that delivers it.
        IdleWork.Enqueue("map change world wait", WorldWait());
    }

    private static IEnumerable<Action> WorldWait()
    {
        var signal = new Subject<bool>();
        IDisposable? wait = null;
        var answered = false;
        yield return () =>
        {
            wait = DistrictChangeController.OnceOnMainThread(signal, _ => answered = true);
            signal.OnNext(true);
        };
        // The answer arrives on a later frame; a few frames at most.
        for (var i = 0; i < 30 && !answered; i++) yield return static () => { };
        yield return () =>
        {
            wait?.Dispose();
            signal.Dispose();
        };
    }
}
