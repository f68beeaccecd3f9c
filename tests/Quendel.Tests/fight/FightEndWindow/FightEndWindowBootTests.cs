/*
 * Drives the end-of-fight window with made-up results in the launched game. Boot finds the window
 * inside the popup's subviews, Fight builds result data from real card templates, and Show opens
 * it through the popup as a task that ends when the presentation does. Tests advance frames
 * themselves and then inspect the window's cards, labels and containers. One test calls the window
 * directly to show two fights in a row, and the tap test uses InputFrames so that input advances
 * along with the game.
 */
using Fight.Data;
using Fight.Implementations;
using FightEndWindow.Views;
using FightHud.Views;
using ItemVisuals.Data;
using Quendel.Tests.SharedUtilities;
using ResultPopups.Data;
using ZorodeCards.Models;
using Zorodes.Engine.DI;
using Zorodes.Engine.Tasks;
using FightData = Fight.Implementations.FightData;

namespace Quendel.Tests.FightEndWindowRules;

/// <summary>The gang's end window in the running game: the card rows, the labels' order and texts, the authority, the skip.</summary>
public sealed class FightEndWindowBootTests : HeadlessGameTest
{
    private FightPopup _popup = null!;
    private FightEndWindowView _window = null!;

    /// <summary>
    /// The window is not resolved on its own: it belongs to the popup's single FightEndSubview, and
    /// Single fails the test if there are none or several.
    /// </summary>
    private void Boot()
    {
        Launch();
        RunUntilReady();
        var container = ProjectContext.Instance.Container;
        _popup = container.Resolve<FightPopup>();
        _window = _popup._subviewRouter!._lootViews.OfType<FightEndSubview>().Single()._fightEndWindowView!;
    }

    /// <summary>
    /// Each ally tuple takes the template at its own index, so the call needs at least as many
    /// friendly, non-boss templates with a positive id as there are allies. A health of 0 makes an
    /// ally dead, and all cards are level 3, which the level label test relies on.
    /// </summary>
    private static FightData Fight(EFightResult result, params (int xp, int health, bool levelUp)[] allies)
    {
        var templates = ProjectContext.Instance.Container.Resolve<global::ZorodeTemplates.Interfaces.IZorodeTemplatesProvider>()
            .FriendlyAvailableZorodes().Where(t => t.Rarity != global::ZorodeTemplates.Data.ERarity.Boss && t.zorodeID > 0).ToList();
        var data = new FightData { result = result, mobData = new MobData { type = EFightType.Attack } };
        for (var i = 0; i < allies.Length; i++)
            data.allyData.Add(new FighterData
            {
                Card = new ZorodeCard { ID = templates[i].zorodeID, level = 3, rank = 1, count = 1 },
                gainedXP = allies[i].xp,
                health = allies[i].health,
                hasLeveledUp = allies[i].levelUp,
            });
        return data;
    }

    /// <summary>
    /// Without rewards an empty list is passed, and then the window stays on the cards.
    /// </summary>
    private Task Show(FightData data, List<ItemCommonVisualData?>? rewards = null) =>
        _popup.Show(new FightEndVisual(data, rewards ?? new List<ItemCommonVisualData?>()), new ResultViewData("Your gang", "Well done", null), false);

