/*
 * Drives the character screen through buttons, swipes, Scroll and plain frames, then reads its
 * public state. Apart from the bare drawer test, the tests call Open first, because the fixture
 * only sets the screen up. Two numbers describe the selection: currentPosition counts steps
 * without bounds, and NormalizedPosition folds it onto the three heroes. Position, texts and
 * indicators are checked directly after an action, whereas the places of the carousel items follow
 * the spring and need frames to settle.
 */
using Widgets.Views;
using ZorodeSkins.Data;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.CharacterScreen;

public sealed class CharacterScreenTests : CharacterScreenFixture
{
    /// <summary>
    /// Opening, hiding and opening again must not pile up widgets: a second build that kept the
    /// first would give six instead of three.
    /// </summary>
    [Fact]
    public void Showing_builds_one_widget_and_one_indicator_per_hero_and_shows_the_first_one()
    {
        Open();
        Screen.Show(false);
        Open();

        Assert.Equal(3, Screen.heroes.Count);
        Assert.Equal(3, Screen.indicators.Count);
        // Inactive children and those already marked for destruction are left out, since they may
        // still hang under the container until a later frame.
        Assert.Equal(3, Screen.heroSelectContainerT!.Children.Count(c => c.gameObject.activeSelf && !c.gameObject.IsDestroyRequested));
        Assert.Equal(Heroes, Screen.heroes.Select(h => h.hero));
        Assert.Equal(("Vitya", "desc 0"), (Screen.nameText!.text, Screen.descriptionText!.text));
        Assert.All(Screen.heroes, h => Assert.Same(Heroes[Screen.heroes.IndexOf(h)]!.Icon, h.drawer.image!.sprite));
    }

    [Fact]
    public void Three_presses_of_the_second_button_come_back_to_the_first_hero_without_wrapping_the_position()
    {
        Open();
        // The position runs 1, 2, 3, and 3 modulo 3 selects hero 0 again. The taps run just a few
        // frames, so the spring is on its way and only its direction is checked below.
        for (var i = 0; i < 3; i++) Tap(Screen.scrollButtons[1]);

        Assert.Equal(3, Screen.currentPosition);
        Assert.Equal(0, Screen.NormalizedPosition);
        Assert.Equal("Vitya", Screen.nameText!.text);
        // The spring chases -3, not 0: the carousel keeps turning the same way.
        Assert.True(Screen.spring.position < -0.1f, $"spring at {Screen.spring.position}");
    }

    [Fact]
    public void The_first_button_steps_back_and_minus_one_selects_the_last_hero()
    {
        Open();
        Tap(Screen.scrollButtons[0]);

        Assert.Equal(-1, Screen.currentPosition);
        // Position -1 folds to -1 + 3 = 2; a plain remainder would give -1, which is no valid hero
        // index.
        Assert.Equal(2, Screen.NormalizedPosition);
        Assert.Equal(("Sanya", "desc 2"), (Screen.nameText!.text, Screen.descriptionText!.text));
    }

    /// <summary>
    /// The horizontal sign is inverted: dragging left by 200 pixels raises the position by 1,
    /// dragging right lowers it to -1, which folds to the last hero. Vertical drags of the same
    /// length leave it at 0.
    /// </summary>
    [Theory]
    [InlineData(-200f, 0f, 1, "Lyokha")]
    [InlineData(200f, 0f, -1, "Sanya")]
    [InlineData(0f, 200f, 0, "Vitya")]
    [InlineData(0f, -200f, 0, "Vitya")]
    public void A_left_swipe_shows_the_next_hero_a_right_one_the_previous_and_vertical_ones_nothing(float dx, float dy, int position, string name)
    {
        Open();
        Swipe(dx, dy);
        Assert.Equal(position, Screen.currentPosition);
        Assert.Equal(name, Screen.nameText!.text);
    }

    [Fact]
    public void A_hidden_screen_no_longer_follows_swipes()
    {
        Open();
        Screen.Show(false);
        // On an open screen this same drag moves the position to 1, so staying at 0 proves that
        // hiding cut the link to the detector.
        Swipe(-200f, 0f);
        Assert.Equal(0, Screen.currentPosition);
    }

    /// <summary>
    /// Positions -1 and 5 both fold to index 2, since -1 + 3 = 2 and 5 - 3 = 2, so they light the
    /// same indicator.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1f, 0.3f, 0.3f })]
    [InlineData(1, new[] { 0.3f, 1f, 0.3f })]
    [InlineData(-1, new[] { 0.3f, 0.3f, 1f })]
    [InlineData(5, new[] { 0.3f, 0.3f, 1f })]
    public void Only_the_selected_hero_s_indicator_is_opaque_and_each_keeps_its_colour(int steps, float[] alphas)
    {
        Open();
        // Taken before scrolling as the reference, so a change that touched more than the alpha
        // would show in the red, green or blue values.
        var colour = Screen.indicators[0].color;
        Screen.Scroll(steps);
        Assert.Equal(alphas, Screen.indicators.Select(i => MathF.Round(i.color.a, 3)));
        Assert.All(Screen.indicators, i => Assert.Equal((colour.r, colour.g, colour.b), (i.color.r, i.color.g, i.color.b)));
    }

