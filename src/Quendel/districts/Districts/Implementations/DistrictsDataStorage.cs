namespace Districts.Implementations;

/// <summary>
/// The common part of the statistics storages: one record per district, made on first access by any accessor.
/// Writers change the record in place and call <see cref="Save"/>; the file goes out once at the end of the frame.
/// </summary>
public abstract class DistrictsDataStorage<TSelf, TModel, TData> : AbstractPlayerDataStorage<TModel>, IDistrictsDataStorage
    where TSelf : DistrictsDataStorage<TSelf, TModel, TData>
    where TModel : DistrictsDataModel<TData>, new()
    where TData : class, new()
{
    private static readonly ServiceForward<TSelf> _instance = new();

    /// <summary>The bound storage, or null before it is bound; asking never logs.</summary>
    public static TSelf? Instance => _instance.ValueOrNull;

    public IReadOnlyCollection<int> DataIndexes => Model.DistrictsData.Keys.ToArray();

    public bool ContainsData(int districtIndex) => Model.DistrictsData.ContainsKey(districtIndex);

    public void CreateData(int districtIndex)
    {
        if (ContainsData(districtIndex))
        {
            LogAlreadyExists(districtIndex);
            return;
        }
        Model.DistrictsData[districtIndex] = new TData();
        Save();
    }

    /// <summary>The district's record, created and saved first when there is none.</summary>
    protected TData Record(int districtIndex)
    {
        if (Model.DistrictsData.TryGetValue(districtIndex, out var data) && data is not null) return data;
        data = new TData();
        Model.DistrictsData[districtIndex] = data;
        Save();
        return data;
    }

    /// <summary>The entry under <paramref name="key"/> of one of a record's maps; a missing one is added as the default and saved.</summary>
    protected TValue Entry<TKey, TValue>(Dictionary<TKey, TValue> entries, TKey key) where TKey : notnull
    {
        if (entries.TryGetValue(key, out var value)) return value;
        entries[key] = default!;
        Save();
        return default!;
    }

    protected void Save() => InvokeOnChange(this);

    protected virtual void LogAlreadyExists(int districtIndex) =>
        Log.Error(string.Format("Data for district {0} already exists!", districtIndex));

    /// <summary>Gives a record the collections a damaged file left null.</summary>
    protected abstract void Repair(TData data);

    protected override void OnValidateData()
    {
        Model.DistrictsData ??= new Dictionary<int, TData>();
        foreach (var (district, data) in Model.DistrictsData.ToArray())
        {
            if (data is not null)
            {
                Repair(data);
                continue;
            }
            Log.Error($"[{GetType().Name}] District {district} had no readable record; it counts again from zero");
            Model.DistrictsData[district] = new TData();
        }
    }
}
