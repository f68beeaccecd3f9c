using Hero.Enums;
using Map.Implementations.MapTiles;
using PlayerEconomy.Interfaces;
using Quendel.Tests.AppEntry;
using Zorodes.Engine;

namespace Quendel.Tests.Dice;

/// <summary>A business passed on a throw of the running game pays double only when that throw was a double.</summary>
public sealed class DoubleThrowIncomeTests : IDisposable
{
    private readonly bool _echo = Log.EchoToConsole;
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "quendel-double-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessBoot _boot = new(new ManualClock(new DateTime(2026, 5, 4, 10, 0, 0, DateTimeKind.Utc)));
    private readonly LogCapture _logs;

    public DoubleThrowIncomeTests()
    {
        Log.EchoToConsole = false;
        _logs = Log.Capture();
    }

    [Theory]
    // Whether the forced throw is a double (an even sum thrown as its most even pair), and the fee's multiple.
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_passed_business_pays_its_fee_twice_after_a_double(bool rolledDouble, int multiple)
    {
        _boot.Boot(_dataFolder);
        var game = Game.inst!;
        var hero = game.hero!;
        var map = game.map!;
        _boot.Service<IEnergyController>().SetEnergyWithoutNotify(10);

        // The first business ahead of the hero, bought, and a sum that walks past it.
        var tile = hero.currentTile!;
        var distance = 0;
        MapTile_Business? business = null;
        while (business is null && distance < 10)
        {
            tile = map.GetNextTile(tile);
            distance++;
            business = tile as MapTile_Business;
        }
        Assert.NotNull(business);
        business!.AcquireTile(false, false);
        var fee = business.GetPassFee().Get(EItemType.RUB).amount;
        Assert.True(fee > 0);
        var sum = distance + 1;
        if ((sum % 2 == 0) != rolledDouble) sum++;

        var paid = 0;
        global::Economy.OnRublesChange += d =>
        {
            if (d.MechanicDetail == nameof(Analytics.Data.EMechanicDetail.Business)) paid += d.RublesCurrent;
        };
        game.RollDice(sum, sidesAreRandom: false);
        for (var frame = 0; frame < 1200 && hero.state != EHeroState.None; frame++) _boot.Frame(1f / 30f);
        _boot.Frame(1f / 30f);

        Assert.Equal(fee * multiple, paid);
        Assert.Equal(0, PlayerLoop.UnhandledExceptions);
    }

    [Fact]
    public void The_lap_sale_on_a_double_walk_pays_twice_what_it_pays_on_another_walk()
    {
        _boot.Boot(_dataFolder);
        var game = Game.inst!;
        var hero = game.hero!;
        var map = game.map!;
        _boot.Service<IEnergyController>().SetEnergyWithoutNotify(10);
        var home = map.GetTiles(global::Map.Data.ETileType.XATA)[0];
        var kiosk = map.GetTiles<MapTile_Kiosk>(global::Map.Data.ETileType.Trade)[0];
        kiosk.AcquireTile(false, false);
        var paid = 0;
        var selling = false;
        // The double's own bonus is paid at the throw, before the walk reaches home and the goods are sold.
        MEvent.Subscribe<PlayEvent_SellGoods>(this, _ => selling = true);
        global::Economy.OnRublesChange += d =>
        {
            if (selling && d.MechanicDetail == nameof(Analytics.Data.EMechanicDetail.Home)) paid += d.RublesCurrent;
        };

        // One tile before home: a 2 is thrown as a double, a 3 is not; both walk over home.
        int LapSale(int sum)
        {
            paid = 0;
            selling = false;
            kiosk.AddGoods(kiosk.FreeSpace());
            hero.SetTile(map.GetPrevTile(home));
            game.RollDice(sum, sidesAreRandom: false);
            for (var frame = 0; frame < 1200 && hero.state != EHeroState.None; frame++) _boot.Frame(1f / 30f);
            for (var frame = 0; frame < 90; frame++) _boot.Frame(1f / 30f);
            return paid;
        }

        var single = LapSale(3);
        var doubled = LapSale(2);

        Assert.True(single > 0);
        Assert.Equal(2 * single, doubled);
        Assert.Equal(0, PlayerLoop.UnhandledExceptions);
    }

    public void Dispose()
    {
        _boot.Launcher?.Dispose();
        _logs.Dispose();
        Log.EchoToConsole = _echo;
        PlayerLoop.ResetAll();
        try { Directory.Delete(_dataFolder, recursive: true); }
        catch (IOException) { }
    }
}