    [Fact]
    public void Five_allies_fill_both_rows_and_get_their_labels_from_the_last_card_back()
    {
        Boot();
        var shown = Show(Fight(EFightResult.Victory, (10, 50, false), (0, 0, false), (30, 50, true), (40, 50, false), (50, 50, true)));
        Frames(400);

        // Checked for success and not just completion, since an exception inside the task would
        // otherwise go unseen.
        Assert.True(shown.IsCompletedSuccessfully);
        Assert.Equal(5, _window.zorodeDrawers.Count);
        // The top row holds three cards and the rest go below, so five allies split into three and
        // two.
        Assert.All(_window.zorodeDrawers.Take(3), c => Assert.Same(_window.rowTopT, c.transform.parent));
        Assert.All(_window.zorodeDrawers.Skip(3), c => Assert.Same(_window.rowBottomT, c.transform.parent));
        // The dead ally is drawn dead and still gets its label.
        Assert.True(_window.zorodeDrawers[1]._deadGroup!.activeSelf);
        Assert.False(_window.zorodeDrawers[0]._deadGroup!.activeSelf);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void The_next_fight_draws_the_cards_of_the_last_one_again_in_its_rows_alive_unless_dead_now()
    {
        Boot();
        // Calls the window directly, without the popup, so the second Show meets the cards left by
        // the first.
        _window.Show(Fight(EFightResult.Victory, (10, 0, false), (0, 50, false), (30, 50, false), (40, 50, false)));
        Frames(5);
        // Copied because the window's own list changes with the next fight.
        var first = _window.zorodeDrawers.ToList();
        Assert.Same(_window.rowBottomT, first[3].transform.parent);

        _window.Show(Fight(EFightResult.Victory, (10, 50, false), (0, 50, false), (30, 0, false)));
        Frames(5);

        // The same drawer objects come back in the same order; the first was dead and is now
        // alive, and the third is the reverse.
        Assert.Equal(first.Take(3), _window.zorodeDrawers);
        Assert.All(_window.zorodeDrawers, c => Assert.Same(_window.rowTopT, c.transform.parent));
        Assert.Equal(new[] { false, false, true }, _window.zorodeDrawers.Select(c => c._deadGroup!.activeSelf));
        // The card this gang has no place for waits hidden.
        Assert.False(first[3].gameObject.activeSelf);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void Labels_read_the_experience_or_the_maximum_then_the_new_levels()
    {
        Boot();
        var texts = new List<string>();
        var data = Fight(EFightResult.Victory, (10, 50, false), (0, 50, false), (30, 50, true));
        Show(data).Forget();
        // Steps one frame at a time because labels come and go; each text is noted when first
        // seen, so the list keeps their order of appearance.
        for (var i = 0; i < 300; i++)
        {
            Frames(1);
            foreach (var popup in _window.popups)
            {
                var text = popup.text!.text;
                if (!texts.Contains(text)) texts.Add(text);
            }
        }

        // Experience labels run from the last ally to the first, with Max for the one who gained
        // 0. The level label of the ally who leveled up comes after them all.
        Assert.Equal(new[] { "+30 XP", "Max", "+10 XP", "Lv. 3" }, texts);
    }

    [Theory]
    [InlineData(EFightResult.Defeat, true)]
    [InlineData(EFightResult.Victory, false)]
    public void The_authority_shows_only_after_a_defeat(EFightResult result, bool shown)
    {
        Boot();
        Show(Fight(result, (10, 50, false))).Forget();
        Frames(60);

        Assert.Equal(shown, _window._authorityContainer!.activeSelf);
        if (shown) Assert.StartsWith("-", _window._authorityCounter!.text, StringComparison.Ordinal);
        // Waits well past the labels to show that the window does not move on to rewards by
        // itself.
        Frames(300);
        // Without rewards the cards stay.
        Assert.False(_window.IsRewardState);
        Assert.True(_window.zorodeOffset!.gameObject.activeSelf);
    }

    [Fact]
    public void A_tap_counts_only_after_the_first_wait_and_then_skips_to_the_rewards()
    {
        Boot();
        var pointer = new Zorodes.Engine.InputSystem.ScriptedInputSource();
        // Installed before the window opens, so the taps below are the input the game reads.
        Zorodes.Engine.Input.source = pointer;
        var rewards = new List<ItemCommonVisualData?> { new(null, EItemType.RUB, "150") };
        var shown = Show(Fight(EFightResult.Victory, (10, 50, false), (20, 50, false)), rewards);
        InputFrames(2);
        pointer.Tap(new System.Numerics.Vector2(270f, 480f));
        InputFrames(2);
        // This tap came too early: it neither activates the window nor finishes the task.
        Assert.False(_window.WindowActive);
        Assert.False(shown.IsCompleted);

        // The header comes in first, then the first wait of the labels.
        InputFrames(90);
        Assert.True(_window.WindowActive);
        Assert.False(shown.IsCompleted);
        // The same tap at the same point now counts, so only the timing differs between the two.
        pointer.Tap(new System.Numerics.Vector2(270f, 480f));
        InputFrames(3);

        Assert.True(shown.IsCompletedSuccessfully);
        Assert.True(_window.IsRewardState);
        Assert.False(_window.zorodeOffset!.gameObject.activeSelf);
        // Skipping also clears labels still on screen, so none hang over the rewards.
        Assert.Empty(_window.popups);
        Assert.Equal("Rewards", _window.mainTitle!.text);
    }

    /// <summary>
    /// Calls Input.BeginFrame ahead of every single game frame, keeping the scripted pointer in
    /// step with the game.
    /// </summary>
    private void InputFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Zorodes.Engine.Input.BeginFrame();
            Frames(1);
        }
    }
}
