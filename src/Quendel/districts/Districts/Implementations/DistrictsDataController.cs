namespace Districts.Implementations;

/// <summary>
/// The common part of the statistics controllers: the district switch registers the pair's handlers for one
/// district and removes them again, one registration per event kind, and sums walk every recorded district. The
/// game's end removes the handlers of the district it was in.
/// </summary>
public abstract class DistrictsDataController<TStorage> : IDistrictsDataController, IDisposable where TStorage : class, IDistrictsDataStorage
{
    protected readonly TStorage _districtsStorage;
    private readonly List<int> _subscribed = new();

    protected DistrictsDataController(TStorage districtsStorage) => _districtsStorage = districtsStorage;

    public void SubscribeOnEvents(int districtIndex)
    {
        if (!_districtsStorage.ContainsData(districtIndex)) _districtsStorage.CreateData(districtIndex);
        Subscribe(districtIndex);
        _subscribed.Add(districtIndex);
    }

    public void UnSubscribeFromEvents(int districtIndex)
    {
        if (!_districtsStorage.ContainsData(districtIndex)) return;
        Unsubscribe(districtIndex);
        _subscribed.Remove(districtIndex);
    }

    public void Dispose()
    {
        foreach (var district in _subscribed) Unsubscribe(district);
        _subscribed.Clear();
    }

    public bool ContainsData(int districtIndex) => _districtsStorage.ContainsData(districtIndex);

    public void CreateData(int districtIndex) => _districtsStorage.CreateData(districtIndex);

    /// <summary>Registers the pair's handlers on the event bus, each recording into <paramref name="districtIndex"/>.</summary>
    protected abstract void Subscribe(int districtIndex);

    protected virtual void Unsubscribe(int districtIndex) => MEvent.Unsubscribe(this);

    /// <summary>Adds the per-district results of every recorded district, in record order.</summary>
    protected T Sum<T>(T zero, Func<int, T> perDistrict, Func<T, T, T> add)
    {
        var result = zero;
        foreach (var district in _districtsStorage.DataIndexes) result = add(result, perDistrict(district));
        return result;
    }

    protected int Sum(Func<int, int> perDistrict) => Sum(0, perDistrict, SaturatingMath.Add);
}
