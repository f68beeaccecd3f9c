/*
 * Wraps the saved FightModel so that callers change it only through members that also report the
 * change. The setters for mob power and lost streak write the model, call InvokeOnChange and then
 * raise their own event, while the lap count and the boss recipe have no event here.
 * OnModelChanged raises both events from the current model.
 */
namespace Fight.Implementations;

/// <summary>The saved fight progress; every write is saved at the end of the frame.</summary>
public sealed class FightStorage : InstancedPlayerDataStorage<FightStorage, FightModel>, IFightStorage
{
    private Action<int>? _onNextMobPowerChanged;
    private Action<int>? _onLostFightsStreakChanged;

    public event Action<int> OnNextMobPowerChanged
    {
        add => _onNextMobPowerChanged += value;
        remove => _onNextMobPowerChanged -= value;
    }

    public event Action<int> OnLostFightsStreakChanged
    {
        add => _onLostFightsStreakChanged += value;
        remove => _onLostFightsStreakChanged -= value;
    }

    public int NextMobPower => Model.NextMobPower;

    public void SetNextMobPower(int value)
    {
        // The model is written before the event, so a listener that reads the property sees the
        // new value. Nothing compares old and new, so setting an equal value raises the event
        // again.
        Model.NextMobPower = value;
        InvokeOnChange(this);
        _onNextMobPowerChanged?.Invoke(value);
    }

    public int LostFightsStreak => Model.LostFightsStreak;

    public void SetLostFightsStreak(int value)
    {
        Model.LostFightsStreak = value;
        InvokeOnChange(this);
        _onLostFightsStreakChanged?.Invoke(value);
    }

    public int NextLapCount
    {
        get => Model.NextLapCount;
        set => ChangeModel(value, static (m, v) => m.NextLapCount = v);
    }

    public MobInfo GeneratedBossFightData => Model.GeneratedBossFightData;

    public void SetBossFightData(MobInfo? data)
    {
        // Null clears the recipe by storing an empty one.
        Model.GeneratedBossFightData = data ?? MobInfo.Empty();
        InvokeOnChange(this);
    }

    // A damaged file may carry nulls; the empty recipe keeps every reader safe.
    protected override void OnValidateData()
    {
        // The recipe must be replaced first, because the next two lines dereference it.
        Model.GeneratedBossFightData ??= MobInfo.Empty();
        Model.GeneratedBossFightData.mobsterIDs ??= new List<int>();
        Model.GeneratedBossFightData.MobPresetIds ??= new List<string>();
    }

    protected override void OnModelChanged()
    {
        _onNextMobPowerChanged?.Invoke(Model.NextMobPower);
        _onLostFightsStreakChanged?.Invoke(Model.LostFightsStreak);
    }

    public override void Dispose()
    {
        base.Dispose();
        _onNextMobPowerChanged = null;
        _onLostFightsStreakChanged = null;
    }
}
