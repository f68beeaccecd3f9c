using Zorodes.Engine.Hosting;

namespace Initializable.Implementations;

/// <summary>
/// Turns the one fetch result into the two-phase start: every DataInitialize in binding order, then every Initialize.
/// Subscribes first, so it runs before the entry object's own handler. A phase that throws stops the start; the next
/// successful result resumes from the step that threw, so no step completes twice.
/// </summary>
public sealed class InitializableManager : IInitializableManager
{
    private readonly IRemoteConfigs _remoteConfigs;
    private readonly List<IDataInitializable> _dataInitializables;
    private readonly List<IInitializable> _initializables;
    private int _dataDone;
    private int _initDone;
    private bool _subscribed;
    private bool _tablesCollected;

    public InitializableManager(IRemoteConfigs remoteConfigs, List<IDataInitializable> dataInitializables, List<IInitializable> initializables)
    {
        _remoteConfigs = remoteConfigs;
        _dataInitializables = new List<IDataInitializable>(dataInitializables);
        _initializables = new List<IInitializable>(initializables);
        _remoteConfigs.OnFetchDone += OnFetchDone;
        _subscribed = true;
    }

    public bool IsInitialized { get; private set; }

    public bool HasFailed { get; private set; }

    public void Register(IInitializable initializable)
    {
        if (!_initializables.Contains(initializable)) _initializables.Add(initializable);
    }

    public void Register(IDataInitializable dataInitializable)
    {
        if (!_dataInitializables.Contains(dataInitializable)) _dataInitializables.Add(dataInitializable);
    }

    public void UnRegister(IInitializable initializable) => _initializables.Remove(initializable);

    public void UnRegister(IDataInitializable dataInitializable) => _dataInitializables.Remove(dataInitializable);

    // The tables are the game's data now: their texts and all that parsing them left behind are garbage. One
    // collection here lets the rest of the load and the first frames reuse that space; left to its own budget the
    // collector would let the heap grow by tens of MiB first. A full, compacting one: the boot's survivors settle
    // into few regions and the emptied ones go back, where a young one leaves the older generations as the boot
    // scattered them and the first frames stand on a heap some MiB larger. A resumed start does not collect again.
    private void CollectLoadGarbage()
    {
        if (_tablesCollected) return;
        _tablesCollected = true;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private void OnFetchDone(bool result)
    {
        if (result) TryInitialize();
    }

    public bool TryInitialize()
    {
        if (IsInitialized) return true;
        try
        {
            for (; _dataDone < _dataInitializables.Count; _dataDone++) _dataInitializables[_dataDone].DataInitialize();
            CollectLoadGarbage();
            StartupTrace.Mark("DataInitialize");
            for (; _initDone < _initializables.Count; _initDone++) _initializables[_initDone].Initialize();
            StartupTrace.Mark("Initialize");
        }
        catch (Exception ex)
        {
            HasFailed = true;
            var step = _dataDone < _dataInitializables.Count
                ? _dataInitializables[_dataDone].GetType().Name + ".DataInitialize"
                : _initializables[_initDone].GetType().Name + ".Initialize";
            Log.Exception(ex, "[InitializableManager] The start stopped in " + step);
            return false;
        }
        HasFailed = false;
        IsInitialized = true;
        // One line each so a start-up log shows what was initialised, in order.
        Log.Info("[InitializableManager] DataInitialize: " + string.Join(", ", _dataInitializables.Select(d => d.GetType().Name)));
        Log.Info("[InitializableManager] Initialize: " + string.Join(", ", _initializables.Select(i => i.GetType().Name)));
        if (_subscribed)
        {
            _remoteConfigs.OnFetchDone -= OnFetchDone;
            _subscribed = false;
        }
        return true;
    }
}
