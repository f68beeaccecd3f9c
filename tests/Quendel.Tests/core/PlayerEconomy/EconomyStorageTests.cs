/*
 * Checks how currency balances are stored and how the static Economy calls work on them. The
 * constructor loads a default model into the storage and binds an EconomyService over it, so a
 * test can set balances directly on the storage, call Economy, and read the outcome back from the
 * same storage.
 */
using PlayerEconomy.Implementations;
using PlayerEconomy.Models;
using Quendel.Tests.PlayerData;

namespace Quendel.Tests.PlayerEconomy;

public sealed class EconomyStorageTests : SaveTestBase
{
    private readonly EconomyStorage _storage = TestServices.Bind(new EconomyStorage());

    public EconomyStorageTests()
    {
        // The model goes in before the service is bound, so Economy finds balances to work on.
        _storage.SetDataSilent(new EconomyModel());
        TestServices.Bind(new global::EconomyService(_storage, null, null, null));
    }

    [Fact]
    public void TheDefaultModel_HoldsZeroRublesAndDollars_AndAMissingTypeGetsAZeroEntry()
    {
        Assert.Equal([new Currency(EItemType.RUB, 0), new Currency(EItemType.USD, 0)], _storage.GetCurrencyValues());

        Assert.Equal(new Currency(EItemType.Seeds, 0), _storage.GetCurrency(EItemType.Seeds));

        // Reading Seeds above added a zero entry at the end of the list, so GetCurrency can change
        // the model.
        Assert.Equal([EItemType.RUB, EItemType.USD, EItemType.Seeds], _storage.GetCurrencyValues().Select(c => c.type));
    }

    [Fact]
    public void SetEnergy_CreatesTheEntry_StoresNegativesAsGiven_AndReportsEachChange()
    {
        var saves = 0;
        _storage.OnDataChanged += _ => saves++;

        _storage.SetEnergy(12);
        // The storage keeps -2 as given; flooring at zero is left to its callers, such as
        // EnergyController.AddEnergy.
        _storage.SetEnergy(-2);

        Assert.Equal(new Currency(EItemType.Energy, -2), _storage.GetCurrency(EItemType.Energy));
        Assert.Equal(2, saves);
    }

    /// <summary>
    /// Balance, change and expected balance. In plain int arithmetic 1744 + int.MaxValue would wrap
    /// to a negative number and then floor to 0, which is why that row expects int.MaxValue.
    /// </summary>
    public static TheoryData<int, int, int> Adds => new()
    {
        { 100, 50, 150 },
        { 100, -30, 70 },
        // A spend beyond the balance stops at 0; Add never refuses.
        { 100, -500, 0 },
        { 0, -1, 0 },
        // Overflowing gains saturate rather than wiping the balance.
        { 1744, int.MaxValue, int.MaxValue },
        { int.MaxValue, 2147483000, int.MaxValue },
        { 5, int.MinValue, 0 },
    };

    [Theory]
    [MemberData(nameof(Adds))]
    public void EconomyAdd_OnTheStoredBalance_FloorsAtZero(int balance, int change, int expected)
    {
        _storage.SetCurrency(new Currency(EItemType.RUB, balance));

        global::Economy.Add(CurrencyContainer.RUB(change));

        Assert.Equal(expected, _storage.GetCurrency(EItemType.RUB).amount);
    }

    public static TheoryData<int, int, int, int, bool> Prices => new()
    {
        // rubles held, dollars held, rubles asked, dollars asked, affordable
        { 100, 5, 100, 5, true },
        { 100, 5, 101, 0, false },
        { 100, 5, 0, 6, false },
        { 0, 0, 0, 0, true },
        // Negative parts of a price are never a reason to refuse.
        { 0, 0, -10, 0, true },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void CanBuy_NeedsEveryPositivePartCoveredByTheStoredBalance(int rub, int usd, int priceRub, int priceUsd, bool expected)
    {
        // Both currencies are set in each case, so neither part of the price is compared with a
        // leftover balance.
        _storage.SetCurrency(new Currency(EItemType.RUB, rub));
        _storage.SetCurrency(new Currency(EItemType.USD, usd));

        Assert.Equal(expected, global::Economy.CanBuy(CurrencyContainer.RUB_USD(priceRub, priceUsd)));
    }
}
