/*
 * Builds a HUD from a list of button slots and checks that the layout sorts them into rows by
 * their order value. Slot makes small image buttons named after their slot, so the tests can find
 * them by name. Every case leaves out one slot, or none, and compares the right column, the left
 * column and the objects actually created.
 */
using System.Numerics;
using HUD.Views;
using Messages.Views;
using Quendel.Tests.Screens;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;

namespace Quendel.Tests.UIRoot;

/// <summary>Features' buttons on the HUD are the slots bound for it: each in its row by order, none without a binding.</summary>
public sealed class HudButtonSlotTests : ScreenFixture
{
    private static readonly HudButtonSlot Calendar = Slot(HudRow.RightColumn, 0, "Calendar");
    private static readonly HudButtonSlot Tasks = Slot(HudRow.RightColumn, 1, "Tasks");
    private static readonly HudButtonSlot Pass = Slot(HudRow.RightColumn, 2, "Pass");
    private static readonly HudButtonSlot Games = Slot(HudRow.LeftColumn, 0, "Games");

    /// <summary>
    /// The key is the slot left unbound, null for none; the value is the right column expected from
    /// top order to last, joined by spaces.
    /// </summary>
    public static readonly TheoryData<string?, string> LeftOut = new()
    {
        { null, "Calendar Tasks Pass" },
        { "Calendar", "Tasks Pass" },
        { "Tasks", "Calendar Pass" },
        { "Pass", "Calendar Tasks" },
    };

    [Theory]
    [MemberData(nameof(LeftOut))]
    public void Each_bound_button_takes_its_place_in_its_row_by_order_and_an_unbound_one_is_not_built(string? leftOut, string column)
    {
        // Bound in another order than they show, as installers come.
        var bound = new[] { Pass, Games, Calendar, Tasks }.Where(s => s.Name != leftOut).ToList();
        var hud = TestServices.Bind(new GameObject("UIRoot").AddComponent<GameUI>());
        // Slots have to be assigned before PreInit, which builds the layout from them.
        hud.ButtonSlots = bound;
        hud.PreInit();

        var layout = hud.hudLayout!;
        var row = layout.Row(HudRow.RightColumn);
        Assert.Equal(column, string.Join(" ", row.Select(b => b.Slot.Name)));
        // Placement goes by index in the row, not by the slot's order value: without Tasks, Pass
        // moves up to index 1 and leaves no gap.
        for (var i = 0; i < row.Count; i++)
            Assert.Equal(HudLayout.RowPlacement(HudRow.RightColumn, i, layout.CanvasSize).Position, row[i].Rect.anchoredPosition);
        Assert.Equal("Games", Assert.Single(layout.Row(HudRow.LeftColumn)).Slot.Name);

        // Inactive objects are included, so a missing name means the button was not created,
        // rather than merely hidden.
        var built = hud.mapRootT!.GetComponentsInChildren<RectTransform>(true).Select(t => t.gameObject.name).ToHashSet();
        foreach (var slot in new[] { Calendar, Tasks, Pass, Games }) Assert.Equal(slot.Name != leftOut, built.Contains(slot.Name));
    }

    private static HudButtonSlot Slot(HudRow row, int order, string name) => new(row, order, name, (_, map) =>
        MessageViewFactory.Image(map, name, SpriteIds.Circle, PaletteNames.Blue, Vector2.Zero, HudRoundButton.Size).rectTransform);
}
