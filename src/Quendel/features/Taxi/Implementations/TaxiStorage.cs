/*
 * Holds the taxi's saved records, one per district, and tells subscribers when one is written.
 * Reads go through Find and fall back to a default without creating anything; writes go through
 * FindOrCreate and then Change, which saves and announces. Most methods without a district
 * parameter act on the current district. In the background the storage waits for the quest manager
 * and then re-announces the current record on quest events. Disposal cancels that wait and
 * silences the announcements.
 */
namespace Taxi.Implementations;

/// <summary>
/// The taxi's saved per-district stock and countdown. Every change is saved and announced with the changed record;
/// a completed quest is announced too, so the HUD re-checks whether the taxi has opened.
/// </summary>
public sealed class TaxiStorage : AbstractPlayerDataStorage<TaxiModel>, ITaxiStorage
{
    private readonly IDistrictsStorage _districts;
    private readonly Lazy<ITaxiDataProvider> _data;
    private readonly Subject<TaxiDistrictSave> _onChanged = new();
    private readonly CancellationTokenSource _disposed = new();
    /// <summary>
    /// Null until WaitForQuests has finished, so Dispose must allow for it.
    /// </summary>
    private QuestManager? _quests;

    public TaxiStorage(IDistrictsStorage districts, Lazy<ITaxiDataProvider> data)
    {
        _districts = districts;
        _data = data;
        WaitForQuests().Forget();
    }

    public IObservable<TaxiDistrictSave> OnChanged => _onChanged;

    public int GetCurrentRidesAvailable(int districtId)
    {
        if (!_data.Value.TryGetTaxiData(out var data))
        {
            Log.Error(string.Format("[{0}]: Can't find taxi data for district: {1}", "TaxiStorage", districtId));
            return 0;
        }
        // A district with no record reads as fully stocked, and reading does not create the
        // record.
        return Find(districtId)?.CurrentRides ?? data.Limit;
    }

    public void SetCurrentRides(int districtId, int currentRides) => Change(FindOrCreate(districtId), s => s.CurrentRides = currentRides);

    public string GenerateNewTimerKey(int district)
    {
        var key = "TaxiRecovery_" + MRandom.Range(0, int.MaxValue);
        // Replacing the key detaches the district from its earlier countdown; lookups follow the
        // new one from here on.
        Change(FindOrCreate(district), s => s.CurrentTimerKey = key);
        return key;
    }

    public bool TryGetTimerKey(int districtId, out string timerKey)
    {
        var save = Find(districtId);
        // A true result only says that a record exists. Its key is still null if no countdown was
        // ever started, so callers also test for an empty key, as TaxiTimerController.TryKey does.
        timerKey = save is null ? "" : save.CurrentTimerKey!;
        return save is not null;
    }

    /// <summary>
    /// Zero stands for no saved remainder; TaxiLimitsController then counts with a full period.
    /// </summary>
    public float GetTimerSecondsLeftAfterExit() => Find(_districts.DistrictIndex)?.TimerSecondsLeftAfterExit ?? 0f;

    public void SaveTimerSecondsLeft(float seconds) => Change(FindOrCreate(_districts.DistrictIndex), s => s.TimerSecondsLeftAfterExit = seconds);

    public void SetTaxiTipShowed() => Change(FindOrCreate(_districts.DistrictIndex), static s => s.TipWasShowed = true);

    public bool IsTaxiTipShowed() => Find(_districts.DistrictIndex)?.TipWasShowed ?? false;

    public void SaveLastTimeOpened(int time) => Change(FindOrCreate(_districts.DistrictIndex), s => s.LastTimeOpened = time);

    public int GetLastTimeOpened() => Find(_districts.DistrictIndex)?.LastTimeOpened ?? 0;

    public override void SetData(object dataObject)
    {
        base.SetData(dataObject);
        // The loop runs over a copy, because a subscriber may write to a district without a
        // record, and adding one to the list would break the enumeration.
        foreach (var save in Model.DistrictsSaves.ToList()) _onChanged.OnNext(save);
    }

    public override void Dispose()
    {
        // Cancelled before the subject is disposed: Change checks this token, so a later write is
        // still made but no longer reaches the dead subject.
        _disposed.Cancel();
        _onChanged.OnCompleted();
        _onChanged.Dispose();
        // The completed quests are heard on the bus, which outlives the manager: the handler comes off either way.
        if (_quests is not null)
        {
            _quests.QuestCompleted -= OnQuestCompleted;
            _quests.OnQuestStatusChanged -= OnQuestStatusChanged;
        }
        base.Dispose();
    }

    protected override void OnValidateData()
    {
        Model.Version ??= "1.0.0";
        Model.DistrictsSaves ??= new();
        // Find reads DistrictId of each record, so a null entry left in the list would throw.
        Model.DistrictsSaves.RemoveAll(static s => s is null);
    }

    private TaxiDistrictSave? Find(int districtId) => Model.DistrictsSaves.Find(s => s.DistrictId == districtId);

    private TaxiDistrictSave FindOrCreate(int districtId)
    {
        // A record created below is only added to the list; saving and announcing it is left to
        // the caller.
        if (Find(districtId) is { } found) return found;
        // A new record starts from the current district's stock limit.
        var limit = _data.Value.TryGetTaxiData(out var data) ? data.Limit : 0;
        var save = new TaxiDistrictSave { DistrictId = districtId, CurrentRides = limit };
        Model.DistrictsSaves.Add(save);
        return save;
    }

    private void Change(TaxiDistrictSave save, Action<TaxiDistrictSave> write)
    {
        // Written and saved before the announcement, so subscribers read the new value.
        write(save);
        InvokeOnChange(this);
        if (!_disposed.IsCancellationRequested) _onChanged.OnNext(save);
    }

    private async Task WaitForQuests()
    {
        try
        {
            _quests = await QuestManager.WhenStarted(_disposed.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        _quests.QuestCompleted += OnQuestCompleted;
        // A quest joins the district's completed list only when its reward is claimed, after QuestCompleted.
        _quests.OnQuestStatusChanged += OnQuestStatusChanged;
    }

    private void OnQuestStatusChanged(Quests.Data.QuestsAreaDetails _) => OnQuestCompleted(null);

    private void OnQuestCompleted(Quests.Implementations.Quest? _)
    {
        // The record itself is not altered; it is sent again only to make subscribers look afresh.
        // If the district has none yet, one is created with a full stock.
        var save = FindOrCreate(_districts.DistrictIndex);
        InvokeOnChange(this);
        if (!_disposed.IsCancellationRequested) _onChanged.OnNext(save);
    }
}
