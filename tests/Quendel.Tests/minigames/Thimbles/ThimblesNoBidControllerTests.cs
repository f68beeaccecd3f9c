/*
 * Plays the free thimbles game through its controller, with a fake table in place of the real one.
 * The constructor builds the screen, fills the data and the reward catalogue with three rewards,
 * and writes the controller's Begun, Ended and Leaved events to a journal. A test opens the game,
 * runs frames until the controller waits at the table, completes the table's Tap and runs more
 * frames to reach the end. The order of the journal and the recorded end events then show what the
 * player went through.
 */
using Minigames.Data;
using Quendel.Tests.ItemVisualProviders;
using Quendel.Tests.SharedUtilities;
using Rewards.Data;
using Thimbles_MiniGame.Data;
using Thimbles_MiniGame.Implementations;
using Thimbles_MiniGame.Views;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.Thimbles;

/// <summary>The free game over a table that the test taps: the tapped thimble's reward, always.</summary>
public sealed class ThimblesNoBidControllerTests : StaticsTestBase
{
    private const double Frame = 1.0 / 60.0;
    private readonly FakeFreeTable _table = new();
    private readonly ThimblesGameStorage _storage = new();
    private readonly ThimblesMainUiView _main;
    private readonly ThimblesNoBidController _controller;
    private readonly FakeDialogues _dialogues = new(ThimblesDialogueOpener.StartDialogue);
    private readonly List<MinigameEndedEventData> _ended = new();
    private readonly List<string> _journal = new();
    private readonly FakeCatalogue _catalogue = new();
    private double _now;

    public ThimblesNoBidControllerTests()
    {
        MainThread.Install();
        _main = ThimblesScreensBuilder.CreateMain(new GameObject("Thimbles").transform);
        foreach (var (id, type, count) in new[] { ("rub_500", EItemType.RUB, 500), ("seeds_100", EItemType.Seeds, 100), ("usd_5", EItemType.USD, 5) })
            _catalogue.Add(new RewardContainer(id, null, type, null, count, count, 1, "", ""));
        // No remote config is needed because the rows are set directly. The three rows share one
        // swap range, 4 to 8, so the expected spin count does not depend on which row supplies it.
        var data = new ThimblesMinigameDataProvider(null);
        data.SetRows([], new[] { "rub_500", "seeds_100", "usd_5" }.Select(static id => new ThimblesMinigameData { RewardIds = id, FreeGameMinSwaps = 4, FreeGameMaxSwaps = 8 }).ToList());
        _controller = new ThimblesNoBidController(data, _table, _main, new Lazy<Rewards.Interfaces.ILootboxDataProvider>(() => _catalogue), _storage, _dialogues);
        _controller.Initialize();
        // The events are subscribed to before a test calls Open, so the first Begun is caught as
        // well.
        _controller.Begun.Subscribe(_ => _journal.Add("Begun"));
        _controller.Ended.Subscribe(e => { _ended.Add(e); _journal.Add("Ended"); });
        _controller.Leaved.Subscribe(_ => _journal.Add("Leaved"));
        _controller.Setup("English", new Analytics.Data.MinigamesDetails { Source = "Menu" }, "");
    }

    public override void Dispose()
    {
        _controller.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The running time is kept in a field and carries on between calls: after Frames(10) the next
    /// frame is at 11/60 of a second, not back at 1/60.
    /// </summary>
    private void Frames(int count)
    {
        for (var i = 0; i < count; i++) PlayerLoop.RunFrame(Frame, _now += Frame);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_player_always_wins_the_reward_the_arrangement_put_under_the_tapped_thimble(int tapped)
    {
        _controller.Open();
        Frames(10);
        Assert.Equal(["rub_500", "seeds_100", "usd_5"], _table.Rewards.Select(static r => r!.Id));
        // Sorting the positions proves that they are an arrangement of the three reward indexes
        // with no repeats, whatever order the shuffle chose.
        Assert.Equal([0, 1, 2], _table.Positions!.Order());
        Assert.InRange(_table.Spins, 4, 8);
        _table.Tap.SetResult(tapped);
        Frames(30);

        var ended = Assert.Single(_ended);
        // The tapped place is turned into a reward index first. With positions 2, 0, 1 a tap on
        // place 0 pays Rewards[2], which is usd_5.
        Assert.Same(_table.Rewards[_table.Positions![tapped]], ended.Reward);
        Assert.Equal((EMinigameEndOption.AlwaysWin, "ThimblesNoBid", "AlwaysWin", "Menu"),
            (ended.EndOption, ended.details.MinigameType, ended.details.Status, ended.details.Source));
        Assert.Contains("Open " + tapped, _table.Calls);
        Assert.Equal(["Begun", "Ended"], _journal);
    }

    [Fact]
    public void The_first_game_shows_the_start_dialogue_after_the_intro_and_the_next_skips_it()
    {
        _controller.Open();
        Frames(10);
        _table.Tap.SetResult(0);
        Frames(30);
        // A completion source can be completed just once, and the old one already holds an answer.
        // Without a new one the second game would get its tap at once and could end, which would
        // spoil the journal below.
        _table.Tap = new TaskCompletionSource<int>();
        _controller.RestartGame();
        Frames(10);

        Assert.Equal([ThimblesDialogueOpener.StartDialogue], _dialogues.Shown);
        Assert.True(_storage.HasThimblesOpened);
        Assert.Equal(["Begun", "Ended", "Begun"], _journal);
    }

    [Fact]
    public void An_exit_during_the_shuffle_leaves_without_a_prize()
    {
        // The gate holds the shuffle open, so the exit is pressed before the game can take a tap.
        // The gate and the tap are then both completed, to show that the abandoned game does not
        // go on to pay.
        _table.SpinGate = new TaskCompletionSource();
        _controller.Open();
        Frames(10);

        _main._exitButton!.onClick.Invoke();
        _table.SpinGate.SetResult();
        _table.Tap.SetResult(1);
        Frames(30);

        Assert.Equal(["Begun", "Leaved"], _journal);
        Assert.Empty(_ended);
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_game_ends_the_old_one_so_one_tap_pays_once()
    {
        _controller.Open();
        Frames(10);
        // The first game is already waiting on Tap, and the new one waits on the same source. If
        // the old game were still alive, the single tap would end both and pay twice.
        _controller.RestartGame();
        Frames(10);
        _table.Tap.SetResult(2);
        Frames(30);

        Assert.Single(_ended);
        Assert.Equal(["Begun", "Begun", "Ended"], _journal);
    }
}
