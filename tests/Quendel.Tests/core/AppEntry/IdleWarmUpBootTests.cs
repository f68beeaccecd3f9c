/*
 * Boots the real game and watches the idle work queue that runs after Ready. The first test lets
 * the queue finish, checks that the fight yards and world map are painted, then opens the map. The
 * second opens the shop before the queue gets to it and checks that the warm-up keeps the view the
 * player already has.
 */
using Fight.Views;
using GlobalMap.Cheats;
using GlobalMap.Implementations;
using GlobalMap.Ui;
using Quendel.Tests.SharedUtilities;
using Shop.Implementations;
using Zorodes.Engine.DI;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tasks;
using Zorodes.Engine.UI;

namespace Quendel.Tests.AppEntry;

/// <summary>The warm-up after Ready in the real game: what the first fight and world map would paint is ready before the tap.</summary>
public sealed class IdleWarmUpBootTests : HeadlessGameTest
{
    [Fact]
    public void Nothing_warms_up_before_ready_and_after_it_the_fight_yards_and_the_world_map_are_painted()
    {
        using var log = Zorodes.Engine.Log.Capture();
        Launch();
        for (var frame = 0; frame < 30 && !Game.GameIsReady; frame++)
        {
            // Checked before each frame, so work done in the frame that reaches Ready does not
            // count against it.
            Assert.Equal(0, IdleWork.Completed);
            Frames(1);
        }
        Assert.True(IdleWork.IsStarted);
        FramesUntilWarmedUp();
        Assert.True(IdleWork.IsIdle, WarmUpState);
        Assert.Equal(0, IdleWork.Dropped);
        Assert.DoesNotContain(log.Errors, m => m.StartsWith("[IdleWork]", StringComparison.Ordinal));
        // One index covers every location and layout: with three layouts, for example, 7 would be
        // location 2, layout 1.
        Assert.All(Enumerable.Range(0, FightBackgrounds.LocationCount * FightBackgrounds.LayoutCount),
            i => Assert.True(FightBackgrounds.Get(i / FightBackgrounds.LayoutCount, i % FightBackgrounds.LayoutCount).texture.IsPainted, $"yard {i}"));
        Assert.Equal(GameMode.Rovuvora, Game.gameMode);

        // The city picture and all the map held before the tap are painted: their first draw only uploads.
        Assert.Contains(GlobalMapManager.Inst!.GetComponentsInChildren<Zorodes.Engine.Scenery.SpriteRenderer>(includeInactive: true),
            r => r.gameObject.name == "CityPicture" && r.sprite!.texture.IsPainted);
        // Has to run before the map is opened, as drawing it could paint what the warm-up missed.
        Assert.Equal(0, ArtWarmUp.Prepaint(GlobalMapManager.Inst.gameObject) + ArtWarmUp.Prepaint(GlobalMapUI.Inst!.gameObject));

        GlobalMapCheats.Cmd_world_map();
        for (var frame = 0; frame < 300 && GlobalMapUI.Inst is not { IsCloseButtonShown: true }; frame++) Frames(1);
        Assert.True(GlobalMapUI.Inst is { IsCloseButtonShown: true });
    }

    [Fact]
    public void A_shop_tapped_before_its_warm_up_builds_itself_and_the_warm_up_leaves_it()
    {
        using var log = Zorodes.Engine.Log.Capture();
        Launch();
        RunUntilReady();
        // Tapped straight after Ready, while the shop's warm-up is still waiting.
        GameUI.inst!.storeButton!.OnPointerClick(new PointerEventData(null));
        Frames(2);
        var shop = ProjectContext.Instance.Container.Resolve<ShopUiController>();
        Assert.True(shop.IsVisible);
        // Kept to compare later: the same instance shows that the warm-up did not build a second
        // view.
        var shown = shop.View;
        Assert.NotNull(shown);
        FramesUntilWarmedUp();

        Assert.True(IdleWork.IsIdle, WarmUpState);
        Assert.Contains("[IdleWork] shop code left to its screen", log.Infos);
        Assert.Same(shown, shop.View);
        Assert.True(shop.IsVisible);
    }
}
