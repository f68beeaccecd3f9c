/*
 * Drives the card picker of the running game, both by calls on FightUIController and by scripted
 * taps, wheel turns and drags. The first two tests prepare their own player; the layout tests
 * share OpenPickerWithTheWholeCollection, which writes saves, sizes the window, fills the card
 * storage and starts a fight by cheat. Once a scripted pointer is installed, frames run through
 * InputFrames so that input is begun before each engine frame. Layout is judged on window
 * rectangles whose y grows upwards. DrawnCards, gangMemberDrawerList and cardDrawers are read with
 * the same index for the same card.
 */
using DistrictChange.Cheats;
using Fight.Implementations;
using FightHud.Implementations;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.DI;

namespace Quendel.Tests.FightEntryRules;

/// <summary>The fight HUD's picker in the real game: order, team limit, start and flee states.</summary>
public sealed class FightHudBootTests : HeadlessGameTest
{
    [Fact]
    public void Picking_cards_respects_the_team_size_and_enables_start()
    {
        Launch();
        RunUntilReady();
        var container = ProjectContext.Instance.Container;
        var storage = container.Resolve<global::ZorodeCards.Interfaces.IZorodesStorage>();
        // Bosses are filtered out and up to three other cards are added, since at least two drawn
        // cards are needed to overfill a team of one.
        foreach (var template in container.Resolve<global::ZorodeTemplates.Interfaces.IZorodeTemplatesProvider>().FriendlyAvailableZorodes()
                     .Where(t => t.Rarity != global::ZorodeTemplates.Data.ERarity.Boss).Take(3))
            storage.AddOrReplaceCard(new global::ZorodeCards.Models.ZorodeCard { ID = template.zorodeID, level = 1, rank = 1, count = 1 });
        MapCheats.Cmd_GoTo("-t", "Fight");
        // The mode alone is not enough here: the manager and its fight data must exist too,
        // because the team size is set on that manager next.
        for (var frame = 0; frame < 300 && !(FightManager.HasInstance && FightManager.inst!.fightData is not null && Game.gameMode == GameMode.Fight); frame++) Frames(1);
        Frames(5);
        var hud = container.Resolve<FightUIController>();
        var manager = FightManager.inst!;
        // The limit is changed after the HUD has appeared, so it is drawn again before anything is
        // checked.
        manager.teamSize = 1;
        hud.Draw();

        Assert.True(hud.DrawnCards.Count >= 2);
        // Sorting the drawn cards once more must not change their order, which shows they are
        // already sorted without spelling the order out.
        Assert.Equal(global::ZorodeCards.Models.ZorodeCard.SortZorodeCards(hud.DrawnCards).Select(c => c.ID), hud.DrawnCards.Select(c => c.ID));
        Assert.False(hud.View!.startButton!.interactable);
        Assert.True(hud.View.fleeButton!.interactable);

        hud.SelectGangMember(0);
        // The team of one is full, so this second pick is refused rather than swapped in: the
        // count stays 1 and card 0 stays selected.
        hud.SelectGangMember(1);
        Assert.Equal(1, manager.alliesCount);
        Assert.True(hud.IsSelected(0));
        Assert.False(hud.IsSelected(1));
        Assert.True(hud.View.startButton.interactable);

        // Selecting a picked card again takes it off the team. The count falls from 1 to 0, start
        // is disabled again, and the place is free for card 1.
        hud.SelectGangMember(0);
        Assert.Equal(0, manager.alliesCount);
        Assert.False(hud.View.startButton.interactable);
        hud.SelectGangMember(1);

        hud.StartFight();
        // Starting hides the button and empties the picker, so no card can be picked once the
        // fight runs.
        Assert.False(hud.View.startButton.gameObject.activeSelf);
        Assert.Empty(hud.View.gangMemberDrawerList);
    }

