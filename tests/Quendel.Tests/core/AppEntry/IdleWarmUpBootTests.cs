using Fight.Views;
using Quendel.Tests.SharedUtilities;
using Shop.Implementations;
using Zorodes.Engine.DI;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tasks;
using Zorodes.Engine.UI;

namespace Quendel.Tests.AppEntry;

/// <summary>The warm-up after Ready in the real game: what the first shop and fight would build is ready before the tap.</summary>
[Collection("Engine")]
public sealed class IdleWarmUpBootTests : HeadlessGameTest
{
    private const int WarmUpFrameLimit = 600;

    private ShopUiController Shop => ProjectContext.Instance.Container.Resolve<ShopUiController>();

    private static void TapStore() => GameUI.inst!.storeButton!.OnPointerClick(new PointerEventData(null));

    [Fact]
    public void Nothing_warms_up_before_ready_and_after_it_the_first_shop_open_builds_and_paints_nothing()
    {
        using var log = Zorodes.Engine.Log.Capture();
        Launch();
        for (var frame = 0; frame < 30 && !Game.GameIsReady; frame++)
        {
            Assert.Equal(0, IdleWork.Completed);
            Frames(1);
        }
        Assert.True(IdleWork.IsStarted);
        for (var frame = 0; frame < WarmUpFrameLimit && !IdleWork.IsIdle; frame++) Frames(1);
        Assert.True(IdleWork.IsIdle, $"{IdleWork.Pending} warm-up steps left after {WarmUpFrameLimit} frames");
        Assert.Equal(0, IdleWork.Dropped);

        // Built ahead, hidden, and with the board's state untouched.
        var builtAhead = Shop.View;
        Assert.NotNull(builtAhead);
        Assert.False(builtAhead.gameObject.activeSelf);
        Assert.False(Shop.IsVisible);
        Assert.Equal(EGameUIState.Rovuvora, GameUI.inst!.state);
        Assert.All(Enumerable.Range(0, FightBackgrounds.LocationCount), i => Assert.True(FightBackgrounds.Get(i).texture.IsPainted));

        TapStore();
        Frames(2);
        Assert.True(Shop.IsVisible);
        Assert.Same(builtAhead, Shop.View);
        Assert.True(builtAhead.gameObject.activeSelf);
        Assert.NotEmpty(builtAhead.Categories);
        // Every picture on the open screen was painted before the tap: its first draw only uploads.
        Assert.Equal(0, ArtWarmUp.Prepaint(builtAhead.gameObject));
        Assert.DoesNotContain(log.Errors, m => m.StartsWith("[IdleWork]", StringComparison.Ordinal));
    }

    [Fact]
    public void A_shop_tapped_before_its_warm_up_builds_itself_and_the_warm_up_leaves_it()
    {
        using var log = Zorodes.Engine.Log.Capture();
        Launch();
        RunUntilReady();
        TapStore();
        Frames(2);
        Assert.True(Shop.IsVisible);
        var shown = Shop.View;
        Assert.NotNull(shown);
        for (var frame = 0; frame < WarmUpFrameLimit && !IdleWork.IsIdle; frame++) Frames(1);

        Assert.True(IdleWork.IsIdle);
        Assert.Contains("[IdleWork] shop screen left to its screen", log.Infos);
        Assert.Same(shown, Shop.View);
        Assert.True(shown.gameObject.activeSelf);
        Assert.True(Shop.IsVisible);
    }
}
