/*
 * Calls BeforeShow on the building subview directly, without opening the popup, and checks the
 * icon after each call. A valid visual sets the picture, a visual without a sprite hides it with a
 * warning, and a null visual is logged as an error.
 */
using BuildingVisuals.Data;
using Zorodes.Engine.Assets;

namespace Quendel.Tests.BuildingPopups;

public sealed class BuildingLootSubviewTests : BuildingPopupFixture
{
    [Fact]
    public void Before_show_puts_each_buildings_icon_on_the_image_and_completes_at_once()
    {
        // The second sprite proves that a later building replaces the picture of the earlier one.
        foreach (var id in new[] { SpriteIds.Circle, SpriteIds.White })
        {
            var visual = Kiosk(id);

            var task = Subview.BeforeShow(Titles(), visual);

            Assert.True(task.IsCompletedSuccessfully);
            Assert.Same(visual.Icon, Subview._icon!.sprite);
            Assert.True(Subview._icon.enabled);
        }
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_building_without_a_picture_hides_the_icon_instead_of_drawing_a_block()
    {
        // Shows a real building first, so that the icon has a picture to lose.
        Done(Subview.BeforeShow(Titles(), Kiosk()));

        var task = Subview.BeforeShow(Titles(), new BuildingVisual(null, "name"));

        Assert.True(task.IsCompletedSuccessfully);
        Assert.False(Subview._icon!.enabled);
        Assert.Contains(Logs.Warnings, w => w.Contains("[BuildingLootSubview]", StringComparison.Ordinal));
    }

    [Fact]
    public void A_null_visual_is_logged_and_leaves_the_icon_as_it_was()
    {
        var shown = Kiosk();
        Done(Subview.BeforeShow(Titles(), shown));

        var task = Subview.BeforeShow(Titles(), null);

        Assert.True(task.IsCompletedSuccessfully);
        Assert.Same(shown.Icon, Subview._icon!.sprite);
        Assert.Contains(Logs.Errors, e => e.Contains("[BuildingLootSubview]", StringComparison.Ordinal));
    }
}
