/*
 * Wraps the energy balance of IEconomyStorage and adds the events around it; the number itself is
 * held only in the storage. AddEnergy works out the target and the optional details, then
 * SetEnergy floors and stores the target and raises the events. A replaced model raises the amount
 * event too. The controller listens to the storage from construction until Dispose.
 */
namespace PlayerEconomy.Implementations;

/// <summary>
/// Spends, grants and reports energy. Balances never drop below 0 here and there is no upper bound: the
/// regeneration stops at the hero's maximum, grants may pass it.
/// </summary>
public sealed class EnergyController : IEnergyController, IDisposable
{
    private static readonly ServiceForward<EnergyController> _instance = new();

    private readonly IEconomyStorage _storage;
    private readonly Action _onModelUpdated;

    public EnergyController(IEconomyStorage storage)
    {
        _storage = storage;
        // Kept in a field so that the constructor and Dispose add and remove the same delegate.
        _onModelUpdated = OnModelUpdated;
        _storage.OnModelUpdated += _onModelUpdated;
    }

    public static EnergyController? Instance => _instance.Value;

    public event Action<EnergyDetails>? OnEnergyChanged;

    public event Action<int>? OnEnergyChangedEvent;

    public int Energy => _storage.GetCurrency(EItemType.Energy).amount;

    public Reactive.IReadOnlyReactiveProperty<int> Current => _storage.Values.Of(EItemType.Energy);

    public float EnergyCarrySeconds
    {
        get => _storage.EnergyCarrySeconds;
        set => _storage.EnergyCarrySeconds = value;
    }

    public void SetEnergyWithoutNotify(int value) => _storage.SetEnergy(value);

    public void SetEnergy(int value, EnergyDetails? details)
    {
        SetEnergyWithoutNotify(Math.Max(value, 0));
        if (details is not null) OnEnergyChanged?.Invoke(details);
        // Reads the balance back, so listeners get the stored, floored amount, even when it did
        // not change.
        OnEnergyChangedEvent?.Invoke(Energy);
    }

    public void AddEnergy(int value, CurrencyOpArgs? args)
    {
        // Not floored yet: 3 energy and a value of -5 give -2, which EnergyBalance reports while
        // SetEnergy stores 0.
        var target = SaturatingMath.Add(Energy, value);
        EnergyDetails? details = null;
        // Without args no details are built, so OnEnergyChanged stays silent and only the amount
        // event is raised.
        if (args is not null)
        {
            details = new EnergyDetails
            {
                GetSpent = value > 0 ? "Get" : "Spend",
                MechanicName = string.IsNullOrEmpty(args.From) ? args.MechanicName.ToString() : args.From,
                MechanicDetail = string.IsNullOrEmpty(args.Goal) ? args.MechanicDetail.ToString() : args.Goal,
                ObjectName = args.ObjectName,
                EnergyCurrent = value,
                EnergyBalance = target,
            };
        }
        SetEnergy(target, details);
        // Carries the requested signed amount, so a spend of 5 arrives as -5 even if the floor
        // took less.
        MEvent.Trigger(new PlayEvent_Collect { entity = Collectable.Energy, amount = value });
    }

    public void Dispose()
    {
        _storage.OnModelUpdated -= _onModelUpdated;
        OnEnergyChangedEvent = null;
    }

    // A restore replaced the balances: the energy views redraw from the new amount.
    private void OnModelUpdated() => OnEnergyChangedEvent?.Invoke(Energy);
}
