/*
 * Runs a FortuneWheelController with a built view from opening to payout or early leaving. Create
 * wires it to fixed prizes, empty visuals and a dialogue the test can hold open, and records the
 * Begun, Leaved and Ended notifications as strings in order. The tests then call Open, let frames
 * pass and compare the list and the state of the view. The last test covers
 * FortuneWheelDataProvider alone, which decides the prize of each segment.
 */
using FortuneWheel.Data;
using FortuneWheel.Implementations;
using FortuneWheel.Interfaces;
using FortuneWheel.Views;
using ItemVisuals.Data;
using ItemVisuals.Interfaces;
using Minigames.Data;
using Minigames.Enums;
using Rewards.Data;
using Rewards.Implementations;
using Rewards.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;
using Quendel.Tests.Minigames;
using Quendel.Tests.ItemVisualProviders;

namespace Quendel.Tests.FortuneWheel;

public sealed class FortuneWheelControllerTests : MinigameFrameFixture
{
    public FortuneWheelControllerTests() : base(1.0 / 60.0) { }

    private sealed class Prizes : IFortuneWheelDataProvider
    {
        /// <summary>
        /// Twelve prizes of 100 to 1200, so the amount tells the index: segment 4 pays (4 + 1) *
        /// 100 = 500. The list is built once, and each read returns the same instance.
        /// </summary>
        public List<RewardContainer?> SegmentPrizes { get; } =
            Enumerable.Range(1, 12).Select(i => (RewardContainer?)ItemRewardFactory.CreateCurrency(EItemType.RUB, i * 100)).ToList();

        public void DataInitialize() { }
    }

    /// <summary>
    /// Supplies no pictures, yet the list methods return one null per item, so a caller that
    /// matches visuals to prizes by index still finds equal lengths.
    /// </summary>
    private sealed class Visuals : IItemVisualProvider
    {
        public Task<ItemVisual?> CreateVisual(RewardContainer? rewardData) => Task.FromResult<ItemVisual?>(null);
        public Task<List<ItemVisual?>> CreateVisual(IEnumerable<RewardContainer> itemData) => Task.FromResult(itemData.Select(_ => (ItemVisual?)null).ToList());
        public Task<List<ItemVisual?>> CreateVisual(List<RewardContainer> itemData) => CreateVisual((IEnumerable<RewardContainer>)itemData);
        public Task<ItemCommonVisualList> CreateVisualList(List<RewardContainer> itemData) => Task.FromResult(new ItemCommonVisualList([]));
        public Task<T?> CreateVisual<T>(RewardContainer? rewardData) where T : ItemVisual => Task.FromResult<T?>(null);
        public Task<List<T?>> CreateVisual<T>(List<RewardContainer> rewardData) where T : ItemVisual => Task.FromResult(rewardData.Select(_ => (T?)null).ToList());
        public Task<ItemCommonVisualData?> CreateCurrencyVisual(EItemType itemType, string amount) => Task.FromResult<ItemCommonVisualData?>(null);
    }

    /// <summary>
    /// An introduction that stays open until HideDialogue is called, which lets a test close the
    /// wheel in the middle of it.
    /// </summary>
    private sealed class Dialogue : IFortuneWheelDialogueController
    {
        /// <summary>
        /// Not null exactly while the introduction is showing; IsInDialogue is derived from it.
        /// </summary>
        public TaskCompletionSource? Pending;
        public bool DialogueIsNeeded { get; set; } = true;
        public bool IsInDialogue => Pending is not null;

        public Task ShowDialogue()
        {
            Pending = new TaskCompletionSource();
            return Pending.Task;
        }

        /// <summary>
        /// Clears Pending before completing the task, because completion may run the waiting code
        /// at once and that code must already see the dialogue as gone. Without an open dialogue it
        /// only marks the introduction as no longer needed.
        /// </summary>
        public void HideDialogue()
        {
            var pending = Pending;
            Pending = null;
            DialogueIsNeeded = false;
            pending?.TrySetResult();
        }
    }

