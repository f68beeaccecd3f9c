/*
 * Plays the lottery with its real controllers, model and views, but with a test hub and a fixed
 * random number. Build assembles a Game from the ticket rows under test, Start sets the draw and
 * opens the lottery up to the wheel, and Pull selects a ticket. The pull draws the outcome and
 * settles it with the hub through ForceEnd; scratching the ticket afterwards only leads to the
 * Ended notification. The tests therefore check ForceEnds, Events and Ended separately.
 */
using System.Numerics;
using System.Reactive.Linq;
using Analytics.Data;
using Lottery.Data;
using Lottery.Implementations;
using Lottery.Views;
using Minigames.Data;
using Minigames.Enums;
using Minigames.Interfaces;
using Rewards.Data;
using Rewards.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;
using Quendel.Tests.Minigames;
using Quendel.Tests.ItemVisualProviders;

namespace Quendel.Tests.Lottery;

public sealed class LotteryControllerTests : MinigameFrameFixture
{
    public LotteryControllerTests() : base(1f / 60f)
    {
        // The camera waits resume frame by frame on the main thread.
        MainThread.Install();
    }

    /// <summary>
    /// Records settlements and close requests instead of acting on them, so a test can count them.
    /// It does not call back into the lottery controller.
    /// </summary>
    private sealed class Hub : IMinigameHubController
    {
        public readonly List<MinigameEndedEventData> ForceEnds = new();
        public int Closes;
        public event Action? OnLeaved;
        /// <summary>
        /// Subscribing has no effect and nothing is raised, but the interface demands the event.
        /// </summary>
        public event Action<MinigamesDetails>? OnMinigamesAction { add { } remove { } }
        /// <summary>
        /// Never neither emits nor completes, so subscribers are neither triggered nor ended by the
        /// hub.
        /// </summary>
        public IObservable<MinigameEndedEventData> Ended => Observable.Never<MinigameEndedEventData>();
        public IObservable<EMinigameType> Begun => Observable.Never<EMinigameType>();
        public IReadOnlyList<EMinigameType> ConnectedMinigames => [EMinigameType.Lottery];
        public bool CanStart() => true;
        public EMinigameType CurrentMinigame => EMinigameType.Lottery;
        public bool IsMenuOpen => false;

        /// <summary>
        /// Answers with one node for a prize and with null for none. The controller has to cope
        /// with both: AlreadyDepositedPrize holds one entry after a win and is empty, not null,
        /// after a loss.
        /// </summary>
        public List<RewardNode>? ForceEnd(MinigameEndedEventData eventData)
        {
            ForceEnds.Add(eventData);
            return eventData.Reward is null ? null : [new RewardNode(eventData.Reward)];
        }

        public void Open(EMinigameType minigameType, string from, bool isFree) { }
        public void Retry() { }

        /// <summary>
        /// Raises OnLeaved within the call, so listeners have reacted by the time Close returns.
        /// </summary>
        public void Close()
        {
            Closes++;
            OnLeaved?.Invoke();
        }
    }

    private sealed class Game
    {
        public required LotteryController Controller;
        public required LotteryModel Model;
        public required LotteryUIView Overlay;
        public required LotteryWheelView Wheel;
        public required ErasableTicketView Ticket;
        public required Hub Hub;
        /// <summary>
        /// Holds only "begun" and "leaved"; endings go to Ended with their full data.
        /// </summary>
        public readonly List<string> Events = new();
        public readonly List<MinigameEndedEventData> Ended = new();
    }

