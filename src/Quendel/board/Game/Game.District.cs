using System.Reactive.Linq;
using System.Reactive.Subjects;
using Authority.Implementations;
using CameraTransitions.Views;
using DistrictChange.Implementations;
using Districts.Implementations;
using EventTriggers.Data;
using GameEvents.Implementations;
using Hero.Enums;
using Zorodes.Engine;
using Zorodes.Engine.Reactive;
using Zorodes.Engine.Tasks;

public sealed partial class Game
{
    public const string MapAssetLoadControllerName = "MapAssetLoadController";
    public const int ChangeMapForTestDelayMs = 1000;
    /// <summary>Authority of a district entered for the first time when there is no authority controller.</summary>
    public const int DefaultStartingAuthority = 0;

    /// <summary>The pending one-shot wait for the new district's world, between the change and its spawn.</summary>
    private IDisposable? _subscription;
    private CancellationTokenRegistration _subscriptionLifetime;

    /// <summary>True while a district change waits for its world to spawn.</summary>
    public bool IsWaitingForDistrictWorld => _subscription is not null;

    /// <summary>True when the district's map assets are here; otherwise starts their download, shows the popup and says false.</summary>
    public bool OpenOrLoadMap(int index)
    {
        if (_mapAssetLoad is null || _mapAssetLoad.IsMapLoaded(index))
        {
            Log.Info(string.Format("[{0}] Map {1} already loaded", MapAssetLoadControllerName, index));
            return true;
        }
        Log.Info(string.Format("[{0}] Map {1} not loaded, loading...", MapAssetLoadControllerName, index));
        _mapAssetLoad.LoadMap(index, -1).Forget();
        _mapLoadPopup?.Show(index);
        return false;
    }

    /// <summary>Leaves the current district for <paramref name="index"/>; false, with nothing changed, when refused.</summary>
    public bool ChangeMap(int index, bool unlock, bool skipAnimation)
    {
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

        var lastUnlocked = _districts?.LastUnlockedDistrict ?? 0;
        Log.Info(string.Format("index {0} current {1} last unlocked {2}", index, current, lastUnlocked));
        if (hero is { state: EHeroState.ThrowingDice or EHeroState.Moving }) return false;
        if (worldManager is null || index >= worldManager.mapRefs.Count) return false;

        var districts = _districts;
        if (index > lastUnlocked)
        {
            if (!unlock) return false;
            districts?.SetLastUnlockedMap(index);
            districts?.UnlockNewDistrict(index);
        }

        RaiseMapChangingBegun();
        var hud = GameUI.inst;
        hud?.ResetThrowDiceAction();
        hud?.CloseAllWindows();
        hud?.ShowTilePanel(false);
        // The announcement manager and the new-achievement view drop their pending items here once they exist.

        if (hero is not null)
        {
            hero.state = EHeroState.None;
            hero.oldState = EHeroState.None;
        }

        var authority = AuthorityController.HasInstance ? AuthorityController.Instance : null;
        if (_mapsBalance is not null) new DistrictBalanceKeeper(_mapsBalance).Switch(current, index, StartingAuthority(), authority);
        else Log.Warning("[Game] No per-district balance storage; the rubles are kept through the change");

        MEvent.Trigger(new PlayEvent_ReachMap { mapIndex = index });
        legacyData.ChangeMap(index);

        map?.LoadMapTiles(DistrictIndex);
        // The neutral kiosks get their enemy gangs here once the mob manager exists.
        GoodsManager.OnMapChanged();

        WaitForDistrictWorld(skipAnimation);

        GameEventManager.inst?.WipeLapEvents();
        hud?.ShowNewAreaButton(false);
        if (_districts is not null) _districts.ReadyEnterNewDistinct = false;
        districts?.LockAllDistrictsExcept(DistrictIndex);

        hud?.DrawArea();
        hud?.DrawGoods();
        _eventTriggers?.PublishTrigger(ETriggerType.DistinctChange);
        RaiseMapChanged();
        return true;
    }

    /// <summary>The quest validation tool's change: loads the district when needed, then changes with unlocking and no tour.</summary>
    public async Task ChangeMapForTest(int index)
    {
        var ct = _lifetime.Token;
        try
        {
            if (_mapAssetLoad is null || _mapAssetLoad.IsMapLoaded(index))
            {
                Log.Info(string.Format("[{0}] Map {1} already loaded", MapAssetLoadControllerName, index));
                ChangeMap(index, true, true);
                await GameTask.Delay(ChangeMapForTestDelayMs, false, ct);
                return;
            }
            Log.Info(string.Format("[{0}] Map {1} not loaded, loading...", MapAssetLoadControllerName, index));
            await _mapAssetLoad.LoadMap(index, -1);
            await GameTask.Delay(ChangeMapForTestDelayMs, false, ct);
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
        if (gameCamera.IsAlive()) gameCamera!.EnableInput(false);
        var animator = FindObjectOfType<CameraAnimator>(true);
        if (animator is null || !animator.IsAlive())
        {
            FinishMapOverview();
            return;
        }
        GameUI.inst?.SetGameUIState(EGameUIState.Paused);
        animator.Init();
        animator.AnimateTransitionSequence(FinishMapOverview);
    }

    private void FinishMapOverview()
    {
        if (gameCamera.IsAlive())
        {
            gameCamera!.EnableInput(true);
            gameCamera.PushCameraState(ECameraState.ReturningToHero);
        }
        GameUI.inst?.SetGameUIState(EGameUIState.Rovuvora);
        // The quest manager restarts, drops other districts' quests and opens the ReachMap quest here once it exists.
    }

    /// <summary>Asks for the new district's world; a failed spawn ends the wait instead of leaving it open for ever.</summary>
    private void WaitForDistrictWorld(bool skipAnimation)
    {
        ClearDistrictWorldWait();
        var signal = new Subject<bool>();
        _subscription = signal.Take(1).ObserveOn(FrameScheduler.MainThread).Subscribe(spawned => OnDistrictWorldSpawned(spawned, skipAnimation, signal));
        _subscriptionLifetime = _lifetime.Token.Register(ClearDistrictWorldWait);
        if (worldManager.IsAlive()) worldManager!.SetWorldMap(false, -1, signal.OnNext);
        else signal.OnNext(false);
    }

    private void OnDistrictWorldSpawned(bool spawned, bool skipAnimation, Subject<bool> signal)
    {
        if (!spawned) Log.Error($"[Game] The world of district {DistrictIndex} did not spawn; the overview is skipped");
        else if (!skipAnimation) AnimateMapOverview();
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
        AuthorityController.HasInstance ? AuthorityController.Instance!.GetStartingAuthority() : DefaultStartingAuthority;
}
