using System.Reactive.Linq;
using Zorodes.Engine.Reactive;

namespace DistrictChange.Implementations;

/// <summary>
/// Moving the player to another district: the asset check, the unlock, the balances per district, the new board and
/// world, and the camera tour. The game root forwards its district methods here and hands over its board.
/// </summary>
/// <remarks>Any service may be null only for a bare root in tests; its step is then skipped.</remarks>
public sealed class DistrictChangeController(IAddressablesMapLoadController? mapAssetLoad, IMapLoadPopupController? mapLoadPopup, IDistrictsStorage? districts,
    IMapsBalanceStorage? mapsBalance, IEventTriggersController? eventTriggers, IBoardHud hud) : IDisposable
{
    /// <summary>A change to another district was accepted; nothing of the old one is torn down yet.</summary>
    /// <remarks>Heard on the bus as <see cref="DistrictChangeBegun"/>.</remarks>
    public event Action? MapChangingBegun
    {
        add => MEvent.Forward<DistrictChangeBegun>(value);
        remove => MEvent.Unforward<DistrictChangeBegun>(value);
    }

    /// <summary>The new district's board, quests and triggers are in place.</summary>
    /// <remarks>Heard on the bus as <see cref="DistrictChanged"/>.</remarks>
    public event Action? MapChanged
    {
        add => MEvent.Forward<DistrictChanged>(value);
        remove => MEvent.Unforward<DistrictChanged>(value);
    }

    internal void RaiseMapChangingBegun() => RaiseMapChangingBegun(DistrictIndex);

    internal void RaiseMapChangingBegun(int target) => MEvent.Trigger(new DistrictChangeBegun(target));

    internal void RaiseMapChanged() => MEvent.Trigger(new DistrictChanged(DistrictIndex));

    private Game? _board;

    /// <summary>The pending one-shot wait for the new district's world, between the change and its spawn.</summary>
    private IDisposable? _subscription;
    private CancellationTokenRegistration _subscriptionLifetime;

    /// <summary>True while a district change waits for its world to spawn.</summary>
    public bool IsWaitingForDistrictWorld => _subscription is not null;

    private int DistrictIndex => districts?.DistrictIndex ?? 0;

    /// <summary>The root whose hero, map, camera and world this controller moves.</summary>
    public void Attach(Game board) => _board = board;

    /// <summary>True when the district's map assets are here; otherwise starts their download, shows the popup and says false.</summary>
    public bool OpenOrLoadMap(int index)
    {
        if (mapAssetLoad is null || mapAssetLoad.IsMapLoaded(index))
        {
            Log.Info(string.Format("[{0}] Map {1} already loaded", Game.MapAssetLoadControllerName, index));
            return true;
        }
        Log.Info(string.Format("[{0}] Map {1} not loaded, loading...", Game.MapAssetLoadControllerName, index));
        mapAssetLoad.LoadMap(index, -1).Forget();
        mapLoadPopup?.Show(index);
        return false;
    }

    /// <summary>Leaves the current district for <paramref name="index"/>; false, with nothing changed, when refused.</summary>
    public bool ChangeMap(int index, bool unlock, bool skipAnimation)
    {
        var board = _board;
        if (board is null) return false;
        var current = DistrictIndex;
        // Checked before any asset load: a negative index would start a download of nothing.
        if (index < 0)
        {
            Log.Warning($"[Game] District {index} does not exist; the change is refused");
            return false;
        }
        // The change wipes the rubles, so re-entering the district the player stands in would only lose money.
        if (index == current)
        {
            Log.Warning($"[Game] Already in district {index}; the change is refused");
            return false;
        }
        if (!OpenOrLoadMap(index)) return false;

        var lastUnlocked = districts?.LastUnlockedDistrict ?? 0;
        Log.Info(string.Format("index {0} current {1} last unlocked {2}", index, current, lastUnlocked));
        var hero = board.hero;
        if (hero is { state: EHeroState.ThrowingDice or EHeroState.Moving }) return false;
        if (board.worldManager is null || index >= board.worldManager.mapRefs.Count) return false;

        if (index > lastUnlocked)
        {
            if (!unlock) return false;
            districts?.SetLastUnlockedMap(index);
            districts?.UnlockNewDistrict(index);
        }

        RaiseMapChangingBegun(index);
        hud.ResetThrowDiceAction();
        hud.CloseAllWindows();
        hud.ShowTilePanel(false);
        GameUI.ClearAnnouncements();

        if (hero is not null)
        {
            hero.state = EHeroState.None;
            hero.oldState = EHeroState.None;
        }

        var authority = AuthorityController.HasInstance ? AuthorityController.Instance : null;
        if (mapsBalance is not null) new DistrictBalanceKeeper(mapsBalance).Switch(current, index, StartingAuthority(), authority);
        else Log.Warning("[Game] No per-district balance storage; the rubles are kept through the change");

        MEvent.Trigger(new PlayEvent_ReachMap { mapIndex = index });
        board.legacyData.ChangeMap(index);

        board.map?.LoadMapTiles(DistrictIndex);
        board.map?.GenerateNeutralKioskMobData();
        GoodsManager.OnMapChanged();

        WaitForDistrictWorld(board, skipAnimation);

        GameEventManager.inst?.WipeLapEvents();
        hud.ShowNewAreaButton(false);
        if (districts is not null) districts.ReadyEnterNewDistinct = false;
        districts?.LockAllDistrictsExcept(DistrictIndex);

        hud.DrawDistrict();
        Quests.Implementations.QuestManager.inst?.Restart(DistrictIndex);
        eventTriggers?.PublishTrigger(ETriggerType.DistinctChange);
        RaiseMapChanged();
        return true;
    }

    /// <summary>The quest validation tool's change: loads the district when needed, then changes with unlocking and no tour.</summary>
    public async Task ChangeMapForTest(int index, CancellationToken ct)
    {
        try
        {
            if (mapAssetLoad is null || mapAssetLoad.IsMapLoaded(index))
            {
                Log.Info(string.Format("[{0}] Map {1} already loaded", Game.MapAssetLoadControllerName, index));
                ChangeMap(index, true, true);
                await GameTask.Delay(Game.ChangeMapForTestDelayMs, false, ct);
                return;
            }
            Log.Info(string.Format("[{0}] Map {1} not loaded, loading...", Game.MapAssetLoadControllerName, index));
            await mapAssetLoad.LoadMap(index, -1);
            await GameTask.Delay(Game.ChangeMapForTestDelayMs, false, ct);
            ChangeMap(index, true, true);
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
            // The root went away during the wait.
        }
    }

    /// <summary>The camera tour of the new district, then the board back in the player's hands.</summary>
    public void AnimateMapOverview()
    {
        var camera = _board?.gameCamera;
        if (camera.IsAlive()) camera!.EnableInput(false);
        // The tour is authored on the board's camera rig; a rig without one goes straight back to the board.
        var animator = camera.IsAlive() ? camera!.GetComponent<CameraAnimator>() : null;
        if (animator is null || !animator.IsAlive())
        {
            FinishMapOverview();
            return;
        }
        hud.SetGameUIState(EGameUIState.Paused);
        animator.Init();
        animator.AnimateTransitionSequence(FinishMapOverview);
    }

    public void Dispose() => ClearDistrictWorldWait();

    private void FinishMapOverview()
    {
        var camera = _board?.gameCamera;
        if (camera.IsAlive())
        {
            camera!.EnableInput(true);
            camera.PushCameraState(ECameraState.ReturningToHero);
        }
        hud.SetGameUIState(EGameUIState.Rovuvora);
        Quests.Views.QuestDrawerView.OpenFirstQuestOf(DistrictIndex);
    }

    /// <summary>Asks for the new district's world; a failed spawn ends the wait instead of leaving it open for ever.</summary>
    private void WaitForDistrictWorld(Game board, bool skipAnimation)
    {
        ClearDistrictWorldWait();
        var signal = new Subject<bool>();
        _subscription = OnceOnMainThread(signal, spawned => OnDistrictWorldSpawned(spawned, skipAnimation, signal));
        _subscriptionLifetime = board.Lifetime.Register(ClearDistrictWorldWait);
        if (board.worldManager.IsAlive()) board.worldManager!.SetWorldMap(false, -1, signal.OnNext);
        else signal.OnNext(false);
    }

    /// <summary>The world's first answer, handed over on the main thread's next frame.</summary>
    internal static IDisposable OnceOnMainThread(IObservable<bool> signal, Action<bool> then) =>
        signal.Take(1).ObserveOn(FrameScheduler.MainThread).Subscribe(then);

    private void OnDistrictWorldSpawned(bool spawned, bool skipAnimation, Subject<bool> signal)
    {
        if (!spawned) Log.Error($"[Game] The world of district {DistrictIndex} did not spawn; the overview is skipped");
        else Monetization.Ads.DistrictInterstitial.Show(skipAnimation ? null : AnimateMapOverview);
        ClearDistrictWorldWait();
        signal.Dispose();
    }

    private void ClearDistrictWorldWait()
    {
        _subscriptionLifetime.Dispose();
        _subscriptionLifetime = default;
        _subscription?.Dispose();
        _subscription = null;
    }

    private static int StartingAuthority() =>
        AuthorityController.HasInstance ? AuthorityController.Instance!.GetStartingAuthority() : Game.DefaultStartingAuthority;
}