    /// <summary>
    /// No cards are added here, so the picker holds just the card with ID -1. The test goes through
    /// the first-run steps, then taps that card once under the popup and once after it has closed.
    /// </summary>
    [Fact]
    public void A_new_player_picks_the_hero_card_with_a_tap_and_may_start()
    {
        Launch();
        RunUntilReady();
        var container = ProjectContext.Instance.Container;
        var pointer = new Zorodes.Engine.InputSystem.ScriptedInputSource();
        Zorodes.Engine.Input.source = pointer;
        Zorodes.Engine.UI.EventSystem.EnsureExists();
        // The first run asks for consent and a leader before the board takes taps.
        var consent = container.Resolve<global::ModalPopup.Views.ModalPopupView>();
        // The button is found by its visible label; First throws if no text reads exactly that.
        var agree = consent.GetComponentsInChildren<Zorodes.Engine.UI.Text>().First(t => t.text == "Agree");
        InputFrames(15);
        pointer.Tap(CenterOf(agree));
        InputFrames(15);
        new global::CharacterScreen.Cheats.CharacterScreenCheats(container.Resolve<OverlayUI>()).Cmd_ChooseCharacter(0);
        InputFrames(30);
        MapCheats.Cmd_GoTo("-t", "Fight");
        for (var frame = 0; frame < 300 && !(FightManager.HasInstance && FightManager.inst!.fightData is not null && Game.gameMode == GameMode.Fight); frame++) InputFrames(1);
        InputFrames(5);
        var hud = container.Resolve<FightUIController>();
        var manager = FightManager.inst!;
        Assert.Equal(new[] { -1 }, hud.DrawnCards.Select(c => c.ID));
        // Cards not yet picked pulse to show what to tap.
        Assert.Equal(1, hud.PulsingCount);
        // The enemy leader's popup covers the picker until its button is pressed.
        var popup = container.Resolve<global::FightHud.Views.FightPopup>();
        SkipDialogues();
        // This tap falls on the card's place while the popup is still above it, so the team must
        // stay empty. The same tap further down, with the popup closed, picks the card.
        pointer.Tap(CenterOf(hud.View!.gangMemberDrawerList[0]));
        InputFrames(10);
        Assert.Equal(0, manager.alliesCount);
        SkipDialogues();
        // The close button may not be active yet, so up to 120 frames are allowed for it to appear
        // and as many again for the popup to close.
        for (var frame = 0; frame < 120 && !popup.CloseButton!.gameObject.activeSelf; frame++) InputFrames(1);
        popup.CloseButton!.Click();
        for (var frame = 0; frame < 120 && popup.IsOpened; frame++) InputFrames(1);
        Assert.False(popup.IsOpened);
        SkipDialogues();

        pointer.Tap(CenterOf(hud.View!.gangMemberDrawerList[0]));
        InputFrames(10);

        Assert.Equal(1, manager.alliesCount);
        Assert.True(hud.IsSelected(0));
        // The pick has to reach the controller, the card's drawer and the pulse count, which drops
        // from 1 to 0.
        Assert.True(hud.View.cardDrawers[0].IsSelected);
        Assert.Equal(0, hud.PulsingCount);
        Assert.True(hud.View.startButton!.interactable);
    }

    /// <summary>
    /// Runs once in a portrait and once in a landscape window: the last card starts out of view, is
    /// wheeled in and picked, and the first is then dragged back.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_long_collection_scrolls_by_wheel_and_drag_and_never_lies_under_run_or_fight(int width, int height)
    {
        var (hud, pointer) = OpenPickerWithTheWholeCollection(width, height);
        var view = hud.View!;
        var cards = view.gangMemberDrawerList;
        Assert.True(cards.Count >= 11, $"{cards.Count} cards");
        Zorodes.Engine.Component[] buttons = [view.startButton!, view.fleeButton!];

        var picker = view.gangMemberDrawerContainterT!;
        Quendel.Tests.Screens.ScreenRects.AssertInsideWindow(picker);
        foreach (var button in buttons) Quendel.Tests.Screens.ScreenRects.AssertApart(picker, button);
        // A press on Run or Fight reaches the button, never a card drawn below it.
        foreach (var button in buttons)
        {
            // The topmost object at the button's centre may be a child such as its label, so Owns
            // looks up through the parents instead of comparing directly.
            var hit = global::PlaceHolders.Cheats.PlaceHolderCheats.TopmostAt(CenterOf(button));
            Assert.True(Owns(button, hit), $"a press on {button.name} lands on {hit?.name}");
        }
        AssertShown(view, cards[0]);
        // A card scrolled out of the picker takes no tap, even where the window still holds its place.
        var last = cards.Count - 1;
        Assert.False(Inside(picker, cards[last]));
        pointer.Tap(CenterOf(cards[last]));
        InputFrames(10);
        Assert.False(hud.IsSelected(last));

        // Turning the wheel towards the player over the picker brings the last card into view, whole and clear of the
        // buttons; how far a notch goes is the list's own business.
        for (var i = 0; i < 200 && !Inside(picker, cards[^1]); i++)
        {
            pointer.PointerMove(CenterOf(picker)).Scroll(new System.Numerics.Vector2(0f, -10f));
            InputFrames(2);
        }
        // Gives the list time to come to rest before positions are compared.
        InputFrames(30);
        AssertShown(view, cards[^1]);
        foreach (var button in buttons) Quendel.Tests.Screens.ScreenRects.AssertApart(cards[^1], button);
        // The first card must have left the view, which shows that the content moved and the
        // picker did not simply grow to hold everything.
        Assert.False(Inside(picker, cards[0]));

        // Now a tap on it picks it.
        pointer.Tap(CenterOf(cards[^1]));
        InputFrames(10);
        Assert.True(hud.IsSelected(last));

        // Dragging down brings the first row back.
        var centre = CenterOf(picker);
        // Because y grows upwards, subtracting the window height drags downwards; the pointer
        // covers that way in eight steps.
        pointer.Drag(centre, centre - new System.Numerics.Vector2(0f, height), steps: 8);
        InputFrames(60);
        AssertShown(view, cards[0]);
        // The pick made at the far end must survive being scrolled out of view.
        Assert.True(hud.IsSelected(last));
    }

