/*
 * Builds the surroundings shared by the economy tests and records what Economy raises. The
 * constructor binds the service and the bus, then attaches the recorders, so a derived test can
 * act at once. xUnit creates a new instance for each test case, which gives every case new lists
 * and fakes. The fakes and the handlers write to the same Journal, which is what lets a test
 * compare the order of writes and events.
 */
using Monetization.Data;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;

namespace Quendel.Tests.Economy;

/// <summary>Fake storage and districts behind the facade, a live event bus, and one journal of everything raised.</summary>
public abstract class EconomyTestBase : FrameTestBase
{
    protected readonly List<string> Journal = new();
    protected readonly List<CurrencyEvent> CurrencyEvents = new();
    protected readonly List<CurrencyDetails> Details = new();
    protected readonly List<PlayEvent_Spend> Spends = new();
    protected readonly List<PlayEvent_Collect> Collects = new();

    protected EconomyTestBase()
    {
        Storage = new FakeEconomyStorage(Journal);
        Districts = new FakeDistricts(Journal);
        // Districts is passed twice because the one fake plays both district roles; the null
        // leaves the service without particles.
        TestServices.Bind(new global::EconomyService(Storage, Districts, Districts, null));

        TestServices.Bind(new GameObject("bus").AddComponent<MEvent>());
        MEvent.Subscribe<PlayEvent_Spend>(this, e =>
        {
            Spends.Add(e);
            Journal.Add($"spend {e.entity} {e.amount}");
        });
        MEvent.Subscribe<PlayEvent_Collect>(this, e =>
        {
            Collects.Add(e);
            Journal.Add($"collect {e.entity} {e.amount}");
        });

        global::Economy.OnCurrencyEvent += e =>
        {
            CurrencyEvents.Add(e);
            Journal.Add($"currency {e.before.amount}->{e.after.amount}");
        };
        global::Economy.OnRublesChange += d => Note("rubles", d);
        global::Economy.OnUsdChange += d => Note("usd", d);
        global::Economy.OnSeedsChange += d => Note("seeds", d);
        global::Economy.OnRublesChangeAggregated += d => Note("rubles aggregated", d);
    }

    protected FakeEconomyStorage Storage { get; }

    protected FakeDistricts Districts { get; }

    /// <summary>
    /// Replaces the whole container through the property instead of SetCurrency, so seeding leaves
    /// no journal line and discards earlier balances.
    /// </summary>
    protected void Balances(params (EItemType type, int amount)[] entries)
    {
        var balances = CurrencyContainer.None;
        foreach (var (type, amount) in entries) balances.Set(new Currency(type, amount));
        Storage.Balances = balances;
    }

    /// <summary>
    /// Set keeps zero amounts too, so a change can carry an entry such as (USD, 0).
    /// </summary>
    protected static CurrencyContainer Of(params (EItemType type, int amount)[] entries)
    {
        var container = CurrencyContainer.None;
        foreach (var (type, amount) in entries) container.Set(new Currency(type, amount));
        return container;
    }

    /// <summary>
    /// Reads the fake directly, so it still works when a test has unbound the service.
    /// </summary>
    protected int Balance(EItemType type) => Storage.Balances.Get(type).amount;

    /// <summary>
    /// The journal receives just the kind, for order checks; the payload goes to Details.
    /// </summary>
    private void Note(string kind, CurrencyDetails details)
    {
        Details.Add(details);
        Journal.Add(kind);
    }
}
