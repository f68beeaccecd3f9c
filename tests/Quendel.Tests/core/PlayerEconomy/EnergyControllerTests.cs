/*
 * Checks how the energy controller changes the stored energy and what it announces on the way. The
 * constructor subscribes to the controller's two events and to the global collect event, and each
 * handler writes a line to one shared trail, so a single list comparison proves which events
 * fired, with what values and in what order. Tests set the starting energy without notification,
 * which keeps the trail empty until the call under test.
 */
using Analytics.Data;
using PlayerEconomy.Data;
using PlayerEconomy.Implementations;
using PlayerEconomy.Models;
using Quendel.Tests.PlayerData;

namespace Quendel.Tests.PlayerEconomy;

public sealed class EnergyControllerTests : SaveTestBase
{
    private readonly EconomyStorage _storage = TestServices.Bind(new EconomyStorage());
    private readonly EnergyController _controller;
    private readonly List<string> _trail = new();

    public EnergyControllerTests()
    {
        // The silent load comes before the controller and the handlers exist, so it leaves no line
        // in the trail.
        _storage.SetDataSilent(new EconomyModel());
        _controller = TestServices.Bind(new EnergyController(_storage));
        // GetSpent, the requested change, the resulting balance and the mechanic names all go into
        // the line, so a row in Changes pins each of them.
        _controller.OnEnergyChanged += d => _trail.Add($"details {d.GetSpent} {d.EnergyCurrent} {d.EnergyBalance} {d.MechanicName}/{d.MechanicDetail}");
        _controller.OnEnergyChangedEvent += e => _trail.Add($"energy {e}");
        MEvent.Subscribe<PlayEvent_Collect>(this, e => _trail.Add($"collect {e.entity} {e.amount}"));
    }

    private static CurrencyOpArgs Dice => new() { MechanicName = EMechanicName.Experience, MechanicDetail = EMechanicDetail.NewLevel };

    /// <summary>
    /// The details carry the unfloored sum while the other event carries the stored value: 3 with
    /// -5 reports a balance of -2, then energy 0. The collect event repeats the requested -5, not
    /// the 3 really lost. A change of 0 counts as Spend.
    /// </summary>
    public static TheoryData<int, int, bool, int, string[]> Changes => new()
    {
        // start, added, with arguments, energy after, events in order
        { 0, -1, true, 0, ["details Spend -1 -1 Experience/NewLevel", "energy 0", "collect Energy -1"] },
        { 3, -5, true, 0, ["details Spend -5 -2 Experience/NewLevel", "energy 0", "collect Energy -5"] },
        { 5, 5, false, 10, ["energy 10", "collect Energy 5"] },
        { 3, 0, true, 3, ["details Spend 0 3 Experience/NewLevel", "energy 3", "collect Energy 0"] },
        // No upper bound here: grants may pass the hero's maximum.
        { 30, 500, true, 530, ["details Get 500 530 Experience/NewLevel", "energy 530", "collect Energy 500"] },
        // A gain past the top saturates instead of wrapping to a negative that floors to 0.
        { 1744, int.MaxValue, false, int.MaxValue, ["energy 2147483647", "collect Energy 2147483647"] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AddEnergy_FloorsAtZero_AndReportsDetailsOnlyWithArguments(int start, int added, bool withArgs, int after, string[] trail)
    {
        // This setter raises no events, so the trail compared below holds only what AddEnergy did.
        _controller.SetEnergyWithoutNotify(start);

        _controller.AddEnergy(added, withArgs ? Dice : null);

        Assert.Equal(after, _controller.Energy);
        Assert.Equal(trail, _trail);
    }

    [Fact]
    public void FromAndGoal_ReplaceTheMechanicNames_AndTheObjectNameIsPassedOn()
    {
        EnergyDetails? details = null;
        _controller.OnEnergyChanged += d => details = d;

        _controller.AddEnergy(2, new CurrencyOpArgs { From = "Granny", Goal = "Bonus", ObjectName = "G1" });

        // From and Goal land in MechanicName and MechanicDetail, where the enum names would
        // otherwise stand.
        Assert.Equal(("Get", "Granny", "Bonus", "G1"), (details!.GetSpent, details.MechanicName, details.MechanicDetail, details.ObjectName));
    }

    [Fact]
    public void SetEnergyWithoutNotify_StoresAnyValue_AndTellsNobody()
    {
        var saves = 0;
        _storage.OnDataChanged += _ => saves++;

        _controller.SetEnergyWithoutNotify(-4);

        // The value is not floored here, unlike in SetEnergy and AddEnergy, yet the storage still
        // reports one change to be saved.
        Assert.Equal(-4, _controller.Energy);
        Assert.Empty(_trail);
        Assert.Equal(1, saves);
    }

    [Fact]
    public void SetEnergy_FloorsAtZero_AndRaisesTheAmountEvenWithoutDetails()
    {
        _controller.SetEnergy(-3, null);

        Assert.Equal(0, _controller.Energy);
        // Without arguments there is no details line, and a plain set raises no collect event
        // either.
        Assert.Equal(["energy 0"], _trail);
    }

    [Fact]
    public void ARestoredEconomyModel_RaisesTheRestoredEnergy()
    {
        var restored = new EconomyModel();
        restored.Currencies.Set(new Currency(EItemType.Energy, 17));

        // SetData announces the new model, unlike SetDataSilent in the constructor, and the
        // controller passes its energy on.
        _storage.SetData(restored);

        Assert.Equal(["energy 17"], _trail);
    }

    [Fact]
    public void TheCarry_IsForwardedToTheStorage_AndSaved()
    {
        var saves = 0;
        _storage.OnDataChanged += _ => saves++;

        _controller.EnergyCarrySeconds = 42.5f;

        Assert.Equal(42.5f, _storage.EnergyCarrySeconds);
        Assert.Equal(1, saves);
    }

    [Fact]
    public void AfterDispose_ARestoreRaisesNothing()
    {
        _controller.Dispose();

        _storage.SetData(new EconomyModel());
        // A direct set after Dispose also stays silent, so the controller's own subscribers are
        // gone, not just its link to the storage.
        _controller.SetEnergy(4, null);

        Assert.Empty(_trail);
    }
}
