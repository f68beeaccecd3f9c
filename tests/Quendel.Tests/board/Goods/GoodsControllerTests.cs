/*
 * Checks which goods the controller offers for the current district. The tests change
 * DistrictIndex on the same FakeDistricts object that the controller was given, so a changed
 * answer proves that the index is read at each call and not kept.
 */
using Goods.Implementations;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.Goods;

public sealed class GoodsControllerTests : StaticsTestBase
{
    private readonly FakeDistricts _districts = new();
    private readonly GoodsController _controller;

    public GoodsControllerTests()
    {
        var provider = GoodsDataProviderTests.Provider(
            GoodsDataProviderTests.Row("G_0_a"), GoodsDataProviderTests.Row("G_1_b"), GoodsDataProviderTests.Row("G_0_c"));
        _controller = TestServices.Bind(new GoodsController(provider, _districts));
    }

    [Fact]
    public void TheCurrentDistrictsGoodsFollowTheDistrictStorage()
    {
        Assert.Same(_controller, GoodsController.Instance);
        Assert.Equal(new[] { "G_0_a", "G_0_c" }, _controller.GetMapGoodInfos().Select(g => g.goodID));
        _districts.DistrictIndex = 1;
        Assert.Equal(new[] { "G_1_b" }, _controller.GetMapGoodInfos().Select(g => g.goodID));
    }

    [Fact]
    public void ARandomGoodIsDrawnOnlyFromTheCurrentDistrictAndReachesEachOfThem()
    {
        // The seed makes the draws repeatable, and 200 of them leave ample room for both goods to
        // appear.
        Zorodes.Engine.EngineRandom.Seed(7);
        var drawn = new HashSet<string>();
        for (var i = 0; i < 200; i++) drawn.Add(_controller.GetRandomGood()!.goodID);

        // A HashSet promises no order, so the ids are sorted before comparing.
        Assert.Equal(new[] { "G_0_a", "G_0_c" }, drawn.Order());
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void ARandomGoodInADistrictWithoutGoodsIsNullWithOneError()
    {
        // The catalogue has goods for districts 0 and 1 only.
        _districts.DistrictIndex = 5;

        Assert.Null(_controller.GetRandomGood());
        Assert.Single(Logs.Errors, e => e.StartsWith("[GoodsController]") && e.Contains("District 5"));
    }
}
