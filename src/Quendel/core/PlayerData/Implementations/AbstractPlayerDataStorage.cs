namespace PlayerData.Implementations;

/// <summary>
/// Base of every feature storage: owns one model of type T, filled by the save controller's load. Setters of a
/// feature storage change <see cref="Model"/> and then call <see cref="InvokeOnChange"/>, so the file is written at
/// the end of the frame.
/// </summary>
public abstract class AbstractPlayerDataStorage<T> : IPlayerDataStorage where T : class, new()
{
    private Action? _onModelUpdated;
    private Action<IPlayerDataStorage>? _onSaveRequested;
    private Action<IPlayerDataStorage>? _onDataChanged;

    /// <summary>A default model until the load replaces it, so a storage used before the load never holds null.</summary>
    public T Model { get; protected set; } = new();

    public virtual Type DataType => typeof(T);

    public virtual event Action OnModelUpdated
    {
        add => _onModelUpdated += value;
        remove => _onModelUpdated -= value;
    }

    public virtual event Action<IPlayerDataStorage> OnSaveRequested
    {
        add => _onSaveRequested += value;
        remove => _onSaveRequested -= value;
    }

    public virtual event Action<IPlayerDataStorage> OnDataChanged
    {
        add => _onDataChanged += value;
        remove => _onDataChanged -= value;
    }

    public virtual object GetData() => Model;

    public virtual void SetData(object dataObject)
    {
        if (!TryTake(dataObject, nameof(SetData))) return;
        OnValidateData();
        OnModelChanged();
        _onModelUpdated?.Invoke();
    }

    public virtual void SetDataSilent(object dataObject)
    {
        if (!TryTake(dataObject, nameof(SetDataSilent))) return;
        OnValidateData();
    }

    /// <summary>Drops the save-request and model-updated subscribers; the save controller removes its own change handler.</summary>
    public virtual void Dispose()
    {
        _onSaveRequested = null;
        _onModelUpdated = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>True for a storage whose validation deals with far dates itself; the others have them set to now on load.</summary>
    protected virtual bool ChecksItsOwnDates => false;

    /// <summary>After every model replacement: repair or complete the model, rebuild caches.</summary>
    protected virtual void OnValidateData() { }

    /// <summary>After <see cref="OnValidateData"/>, on <see cref="SetData"/> only.</summary>
    protected virtual void OnModelChanged() { }

    /// <summary>After every <see cref="InvokeOnChange"/>; cloud-save triggers raise their upload here.</summary>
    protected virtual void OnChangeInvoked() { }

    /// <summary>Asks for the file to be written now instead of at the end of the frame.</summary>
    protected void InvokeSaveRequest(IPlayerDataStorage dataStorage) => _onSaveRequested?.Invoke(dataStorage);

    /// <summary>Reports a change: the file is written at the end of the frame.</summary>
    protected void InvokeOnChange(IPlayerDataStorage dataStorage)
    {
        _onDataChanged?.Invoke(dataStorage);
        OnChangeInvoked();
    }

    /// <summary>Writes one member of the model and reports the change; pass a static lambda so nothing is allocated.</summary>
    protected void ChangeModel<TValue>(TValue value, Action<T, TValue> write)
    {
        write(Model, value);
        InvokeOnChange(this);
    }

    /// <summary>As above, then tells the member's own listeners its new value.</summary>
    protected void ChangeModel<TValue>(TValue value, Action<T, TValue> write, Action<TValue>? changed)
    {
        ChangeModel(value, write);
        changed?.Invoke(value);
    }

    private bool TryTake(object dataObject, string operation)
    {
        if (dataObject is T model)
        {
            Model = model;
            if (!ChecksItsOwnDates) SavedDates.RepairFarDates(model, typeof(T).Name, TimeManager.UtcNow);
            return true;
        }
        Log.Error(string.Format("{0}: {1} ({2}) is not of type {3}", operation, nameof(dataObject),
            dataObject?.GetType().ToString() ?? "null", typeof(T).Name));
        return false;
    }
}