    private (FortuneWheelController controller, NewFortuneWheelView view, Dialogue dialogue, List<string> events) Create()
    {
        // Awaited steps of the controller have to resume on the main thread context that the
        // frames drive, so it is installed unless it is already current.
        if (SynchronizationContext.Current != MainThread.Context) MainThread.Install();
        var view = FortuneWheelViewBuilder.Create(new GameObject("FortuneWheel").transform);
        var dialogue = new Dialogue();
        var controller = new FortuneWheelController(view, new Lazy<IFortuneWheelDataProvider>(() => new Prizes()), new Lazy<IItemVisualProvider>(() => new Visuals()), dialogue);
        controller.Initialize();
        // The subscriptions are in place before Setup and Open, so the list holds what is reported
        // from then on, in order.
        var events = new List<string>();
        controller.Begun.Subscribe(t => events.Add("begun " + t));
        controller.Leaved.Subscribe(_ => events.Add("leaved"));
        controller.Ended.Subscribe(e => events.Add($"ended {e.Reward?.CountMin} {e.EndOption} {e.details.MinigameType} {e.details.Status}"));
        controller.Setup("English", new Analytics.Data.MinigamesDetails { Source = "Map" }, "");
        return (controller, view, dialogue, events);
    }

    [Fact]
    public void A_close_during_the_introduction_leaves_at_once_and_the_opening_never_begins()
    {
        var (controller, view, dialogue, events) = Create();
        controller.Open();
        Frames(2);
        Assert.True(dialogue.IsInDialogue);

        controller.Close();
        // Closing releases the awaited introduction. The 120 frames give the interrupted opening
        // time to carry on wrongly, which would add a "begun" entry or move the wheel out of None.
        Frames(120);

        Assert.Equal(["leaved"], events);
        Assert.False(view._screenRoot!.activeSelf);
        Assert.Equal(global::FortuneWheel.Enums.EFortuneWheelState.None, view.RotationView!.State);
    }

    [Fact]
    public void An_opening_shows_the_close_control_then_begins_and_a_settled_segment_pays_its_prize_and_hides_without_leaving()
    {
        var (controller, view, dialogue, events) = Create();
        // Skips the introduction, so Open goes straight on to the wheel.
        dialogue.DialogueIsNeeded = false;
        controller.Open();
        Frames(120);
        Assert.Equal(["begun FortuneWheel"], events);
        Assert.True(view.CloseButton!.gameObject.activeSelf);
        Assert.Equal(global::FortuneWheel.Enums.EFortuneWheelState.Waiting, view.RotationView!.State);

        // The wheel reports segment 4, the fifth prize, as a settled spin does.
        var rotated = (System.Reactive.Subjects.Subject<int>)typeof(FortuneWheelRotation)
            .GetField("_rotated", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(view.RotationView)!;
        // Raises the wheel's private notification directly, so the payout is tested without
        // depending on where a real spin stops.
        rotated.OnNext(4);
        Frames(2);

        // No "leaved" entry follows the ending, although the screen is already hidden: finishing
        // and leaving are reported separately.
        Assert.Equal(["begun FortuneWheel", "ended 500 AlwaysWin FortuneWheel AlwaysWin"], events);
        Assert.False(view._screenRoot!.activeSelf);
    }

    [Fact]
    public void Segments_pay_the_reward_of_the_row_their_segment_names()
    {
        var lootboxes = new FakeCatalogue();
        foreach (var id in new[] { "a", "b", "c" }) lootboxes.Add(new RewardContainer(id, null, EItemType.RUB, null, 1, 1, 1, "", ""));
        var provider = new FortuneWheelDataProvider(null, new Lazy<ILootboxDataProvider>(() => lootboxes));
        provider.SetRows([new NewFortuneWheelData(2, "a"), new NewFortuneWheelData(0, "b"), new NewFortuneWheelData(1, "c")]);

        // The number in a row points to another row, counted from zero, whose reward is paid: the
        // first row names 2 and gets c, the second names 0 and gets a, the third names 1 and gets
        // b. Ordering the rows by that number would give b, c, a instead.
        Assert.Equal(["c", "a", "b"], provider.SegmentPrizes.Select(p => p!.Id));
        // Repeated reads return the same list instance, not a new one built each time.
        Assert.Same(provider.SegmentPrizes, provider.SegmentPrizes);
    }
}
