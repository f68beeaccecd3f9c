/*
 * Checks how authority is clamped, reported, turned into a profit percent and earned in fights,
 * and how its config row is read. Most tests get a controller from the Controller helper, which
 * feeds it a hand-made row and records its changes in _changes, while _collected gathers the
 * amounts sent through the game's event bus. The last two tests go through the remote config
 * instead, where DataInitialize has to run before values are read.
 */
using Authority.Data;
using Authority.Implementations;
using Fight.Data;
using Quendel.Tests.Initializable;
using Quendel.Tests.SharedUtilities;
using RemoteConfigs.Data;

namespace Quendel.Tests.AuthoritySaves;

public sealed class AuthorityControllerTests : StaticsTestBase
{
    private readonly List<(int old, int now)> _changes = new();
    private readonly List<int> _collected = new();

    public AuthorityControllerTests()
    {
        // The event bus is bound first because the static Subscribe call below needs one to
        // register with.
        TestServices.Bind(new MEvent());
        MEvent.Subscribe<PlayEvent_Collect>(this, e =>
        {
            if (e.entity == Collectable.Authority) _collected.Add(e.amount);
        });
    }

    /// <summary>
    /// Bounds are 0 to 100 and the bands end at 30 and 70. Only the two fight shares vary between
    /// tests.
    /// </summary>
    private AuthorityController Controller(float received = 0.05f, float losses = 0.03f)
    {
        var row = new AuthorityData
        {
            MaxOnStart = 100, OnStart = 10, Range1 = 30, Range2 = 70, ProfitPercent1 = 1f, ProfitPercent2 = 1.1f, ProfitPercent3 = 1.25f,
            ReceivedInFights = received, LossesInFights = losses,
        };
        var controller = TestServices.Bind(new AuthorityController(new AuthorityStorage(), new AuthorityDataProvider(row)));
        controller.OnAuthorityChanged += (old, now) => _changes.Add((old, now));
        return controller;
    }

    [Fact]
    public void Values_clamp_to_the_bounds_and_every_set_is_reported()
    {
        var authority = Controller();

        authority.SetAuthority(-5);
        authority.SetAuthority(110);
        authority.SetAuthority(100);
        authority.AddAuthority(-130);

        // Starting from 0, the four calls give 0, 100, 100 and 0. Setting 100 on top of 100 is
        // still reported.
        Assert.Equal([(0, 0), (0, 100), (100, 100), (100, 0)], _changes);
        // Only AddAuthority sends a collect event, and it carries the requested -130, not the real
        // change of -100.
        Assert.Equal([-130], _collected);
        Assert.Equal(10, authority.GetStartingAuthority());
    }

    /// <summary>
    /// Upper ends are inclusive: 30 still belongs to the first band and 70 to the second.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(30, 1f)]
    [InlineData(31, 1.1f)]
    [InlineData(70, 1.1f)]
    [InlineData(71, 1.25f)]
    public void The_profit_percent_follows_the_bands(int value, float percent)
    {
        var authority = Controller();
        authority.SetAuthority(value);

        Assert.Equal(percent, authority.GetProfitPercent());
    }

    /// <summary>
    /// The points match the share of MaxOnStart, rounded half to even: 100 * 0.125 = 12.5 gives 12
    /// and 100 * 0.375 = 37.5 gives 38, negative for a loss. A result of None counts as a loss. A
    /// share of 0 still moves authority by one point.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0.375f, EFightResult.Victory, 12)]
    [InlineData(0.125f, 0.375f, EFightResult.Defeat, -38)]
    [InlineData(0.125f, 0.375f, EFightResult.None, -38)]
    [InlineData(0f, 0f, EFightResult.Victory, 1)]
    [InlineData(0f, 0f, EFightResult.Defeat, -1)]
    public void A_fight_gives_at_least_one_point_either_way(float received, float losses, EFightResult result, int points) =>
        Assert.Equal(points, Controller(received, losses).GetFightAuthority(3f, result));

    [Fact]
    public void A_missing_table_keeps_income_unchanged_and_authority_within_0_to_100()
    {
        // No table is registered, so initializing logs one error and falls back to a maximum of
        // 100 and a percent of 1.
        var provider = new AuthorityDataProvider(new FakeRemoteConfigs());
        provider.DataInitialize();
        var authority = TestServices.Bind(new AuthorityController(new AuthorityStorage(), provider));

        authority.SetAuthority(500);

        Assert.Equal((100, 1f), (authority.Authority, authority.GetProfitPercent()));
        Assert.Single(Logs.Errors, e => e.StartsWith("[AuthorityDataProvider]", StringComparison.Ordinal));
    }

    [Fact]
    public void The_table_row_is_read_by_its_field_names()
    {
        var remote = new FakeRemoteConfigs();
        // The second row is there to be ignored: the maximum must be 50, not 1.
        remote.Tables[ERemoteConfigs.Authority] = """[{"MaxOnStart":50,"OnStart":7,"Range1":5,"Range2":9,"ProfitPercent3":2.0},{"MaxOnStart":1}]""";
        var provider = new AuthorityDataProvider(remote);
        provider.DataInitialize();

        Assert.Equal((50, 7, 5, 9, 2f), (provider.GetMaxOnStart(), provider.GetOnStart(), provider.GetRange1(), provider.GetRange2(), provider.GetProfitPercent3()));
    }
}