    private Game Build(params LotteryTicketData[] rows)
    {
        var parent = new GameObject("LotteryFeature");
        // Reads the configuration file from the build output, so the ticket artwork comes from
        // shipped content and not from values made up here.
        var storage = TicketsVisualStorage.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Content", "config", TicketsVisualStorage.FileName)));
        var location = LotteryLocationBuilder.Create(parent.transform);
        var camera = location._camera!;
        var wheel = LotteryWheelBuilder.Create(location.transform, storage, camera);
        var ticket = ErasableTicketBuilder.Create(location.transform, storage, camera);
        var overlay = LotteryUIViewBuilder.Create(parent.transform);
        var provider = new LotteryDataProvider();
        // The rows have to be in the provider before Start, whose setup computes the odds from
        // them.
        provider.SetRows(rows);
        var model = new LotteryModel();
        var hub = new Hub();
        var records = new FakeCatalogue();
        // The catalogue knows just these two rewards. A row naming another id, such as
        // gone_reward, has a prize that cannot be found.
        records.Add(new RewardContainer("rub_500", null, EItemType.RUB, null, 500, 500, 1, "", ""));
        records.Add(new RewardContainer("Common_Case_1", null, EItemType.Lootbox, null, 1, 1, 1, "", ""));
        var catalogue = new Lazy<ILootboxDataProvider>(() => records);
        // Both controllers get the same model, hub and catalogue, which is how the overlay follows
        // what the lottery controller does.
        var controller = new LotteryController(model, provider, location, wheel, ticket, catalogue, new Lazy<IMinigameHubController>(() => hub));
        var ui = new LotteryUIController(overlay, model, new Lazy<IMinigameHubController>(() => hub), catalogue);
        controller.Initialize();
        ui.Initialize();
        var game = new Game { Controller = controller, Model = model, Overlay = overlay, Wheel = wheel, Ticket = ticket, Hub = hub };
        controller.Begun.Subscribe(_ => game.Events.Add("begun"));
        controller.Leaved.Subscribe(_ => game.Events.Add("leaved"));
        controller.Ended.Subscribe(e => game.Ended.Add(e));
        return game;
    }

    private void Start(Game game, double u)
    {
        // Replaces the random source before the draw at the pull. The value u is a fraction of the
        // total weight, from 0 up to but not including 1.
        game.Controller._random = () => u;
        game.Controller.Setup("English", new MinigamesDetails { Source = "Test" }, "Not this time!");
        game.Controller.Open();
        // One and a half seconds, enough for the opening to reach the wheel and report its
        // beginning.
        Frames(90);
    }

