using Initializable.Interfaces;
using RemoteConfigs.Interfaces;

namespace Initializable.Implementations;

/// <summary>
/// Turns the one fetch result into the two-phase start: every DataInitialize in binding order, then every Initialize.
/// Subscribes first, so it runs before the entry object's own handler.
/// </summary>
public sealed class InitializableManager : IInitializableManager
{
    private readonly IRemoteConfigs _remoteConfigs;
    private readonly List<IDataInitializable> _dataInitializables;
    private readonly List<IInitializable> _initializables;

    public InitializableManager(IRemoteConfigs remoteConfigs, List<IDataInitializable> dataInitializables, List<IInitializable> initializables)
    {
        _remoteConfigs = remoteConfigs;
        _dataInitializables = new List<IDataInitializable>(dataInitializables);
        _initializables = new List<IInitializable>(initializables);
        _remoteConfigs.OnFetchDone += OnFetchDone;
    }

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

    // Exceptions are left to the fetch service, which logs them and skips later subscribers.
    private void OnFetchDone(bool result)
    {
        _remoteConfigs.OnFetchDone -= OnFetchDone;
        if (!result) return;
        foreach (var dataInitializable in _dataInitializables) dataInitializable.DataInitialize();
        foreach (var initializable in _initializables) initializable.Initialize();
    }
}