    /// <summary>A returning player with the leader and the twelve player zorodes of the tables lines up a fight.</summary>
    /// <remarks>With <paramref name="warmedAt"/> the window has that size while the warm-up builds the HUD, and the given one at the fight.</remarks>
    private (FightUIController Hud, Zorodes.Engine.InputSystem.ScriptedInputSource Pointer) OpenPickerWithTheWholeCollection(int width, int height,
        (int Width, int Height)? warmedAt = null)
    {
        Zorodes.Engine.Screen.SetSize(warmedAt?.Width ?? width, warmedAt?.Height ?? height);
        // The saves are written before Launch so that the game starts with consent given and a
        // character chosen, and the first-run steps do not cover the picker.
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath("UserSettingsModel"))!);
        File.WriteAllText(SavePath("UserSettingsModel"), """{"Version":"1.36.0","IsConsentGiven":true,"Locale":0}""");
        File.WriteAllText(SavePath("HeroModel"), """{"Version":"1.36.0","HeroCharacter":0,"HeroAvatar":-1}""");
        Launch();
        RunUntilReady();
        var container = ProjectContext.Instance.Container;
        global::FightHud.Views.FightUIView? ahead = null;
        if (warmedAt is not null)
        {
            // The HUD is built during idle work, so its view can be expected only once that work
            // has run out.
            FramesUntilWarmedUp();
            Assert.True(Zorodes.Engine.Tasks.IdleWork.IsIdle, WarmUpState);
            // The warm-up built the HUD, hidden, before any fight.
            ahead = container.Resolve<FightUIController>().View;
            Assert.NotNull(ahead);
            Assert.False(ahead.gameObject.activeSelf);
            // The resize happens while the HUD exists but is inactive, the case in which a layout
            // made at build time would be out of date.
            Zorodes.Engine.Screen.SetSize(width, height);
        }
        var pointer = new Zorodes.Engine.InputSystem.ScriptedInputSource();
        Zorodes.Engine.Input.source = pointer;
        Zorodes.Engine.UI.EventSystem.EnsureExists();
        var storage = container.Resolve<global::ZorodeCards.Interfaces.IZorodesStorage>();
        // The leader and the twelve player zorodes of the tables: three rows in the picker.
        foreach (var id in Enumerable.Range(1, 12).Prepend(-1))
            storage.AddOrReplaceCard(new global::ZorodeCards.Models.ZorodeCard { ID = id, level = 1, rank = 1, count = 1 });
        ((global::Fight.Cheats.FightCheats)container.Instantiate(typeof(global::Fight.Cheats.FightCheats))).Cmd_fight_start(1, 1, 0);
        var hud = container.Resolve<FightUIController>();
        // Entering the fight does not mean the picker is filled, so this waits until it holds as
        // many cards as the storage, for 300 frames at most.
        for (var frame = 0; frame < 300 && !(hud.View is { } v && v.gangMemberDrawerList.Count == storage.ZorodeCards.Count()); frame++) InputFrames(1);
        InputFrames(10);
        SkipDialogues();
        // The fight must show the very view the warm-up built; a fresh one would have been laid
        // out at the new size anyway and prove nothing.
        if (ahead is not null) Assert.Same(ahead, hud.View);
        return (hud, pointer);
    }

    /// <summary>
    /// The least card width is in window pixels and depends on the window: 120 at 540 by 960 and
    /// 110 at 1280 by 720.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 120f)]
    [InlineData(1280, 720, 110f)]
    public void Each_picker_card_is_large_enough_to_read_and_shows_its_whole_name_under_it(int width, int height, float minCardPixels)
    {
        var (hud, _) = OpenPickerWithTheWholeCollection(width, height);
        var view = hud.View!;

        for (var i = 0; i < view.cardDrawers.Count; i++)
        {
            var drawer = view.cardDrawers[i];
            var card = Quendel.Tests.Screens.ScreenRects.Of(drawer.rootT!);
            Assert.True(card.width >= minCardPixels, $"card {i} is {card.width:0} px wide");
            var name = drawer.nameText!;
            // A card whose template is missing has no name to show.
            if (drawer.zorode?.ZorodeInfo is null) continue;
            Assert.False(string.IsNullOrEmpty(name.text), $"card {i} shows no name");
            var box = Quendel.Tests.Screens.ScreenRects.Of(name);
            // The font size is in the text's own units, and the drawn height over the rect's
            // height is the scale to window pixels. A size of 20 in a rect 30 high that is drawn
            // 24 high gives 20 * 24 / 30 = 16 pixels, enough for the limit of 12.
            var pixels = name.appliedFontSize * box.height / name.rectTransform.rect.height;
            Assert.True(pixels >= 12f, $"card {i}'s name is drawn {pixels:0.0} px high");
            Assert.False(name.isTextOverflowing, $"card {i}'s name '{name.text}' runs out of its line");
            // With y growing upwards, being under the card means that the name's top is no higher
            // than the card's bottom, give or take a pixel. The next check puts the power below
            // the name, so the order downwards is card, name, power.
            Assert.True(box.yMax <= card.yMin + 1f, $"card {i}'s name at {box} is not under its card at {card}");
            Assert.True(box.yMin >= Quendel.Tests.Screens.ScreenRects.Of(drawer.powerText!).yMax - 1f, $"card {i}'s name is not over its power");
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Each_picker_card_shows_its_power_readably_under_it_clear_of_the_other_cards(int width, int height)
    {
        var (hud, _) = OpenPickerWithTheWholeCollection(width, height);
        AssertPowersReadable(hud.View!);
    }

    /// <summary>
    /// The HUD is built at 540 by 960 both times. The first case keeps that size and the second
    /// turns it to landscape, where columns or cells kept from the build would no longer match
    /// PickerLayout.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_hud_the_warm_up_built_hidden_lays_its_picker_out_for_the_window_of_the_fight(int width, int height)
    {
        var (hud, _) = OpenPickerWithTheWholeCollection(width, height, warmedAt: (540, 960));
        var view = hud.View!;

        Assert.True(view.gameObject.activeSelf);
        // The grid and every card follow the layout for this window, not the one the HUD was built at.
        Assert.Equal(view.PickerLayout.Columns, view.gangMemberListT!.GetComponent<Zorodes.Engine.UI.GridLayoutGroup>()!.constraintCount);
        Assert.All(view.gangMemberDrawerList, card => Assert.Equal(view.PickerLayout.Cell, ((Zorodes.Engine.UI.RectTransform)card.transform).sizeDelta));
        AssertPowersReadable(view);
        Quendel.Tests.Screens.ScreenRects.AssertInsideWindow(view.gangMemberDrawerContainterT!);
        foreach (var button in new Zorodes.Engine.Component[] { view.startButton!, view.fleeButton! })
            Quendel.Tests.Screens.ScreenRects.AssertApart(view.gangMemberDrawerContainterT!, button);
    }

    /// <summary>
    /// Here the HUD is visible and in use when the window changes, unlike the warm-up case, and
    /// nothing in the test asks for a redraw.
    /// </summary>
    [Fact]
    public void A_resize_during_the_pick_lays_out_the_picker_and_frames_the_arena_for_the_new_shape()
    {
        var (hud, _) = OpenPickerWithTheWholeCollection(540, 960);
        var manager = FightManager.inst!;
        // The factor is the window's height over its width: 960 / 540 is about 1.778 in portrait,
        // and 720 / 1280 is 0.5625 after the resize. Both are compared to three decimals.
        Assert.Equal(960f / 540f, manager.cameraSizeFactor, 3);
        Zorodes.Engine.Screen.SetSize(1280, 720);
        InputFrames(5);

        Assert.Equal(720f / 1280f, manager.cameraSizeFactor, 3);
        AssertPowersReadable(hud.View!);
        Quendel.Tests.Screens.ScreenRects.AssertInsideWindow(hud.View!.gangMemberDrawerContainterT!);
    }

    /// <summary>
    /// Text size and place under the card are checked for every card, even those scrolled away. The
    /// window and overlap checks take only the texts that lie wholly within the picker's height.
    /// </summary>
    private static void AssertPowersReadable(global::FightHud.Views.FightUIView view)
    {
        var picker = Quendel.Tests.Screens.ScreenRects.Of(view.gangMemberDrawerContainterT!);
        var shown = new List<(string Name, Zorodes.Engine.Rect Box)>();
        for (var i = 0; i < view.cardDrawers.Count; i++)
        {
            var power = view.cardDrawers[i].powerText!;
            var box = Quendel.Tests.Screens.ScreenRects.Of(power);
            var card = Quendel.Tests.Screens.ScreenRects.Of(view.cardDrawers[i].rootT!);
            // The text's drawn size in window pixels: its font size at the scale its box is drawn at.
            var pixels = power.fontSize * box.height / power.rectTransform.rect.height;
            Assert.True(pixels >= 14f, $"card {i}'s power is drawn {pixels:0.0} px high");
            Assert.True(box.yMax <= card.yMin + 1f, $"card {i}'s power at {box} is not under its card at {card}");
            // Rows cut off at the top or bottom edge are left out, since part of such a text may
            // rightly lie outside the view.
            if (box.yMin >= picker.yMin && box.yMax <= picker.yMax) shown.Add(($"card {i}'s power", box));
        }
        // With an empty list the loops below would pass without checking anything.
        Assert.NotEmpty(shown);
        foreach (var (name, box) in shown) Quendel.Tests.Screens.ScreenRects.AssertInsideWindow(name, box);
        // Starting j after i compares each pair once and never a text with itself; three texts
        // give three comparisons.
        for (var i = 0; i < shown.Count; i++)
            for (var j = i + 1; j < shown.Count; j++) Quendel.Tests.Screens.ScreenRects.AssertApart(shown[i].Name, shown[i].Box, shown[j].Name, shown[j].Box);
    }

    /// <summary>
    /// Climbs from the hit object through its parents until it meets the owner's game object, so a
    /// hit on a child counts as a hit on the owner. A press that hits nothing gives false.
    /// </summary>
    private static bool Owns(Zorodes.Engine.Component owner, Zorodes.Engine.GameObject? hit)
    {
        for (var t = hit?.transform; t is not null; t = t.parent)
            if (ReferenceEquals(t.gameObject, owner.gameObject)) return true;
        return false;
    }

    /// <summary>
    /// Half a pixel of slack on each side absorbs rounding: with the outer left edge at 100, an
    /// inner one at 99.6 is inside and one at 99.4 is not.
    /// </summary>
    private static bool Inside(Zorodes.Engine.Component outer, Zorodes.Engine.Component inner)
    {
        var o = Quendel.Tests.Screens.ScreenRects.Of(outer);
        var r = Quendel.Tests.Screens.ScreenRects.Of(inner);
        return r.xMin >= o.xMin - 0.5f && r.yMin >= o.yMin - 0.5f && r.xMax <= o.xMax + 0.5f && r.yMax <= o.yMax + 0.5f;
    }

    /// <summary>
    /// Both checks are needed, as being within the picker does not by itself put a card inside the
    /// window.
    /// </summary>
    private static void AssertShown(global::FightHud.Views.FightUIView view, Zorodes.Engine.Component card)
    {
        Assert.True(Inside(view.gangMemberDrawerContainterT!, card), $"{card.name} at {Quendel.Tests.Screens.ScreenRects.Of(card)} outside the picker at {Quendel.Tests.Screens.ScreenRects.Of(view.gangMemberDrawerContainterT!)}");
        Quendel.Tests.Screens.ScreenRects.AssertInsideWindow(card);
    }

    // The first quest's intro may come up over anything; it is read on.
    private void SkipDialogues()
    {
        // Skips up to ten dialogues and runs 30 frames after each, so that one can close and the
        // next can show before the condition is read again. With no dialogue up it costs no
        // frames.
        for (var i = 0; i < 10 && OverlayUI.inst!.IsDialogueShown; i++)
        {
            OverlayUI.inst.dialogueWindow.Skip();
            InputFrames(30);
        }
    }

    private void InputFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Begun before the engine frame, so that the frame works with the pointer's input for
            // this step.
            Zorodes.Engine.Input.BeginFrame();
            Frames(1);
        }
    }

    /// <summary>
    /// Worked out anew on each call, so a scrolled card gives its present place. The component must
    /// sit on a RectTransform, or the cast throws.
    /// </summary>
    private static System.Numerics.Vector2 CenterOf(Zorodes.Engine.Component c) =>
        Zorodes.Engine.UI.RectTransformUtility.GetScreenRect((Zorodes.Engine.UI.RectTransform)c.transform).center;
}
