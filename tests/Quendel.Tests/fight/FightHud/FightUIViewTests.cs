/*
 * Covers two lifetimes of the fight screen: the static Current reference, which must not outlive a
 * world reset, and the cards, which are hidden by ClearCards and reused by the next AddCard. The
 * card test marks old cards as selected, dead and registered, then checks that none of this
 * carries over to the new pick.
 */
using FightHud.Views;
using Quendel.Tests.Screens;
using Zorodes.Engine;

namespace Quendel.Tests.FightHudRules;

/// <summary>The fight screen that the tutorial and the picker find as the current one.</summary>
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

    [Fact]
    public void A_new_pick_draws_the_cards_of_the_last_one_again_unselected_and_only_shown_ones_answer_to_their_id()
    {
        var view = FightUIView.Create();
        var first = new[] { view.AddCard(0, new global::ZorodeCards.Models.ZorodeCard { ID = 11 }), view.AddCard(1, new global::ZorodeCards.Models.ZorodeCard { ID = 12 }) };
        first[0].RegisterAs("card_11");
        first[1].RegisterAs("card_12");
        // Copied before ClearCards so the old drawers can still be compared afterwards.
        var drawers = view.cardDrawers.ToList();
        // The two cards get different leftovers, one selected and one dead, so that both resets
        // are checked.
        drawers[0].ToggleSelected();
        drawers[1].DrawDead();

        view.ClearCards();
        var again = view.AddCard(0, new global::ZorodeCards.Models.ZorodeCard { ID = 13 });

        Assert.Same(first[0], again);
        Assert.Same(drawers[0], Assert.Single(view.cardDrawers));
        Assert.Equal("13", view.cardDrawers[0].ZorodeId);
        Assert.False(view.cardDrawers[0].IsSelected);
        Assert.False(view.cardDrawers[0]._selectedGroup!.activeSelf);
        Assert.False(first[1].gameObject.activeSelf);
        Assert.Null(ObjectRegistry.GetObject("card_12"));
        // The first card is visible again, but for another ID, so its old name must not find it
        // either.
        Assert.Null(ObjectRegistry.GetObject("card_11"));
        view.AddCard(1, new global::ZorodeCards.Models.ZorodeCard { ID = 14 });
        Assert.Same(drawers[1], view.cardDrawers[1]);
        Assert.False(drawers[1]._deadGroup!.activeSelf);
        // The reused card returns to its slot in the row, not just to view.
        Assert.Equal(1, first[1].transform.GetSiblingIndex());
    }
}