    /// <summary>
    /// Selects a ticket without pointer input: it levels the wheel, sets the focused slot and
    /// raises the view's TicketSelected event by reflection. Handlers receive the ticket's
    /// ViewNumber, which is not the slot index.
    /// </summary>
    private void Pull(Game game, int slot)
    {
        game.Wheel._wheelRotationView!.transform.localRotation = Quaternion.Identity;
        typeof(LotteryWheelView).GetField("_focusedTicketNumber", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.SetValue(game.Wheel, slot);
        // An event without handlers has a null backing field; this empty handler makes sure that
        // the delegate read below can be invoked.
        game.Wheel.TicketSelected += _ => { };
        var raise = typeof(LotteryWheelView).GetField("TicketSelected", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        ((Action<int>)raise.GetValue(game.Wheel)!).Invoke(game.Wheel._tickets[slot].ViewNumber);
    }

    /// <summary>
    /// The weights add up to 100, so u maps directly to a row: below 0.25 is the loss, whose reward
    /// id is empty, from 0.25 to 0.75 is rub_500, and above that is the case. A u of 0.6 falls at
    /// 60 and wins 500.
    /// </summary>
    private static readonly LotteryTicketData[] Table =
    [
        new(1, "", 25),
        new(2, "rub_500", 50),
        new(3, "Common_Case_1", 25),
    ];

    [Fact]
    public void A_setup_shows_the_overlay_with_closed_odds_and_the_opening_begins_at_the_wheel()
    {
        var game = Build(Table);
        Assert.False(game.Overlay.IsShown);

        Start(game, 0.5);

        Assert.True(game.Overlay.IsShown);
        Assert.False(game.Overlay._standardChancesView!.IsOpen);
        // The two rows with a known prize weigh 50 + 25 out of 100; the remaining 25 is the row
        // with the empty id.
        Assert.Equal("75%", game.Overlay._standardChancesView._winChance!.text);
        Assert.Equal("25%", game.Overlay._standardChancesView._loseChance!.text);
        Assert.Equal(["begun"], game.Events);
        Assert.Equal(100, game.Model.WallpapersPool.Count);
        Assert.All(game.Model.WallpapersPool, n => Assert.InRange(n, 0, 99));

        game.Overlay._standardChancesView.Toggle();
        Assert.True(game.Overlay._standardChancesView.IsOpen);
        game.Overlay._standardChancesView.Toggle();
        Assert.False(game.Overlay._standardChancesView.IsOpen);
    }

    /// <summary>
    /// Each draw is played with two slots. The outcome must follow u alone, while the slot only
    /// decides the ticket number stored in the model.
    /// </summary>
    [Theory]
    [InlineData(0.6, 2)]
    [InlineData(0.6, 7)]
    [InlineData(0.1, 2)]
    [InlineData(0.1, 7)]
    public void The_pulled_ticket_changes_only_the_artwork_and_the_game_is_paid_at_the_pull(double u, int slot)
    {
        var game = Build(Table);
        Start(game, u);

        Pull(game, slot);
        Assert.False(game.Overlay.IsShown);
        // The overlay goes at once, but the settlement has to wait for the frames that play the
        // pull.
        Assert.Empty(game.Hub.ForceEnds);
        Frames(90);

        var settled = Assert.Single(game.Hub.ForceEnds);
        Assert.Equal(game.Wheel._tickets[slot].ViewNumber, game.Model.SelectedTicketNumber);
        if (u < 0.25)
        {
            Assert.Equal(1, game.Model.SelectedTicketData!.ID);
            Assert.Null(settled.Reward);
            Assert.Equal(EMinigameEndOption.Lose, settled.EndOption);
            Assert.Equal("Lose", settled.details.Status);
            Assert.Empty(game.Controller.AlreadyDepositedPrize!);
            Assert.True(game.Ticket._uncountableRewardView!.gameObject.activeSelf);
            // The losing text is the one Start passed to Setup, shown in the view used when there
            // is no amount to display.
            Assert.Equal("Not this time!", game.Ticket._uncountableRewardView._currencyText!.text);
        }
        else
        {
            Assert.Equal(2, game.Model.SelectedTicketData!.ID);
            Assert.Equal("rub_500", settled.Reward!.Id);
            Assert.Equal(EMinigameEndOption.Win, settled.EndOption);
            Assert.Single(game.Controller.AlreadyDepositedPrize!);
            Assert.True(game.Ticket._countableRewardView!.gameObject.activeSelf);
            Assert.Equal("500", game.Ticket._countableRewardView._currencyText!.text);
        }
        Assert.True(game.Ticket.gameObject.activeSelf);
        Assert.False(game.Wheel.gameObject.activeSelf);
    }

    [Fact]
    public void Closing_while_scratching_keeps_the_single_settlement()
    {
        var game = Build(Table);
        Start(game, 0.6);
        Pull(game, 0);
        Frames(90);

        // The game was already settled at the pull, so closing reports only "leaved": there is no
        // second settlement and no Ended entry, and the model is emptied for the next game.
        game.Controller.Close();
        Frames(10);

        Assert.Single(game.Hub.ForceEnds);
        Assert.Equal(["begun", "leaved"], game.Events);
        Assert.Empty(game.Ended);
        Assert.Null(game.Model.SelectedTicketData);
        Assert.Null(game.Model.Reward);
        // -1 means that no ticket is selected; 0 could be a real number.
        Assert.Equal(-1, game.Model.SelectedTicketNumber);
        Assert.False(game.Ticket.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(0.1, EMinigameEndOption.Lose)]
    [InlineData(0.6, EMinigameEndOption.Win)]
    public void Scratching_past_half_and_releasing_ends_the_game_by_its_prize(double u, EMinigameEndOption option)
    {
        var game = Build(Table);
        Start(game, u);
        Pull(game, 0);
        Frames(90);
        var layer = game.Ticket._erasableLayerView!;
        var mask = layer.Mask!;
        // Stamps the middle of each 8 by 8 cell, first at (4, 4), then (12, 4) and so on, to rub
        // off the layer evenly across the mask.
        for (var y = 0; y < mask.Height; y += 8)
            for (var x = 0; x < mask.Width; x += 8) layer.StampAt(new Vector2(x + 4f, y + 4f));
        Assert.True(layer.ErasedPercent >= 50);

        // Erasing past half is not enough by itself: the ending waits for the pointer to be
        // released, which is the third flag here.
        layer.HandlePointer(new LotteryPointer(false, false, true, Vector2.Zero));
        Frames(60 * 5);

        var ended = Assert.Single(game.Ended);
        Assert.Equal(option, ended.EndOption);
        Assert.Equal(option.ToString(), ended.details.Status);
        Assert.Equal("Lottery", ended.details.MinigameType);
        // The ending must not settle again: the only ForceEnd is still the one from the pull.
        Assert.Single(game.Hub.ForceEnds);
    }

    [Fact]
    public void A_prize_unknown_to_the_catalogue_is_settled_as_a_win_without_prize_and_ends_as_a_loss()
    {
        // The row names a reward, so the draw counts as a win, but the catalogue cannot supply it.
        // That is why the odds show 0%, the settlement has status Win with no reward, and the
        // ticket shows the consolation view.
        var game = Build(new LotteryTicketData(1, "gone_reward", 10));
        Start(game, 0.5);
        Assert.Equal("0%", game.Overlay._standardChancesView!._winChance!.text);

        Pull(game, 0);
        Frames(90);

        var settled = Assert.Single(game.Hub.ForceEnds);
        Assert.Null(settled.Reward);
        Assert.Equal("Win", settled.details.Status);
        Assert.True(game.Ticket._uncountableRewardView!.gameObject.activeSelf);
    }

    /// <summary>
    /// Three tables that allow no draw: no rows, a total weight of zero, and one with a negative
    /// weight. The last is refused although its weights add up to 9.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 0, 0, 0 })]
    [InlineData(new[] { -1, 5, 5 })]
    public void A_draw_without_an_outcome_leaves_the_game_without_taking_a_ticket(int[] weights)
    {
        var game = Build(weights.Select((w, i) => new LotteryTicketData(i + 1, i == 0 ? "" : "rub_500", w)).ToArray());
        Start(game, 0.9);

        Pull(game, 0);
        Frames(90);

        // The ticket is taken by the settlement, so a draw without an outcome must leave before
        // ForceEnd is called.
        Assert.Empty(game.Hub.ForceEnds);
        Assert.Equal(["begun", "leaved"], game.Events);
        Assert.False(game.Wheel.gameObject.activeSelf);
    }

    [Fact]
    public void The_overlay_close_button_closes_through_the_hub_and_a_restart_fades_it_in_again_closed()
    {
        var game = Build(Table);
        Start(game, 0.5);
        // The odds panel is left open on purpose, so that the check after the restart proves it
        // was closed again.
        game.Overlay._standardChancesView!.Toggle();

        game.Overlay._closeButton!.Click();
        Frames(2);
        // The button has to go through the hub exactly once. The hub then raises OnLeaved, and the
        // overlay is hidden two frames later.
        Assert.Equal(1, game.Hub.Closes);
        Assert.False(game.Overlay.IsShown);

        Start(game, 0.5);
        Assert.True(game.Overlay.IsShown);
        Assert.False(game.Overlay._standardChancesView.IsOpen);
        // After the 90 frames in Start the fade has to be complete; an overlay stuck at a lower
        // alpha would still count as shown.
        Assert.Equal(1f, game.Overlay._canvasGroup!.alpha, 3);
    }
}