    [Theory]
    [InlineData(0, 0, "Vitya")]
    [InlineData(2, 2, "Sanya")]
    [InlineData(-2, 1, "Lyokha")]
    public void Confirming_stores_the_selected_id_and_its_localized_name_then_hides(int steps, int id, string name)
    {
        var journal = new List<string>();
        // The handlers are attached before Open, so an event raised merely by opening or scrolling
        // would land in the journal and fail the exact comparison.
        HeroStorage.OnHeroCharacterChanged += v => journal.Add($"character {v}");
        HeroStorage.OnHeroNameChanged += v => journal.Add($"name {v}");
        Screen.CharacterConfirmed += v => journal.Add($"confirmed {v}");
        Open();
        Screen.Scroll(steps);

        Tap(Screen.confirmButton!);

        // The order is part of the check: storage announces the id, then the name, and
        // CharacterConfirmed comes last, so its listeners find both values stored. With -2 steps
        // the id is -2 + 3 = 1.
        Assert.Equal([$"character {id}", $"name {name}", $"confirmed {id}"], journal);
        Assert.Equal((id, name), (HeroStorage.HeroCharacter, HeroStorage.HeroName));
        Assert.False(Screen.rootIsActive);
    }

    [Fact]
    public void The_carousel_settles_with_the_selected_hero_centred_largest_and_on_top()
    {
        Open();
        Screen.Scroll(1);
        // Sixty frames of 1/30 second simulate two seconds, enough for the spring to settle within
        // the tolerances used below.
        Frames(60, 1 / 30.0);

        var selected = Screen.heroes[1].drawer;
        Assert.Equal(0.5f, RelativeX(selected), 2);
        // Later children are drawn over earlier ones, so being the last child means standing on
        // top.
        Assert.Same(selected.transform, Screen.heroSelectContainerT!.Children.Last());
        var others = Screen.heroes.Select(h => h.drawer).Where(d => d != selected).ToList();
        Assert.All(others, d => Assert.True(d.transform.localScale.X < selected.transform.localScale.X));
        // Hero 2 stands one slot to the right, hero 0 one slot to the left.
        Assert.Equal(Screen.itemsDistance, ((RectTransform)Screen.heroes[2].drawer.transform).anchoredPosition.X, 1);
        Assert.Equal(-Screen.itemsDistance, ((RectTransform)Screen.heroes[0].drawer.transform).anchoredPosition.X, 1);
        Assert.Equal(0f, Screen.distances[selected], 2);
    }

    /// <summary>
    /// An unset image and an unusable hero give different warnings. A null hero and a hero without
    /// an icon share one text, hence the count of 2, and neither clears the sprite drawn earlier.
    /// </summary>
    [Fact]
    public void The_drawer_logs_a_missing_hero_or_image_and_keeps_its_sprite()
    {
        var drawer = new GameObject("Drawer").AddComponent<HeroSelectDrawer>();
        drawer.Draw(Heroes[0]);
        Assert.Contains("HeroSelectDrawer.Draw: image is null", Logs.Warnings);

        drawer.image = drawer.gameObject.AddComponent<Image>();
        drawer.Draw(Heroes[0]);
        var sprite = drawer.image.sprite;
        Assert.NotNull(sprite);
        drawer.Draw(null);
        drawer.Draw(new ZorodeSO { VisualId = "no_icon" });
        Assert.Equal(2, Logs.Warnings.Count(w => w == "HeroSelectDrawer.Draw: hero is null"));
        Assert.Same(sprite, drawer.image.sprite);
    }

    /// <summary>
    /// The order is checked on 90 successive frames, not just at rest, because the distances change
    /// while the carousel turns and the children must be re-sorted along with them.
    /// </summary>
    [Fact]
    public void While_the_carousel_turns_the_nearest_hero_stays_drawn_over_the_farther_ones()
    {
        Open();
        Tap(Screen.scrollButtons[1]);
        var container = Screen.heroSelectContainerT!;
        for (var frame = 0; frame < 90; frame++)
        {
            Frame();
            // Drawers lead the container, farthest first, so the nearest is drawn last.
            var drawn = Enumerable.Range(0, Screen.heroes.Count).Select(i => container.GetChild(i)).ToList();
            // Each child's transform is matched back to its hero, so the distances are listed in
            // drawing order.
            var distances = drawn.Select(t => Screen.distances[Screen.heroes.First(h => h.drawer.transform == t).drawer]).ToList();
            // Comparing the list with its own descending sort proves the order; equal distances
            // pass either way round.
            Assert.Equal(distances.OrderByDescending(d => d), distances);
        }
        Assert.Same(Screen.heroes[1].drawer.transform, container.GetChild(Screen.heroes.Count - 1));
    }
}
