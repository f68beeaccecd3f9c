using FightHud.Views;
using Quendel.Tests.Screens;
using Zorodes.Engine;

namespace Quendel.Tests.FightHudRules;

/// <summary>The fight screen that the tutorial and the picker find as the current one.</summary>
[Collection("Engine")]
public sealed class FightUIViewTests : ScreenFixture
{
    [Fact]
    public void A_fight_screen_built_before_the_world_was_reset_is_no_longer_the_current_one()
    {
        var view = FightUIView.Create();
        Assert.Same(view, FightUIView.Current);

        // A new start builds its own screen; until then there is none to tap.
        PlayerLoop.ResetAll();

        Assert.Null(FightUIView.Current);
    }
}
