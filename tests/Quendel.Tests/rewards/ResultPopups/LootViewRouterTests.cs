/*
 * Checks how the router picks a subview for a visual. AddSubview, from the fixture, registers a
 * view under a type, and Router.Resolve then looks for that exact type before trying registered
 * base types. Registration order is therefore part of each test's setup.
 */
using ItemVisuals.Data;

namespace Quendel.Tests.ResultPopups;

public sealed class LootViewRouterTests : ResultPopupsFixture
{
    [Fact]
    public void An_exact_type_wins_and_a_derived_visual_falls_back_to_its_first_registered_base()
    {
        var common = AddSubview(typeof(ItemCommonVisualData), "Common");
        var box = AddSubview(typeof(BoxVisual), "Box");

        // Common was registered first and also fits a BoxVisual, but the exact match is preferred.
        Assert.Same(box, Router.Resolve(new BoxVisual()));
        // Registration order decides, not the closest base.
        Assert.Same(common, Router.Resolve(new GoldBoxVisual()));
        // RewardVisual is not a BoxVisual, so only the common view can take it.
        Assert.Same(common, Router.Resolve(new RewardVisual()));
    }

    [Fact]
    public void A_later_subview_of_the_same_type_replaces_the_earlier_one()
    {
        AddSubview(typeof(BoxVisual), "First");
        var second = AddSubview(typeof(BoxVisual), "Second");

        Assert.Same(second, Router.Resolve(new BoxVisual()));
    }

    [Fact]
    public void A_visual_nobody_draws_is_logged_with_its_type()
    {
        AddSubview(typeof(BoxVisual));

        // The one registered type is not a base of UnknownVisual, so the result is null and the
        // log names the visual's type.
        Assert.Null(Router.Resolve(new UnknownVisual()));
        Assert.Contains(Logs.Errors, e => e.Contains("Нет LootViewBase для типа", StringComparison.Ordinal)
            && e.Contains(nameof(UnknownVisual), StringComparison.Ordinal));
    }
}
