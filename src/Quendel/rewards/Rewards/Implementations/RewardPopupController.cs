/*
 * Drives the reward popup through two stages: a reveal, where Show queues the nodes and
 * ShowRewardSequence takes one per pass, and a summary in ShowResultView. Each pass hides the
 * view, builds header and visual, shows them and waits for a click, a timeout or a newer Show. The
 * queue field is shared by all sequences: skipping empties it, and a newer Show replaces it and
 * completes the older sequence's signal, so the loop checks that signal after its waits.
 */
namespace Rewards.Implementations;

/// <summary>
/// Presents claimed rewards one at a time in the lootbox reward popup: a lootbox waits to be opened, anything else
/// moves on after a few seconds; Skip and Open all end the sequence. The summary shows the whole list at once.
/// </summary>
public sealed class RewardPopupController : BoundService<RewardPopupController>, IRewardPopupController, IDisposable
{
    public const string TitleTopKey = "Main/title.prize";
    public const string TitleBottomKey = "";
    public const string TitleTopKeyResult = "PopupInfo/box.result.top";
    public const string TitleBotKeyResult = "";
    public const string TitleTopKeyZorode = "Main/new_zorode_window.title";
    public const string TitleBottomKeyNewZorode = "Main/new_zorode_window.title.bottom";
    public const string TitleBottomKeyZorode = "Main/zorode_window.title.bottom";
    public const string BuyedKey = "PopupInfo/Buyed";
    public const string PremiumKey = "PopupInfo/Premium";
    /// <summary>
    /// How long a reward other than a lootbox stays before the sequence moves on by itself; lootbox
    /// steps start no timer.
    /// </summary>
    public const float DelayViewingTime = 4f;

    // Built at the first show, once the asset database has the palette its colours come from.
    private readonly Lazy<LootboxRewardPopup> _popup;
    private readonly Lazy<IItemVisualProvider>? _visualProvider;
    private readonly Lazy<IRewardPopupDetails> _rewardPopupDetails;
    private readonly IZorodesStorage? _zorodesStorage;

    /// <summary>
    /// Emptying this queue is how a skip ends the sequence, as the next pass finds nothing left and
    /// hides the view.
    /// </summary>
    private Queue<RewardNode>? _openResultTemp;
    /// <summary>
    /// Controls the timer of the current close-or-timeout wait. It stays null until the first such
    /// step.
    /// </summary>
    private CancellationTokenSource? _cts;
    /// <summary>
    /// Icon for the first reward of the next reveal; used once and then cleared.
    /// </summary>
    private Sprite? _changeFirstSprite;
    // Completed when a newer Show takes the queue over, so the older sequence stops waiting and ends.
    private TaskCompletionSource _replaced = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public RewardPopupController(Lazy<LootboxRewardPopup> popup, Lazy<IRewardPopupDetails> rewardPopupDetails,
        [InjectOptional] Lazy<IItemVisualProvider>? visualProvider = null, [InjectOptional] IZorodesStorage? zorodesStorage = null)
    {
        _popup = popup;
        _rewardPopupDetails = rewardPopupDetails;
        _visualProvider = visualProvider;
        _zorodesStorage = zorodesStorage;
    }

    public Task Show(List<RewardNode> openResult)
    {
        _openResultTemp = new Queue<RewardNode>(openResult ?? []);
        Log.Info("[RewardPopupController] Reveal: " + string.Join(", ", _openResultTemp.Where(static n => n.Reward is not null)
            .Select(static n => $"{n.Reward!.ItemType} {n.Reward.Id} x{n.Reward.CountMin}")));
        // Ends the older sequence before the new one starts. Its continuation runs asynchronously,
        // so it cannot resume in the middle of this method.
        _replaced.TrySetResult();
        _replaced = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // The sequence receives its own signal as an argument; reading the field later would give
        // it the signal of a newer Show.
        return ShowRewardSequence(_replaced.Task);
    }

    public Task Show(List<RewardNode> openResult, Sprite? changeFirstSprite)
    {
        // Must be set before Show, which runs the sequence synchronously up to its first
        // unfinished wait.
        _changeFirstSprite = changeFirstSprite;
        return Show(openResult);
    }

    public Task Show(RewardNode rootReward) => Show([rootReward]);

    public Task Show(RewardContainer rootReward) => Show([new RewardNode(rootReward)]);

    public Task Show(List<RewardContainer> rootRewards) => Show((rootRewards ?? []).Select(static r => new RewardNode(r)).ToList());

    public async Task ShowResultView(List<RewardNode> openResult)
    {
        View.HideButtons();
        // A single reward needs no summary after its reveal, so the method ends here with the
        // buttons hidden.
        if (openResult is null || openResult.Count < 2) return;
        var rewards = openResult.Where(static n => n.Reward is not null).Select(static n => n.Reward!).ToList();
        var provider = VisualProvider();
        // Without a provider the list still has one null entry per reward, so its length matches
        // the rewards.
        var visual = provider is null
            ? new ItemCommonVisualList(rewards.Select(static _ => (ItemCommonVisualData?)null).ToList())
            : await provider.CreateVisualList(rewards);
        var header = Details.CreateRewardViewData(EColorPreset.Positive, TitleTopKeyResult, TitleBotKeyResult);
        await View.Show(visual, header, false);
        if (header.Style is { } style) View.ClaimButton?.Setup(style);
        View.ClaimButton?.Show();
        View.CloseButton?.Show();
        // Either button closes the summary; there is no timeout here.
        await GameTask.WhenAny(Click(View.ClaimButton), Click(View.CloseButton));
        View.HideButtons();
        await View.Hide();
    }

    /// <summary>
    /// Starts the reveal and then the summary without waiting for either. Both stages get the same
    /// list, so the caller does its own filtering and summing.
    /// </summary>
    public void ShowFullCycle(List<RewardNode> openResult) => FullCycle(openResult).Forget();

    public void Dispose()
    {
        _cts.CancelAndDispose();
        _cts = null;
        _openResultTemp?.Clear();
    }

    private LootboxRewardPopup View => _popup.Value;

    private IRewardPopupDetails Details => _rewardPopupDetails.Value;

    private async Task FullCycle(List<RewardNode> openResult)
    {
        await Show(openResult);
        await ShowResultView(openResult);
    }

    private async Task ShowRewardSequence(Task replaced)
    {
        while (true)
        {
            // A newer sequence took the queue over: this one stops here and its caller is released.
            if (replaced.IsCompleted) return;
            // Read again on each pass.
            var queue = _openResultTemp;
            if (queue is null || queue.Count == 0)
            {
                View.HideButtons();
                // Drops an icon that no reward used, so it does not turn up in a later reveal.
                _changeFirstSprite = null;
                await View.Hide();
                return;
            }
            var node = queue.Dequeue();
            // A node without a reward is logged and passed over without showing anything or
            // waiting.
            if (node.Reward is not { } reward)
            {
                Log.Error($"{this}: reward is null");
                continue;
            }
            View.HideButtons();
            await View.Hide();
            // A newer Show may have arrived while the view was hiding, and going on would draw
            // over its reward.
            if (replaced.IsCompleted) return;

            var header = GetResultViewData(node);
            var visual = await CreateVisual(reward);
            // These two kinds are shown as a list with one entry; a visual of another type becomes
            // a null entry through the cast.
            if (reward.ItemType is EItemType.Exp or EItemType.Authority)
                visual = new ItemCommonVisualList([visual as ItemCommonVisualData]);
            if (_changeFirstSprite is { } sprite)
            {
                if (visual is ItemCommonVisualData common) ReplaceDefaultIcon(common, sprite);
                // Cleared after the first reward even when its visual had no icon to replace, so
                // the sprite cannot land on a later one.
                _changeFirstSprite = null;
            }
            if (replaced.IsCompleted) return;
            await View.Show(visual, header, false);
            if (IsNewFighter(reward, out var rarity))
                Celebrations.CelebrationView.Play(Celebrations.CelebrationKind.NewFighter, View, RarityPalette(rarity));

            if (reward.ItemType == EItemType.Lootbox)
            {
                View.OpenButton?.Show();
                // The children come from the claimed tree, so the contents are settled before the
                // player opens the box. With fewer than two, opening all would save no step.
                if (node.Children.Count >= 2) View.OpenAllButton?.Show();
                else View.OpenAllButton?.Hide();
                View.SkipButton?.Hide();
                View.CloseButton?.Hide();
                View.ClaimButton?.Hide();
                using var step = new CancellationTokenSource();
                // An Open click leaves the queue alone, so the next pass shows the next node; Open
                // all is handled in HandleSkip, which empties the queue.
                await GameTask.WhenAny(Click(View.OpenButton), HandleSkip(step.Token), replaced);
                step.Cancel();
                View.HideButtons();
            }
            else
            {
                View.CloseButton?.Show();
                View.OpenButton?.Hide();
                // On the last reward there is nothing left to skip, so Claim takes the place of
                // Skip.
                if (queue.Count == 0)
                {
                    View.SkipButton?.Hide();
                    View.OpenAllButton?.Hide();
                    View.ClaimButton?.Show();
                }
                else View.SkipButton?.Show();
                using var step = new CancellationTokenSource();
                // Close, Claim and the timeout all just move on to the next pass, while Skip also
                // empties the queue.
                await GameTask.WhenAny(HandleSkip(step.Token), HandleCloseOrTimeout(), replaced);
                step.Cancel();
            }
        }
    }

    /// <summary>A skip or open-all during one step; a step that ended another way cancels <paramref name="step"/>, so no wait of it stays on the frames.</summary>
    private async Task HandleSkip(CancellationToken step)
    {
        try
        {
            await GameTask.WhenAny([Click(View.SkipButton, step), Click(View.OpenAllButton, step)], step);
        }
        catch (OperationCanceledException)
        {
            // The step ended in another way, so the queue must keep its remaining rewards.
            return;
        }
        // Cancels the running timer, if there is one, before the queue is emptied.
        _cts?.Cancel();
        _openResultTemp?.Clear();
    }

    private async Task HandleCloseOrTimeout()
    {
        // Cancels the timer of the previous step, which would otherwise run on after a click had
        // ended that step.
        _cts.CancelAndDispose();
        _cts = new CancellationTokenSource();
        await GameTask.WhenAny(Click(View.CloseButton), Click(View.ClaimButton), Timeout(_cts.Token));
    }

    // A cancelled timer never advances: the newer wait or the skip that cancelled it decides.
    private static async Task Timeout(CancellationToken token)
    {
        try
        {
            await GameTask.Delay(DelayViewingTime, false, token);
        }
        catch (OperationCanceledException)
        {
            // Returning here would look like an elapsed delay to the WhenAny above, so this branch
            // waits forever instead.
            await new TaskCompletionSource().Task;
        }
    }

    private ResultViewData GetResultViewData(RewardNode node)
    {
        var reward = node.Reward!;
        var (color, top, bottom) = reward.ItemType switch
        {
            EItemType.Subscription => (EColorPreset.Gold, BuyedKey, PremiumKey),
            EItemType.ConcreteZorode => ZorodeHeader(reward),
            _ => (EColorPreset.Positive, TitleTopKey, TitleBottomKey),
        };
        // Besides building the header, this colours the Claim button to match, so it has to run
        // for each reward.
        if (Details.GetColorScheme(color) is { } style) View.ClaimButton?.Setup(style);
        return Details.CreateRewardViewData(color, top, bottom);
    }

    private (EColorPreset, string, string) ZorodeHeader(RewardContainer reward)
    {
        var id = ZorodeId(reward);
        var template = ZorodeTemplatesProvider.Instance?.FindAnyZorodeTemplate(id);
        // The reward is already granted when it is shown: a first card has count 1 and gets the
        // new title, a second has count 2 and gets the ordinary one. With no card or no storage
        // the new title is used.
        var bottom = CardOf(id) is { count: > 1 } ? TitleBottomKeyZorode : TitleBottomKeyNewZorode;
        if (template is null)
        {
            // No rarity to colour by: a neutral header still tells the player what came.
            Log.Warning($"[RewardPopupController] No template for zorode {id}; its header is neutral");
            return (EColorPreset.Neutral, TitleTopKeyZorode, bottom);
        }
        return (RarityColor(template.Rarity), TitleTopKeyZorode, bottom);
    }

    /// <summary>
    /// The id is read from the first payload entry, where ItemRewardFactory puts it; int.MinValue
    /// stands for a missing or non-numeric one.
    /// </summary>
    private static int ZorodeId(RewardContainer reward) =>
        reward.Payload is { Count: > 0 } payload && int.TryParse(payload[0], out var parsed) ? parsed : int.MinValue;

    private ZorodeCards.Models.ZorodeCard? CardOf(int id)
    {
        if (_zorodesStorage is null) return null;
        foreach (var c in _zorodesStorage.ZorodeCards)
            if (c.ID == id) return c;
        return null;
    }

    /// <summary>A zorode the player holds one card of: the reward, granted already, has just made it his.</summary>
    private bool IsNewFighter(RewardContainer reward, out ERarity? rarity)
    {
        rarity = null;
        if (reward.ItemType != EItemType.ConcreteZorode) return false;
        var id = ZorodeId(reward);
        // The same test as in ZorodeHeader, so the celebration and the new title go together; a
        // missing card also counts as new.
        if (CardOf(id) is { count: > 1 }) return false;
        // Stays null when the template is unknown; RarityPalette then gives null and the
        // celebration plays without a rarity palette.
        rarity = ZorodeTemplatesProvider.Instance?.FindAnyZorodeTemplate(id)?.Rarity;
        return true;
    }

    private static string? RarityPalette(ERarity? rarity) => rarity switch
    {
        ERarity.Common => Zorodes.Engine.Assets.PaletteNames.Common,
        ERarity.Rare => Zorodes.Engine.Assets.PaletteNames.Rare,
        ERarity.Epic => Zorodes.Engine.Assets.PaletteNames.Epic,
        ERarity.Legendary => Zorodes.Engine.Assets.PaletteNames.Legendary,
        ERarity.Boss => Zorodes.Engine.Assets.PaletteNames.Boss,
        _ => null,
    };

    public static EColorPreset RarityColor(ERarity rarity) => rarity switch
    {
        ERarity.Common => EColorPreset.Neutral,
        ERarity.Rare => EColorPreset.Ocean,
        ERarity.Epic => EColorPreset.Lavanda,
        ERarity.Legendary => EColorPreset.Gold,
        ERarity.Boss => EColorPreset.Neutral,
        _ => LogOutOfRange(rarity),
    };

    private static EColorPreset LogOutOfRange(ERarity rarity)
    {
        // Logged instead of thrown, because an exception while building the header would break off
        // the whole reveal.
        Log.Error("ArgumentOutOfRangeException");
        Log.Warning($"[RewardPopupController] Rarity {rarity} has no colour; the header is neutral");
        return EColorPreset.Neutral;
    }

    private async Task<ItemVisual> CreateVisual(RewardContainer reward)
    {
        var provider = VisualProvider();
        ItemVisual? visual = null;
        if (provider is not null)
        {
            try
            {
                // A failure here is logged and then handled like a missing visual, so one bad
                // reward does not stop those queued after it.
                visual = await provider.CreateVisual(reward);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
        if (visual is not null) return visual;
        // Nothing to draw still shows an (empty) result, so the sequence and the popup's queue move on.
        Log.Warning($"[RewardPopupController] No visual for {reward}; it shows as the empty result");
        return new Empty();
    }

    private IItemVisualProvider? VisualProvider()
    {
        if (_visualProvider is null) return null;
        try
        {
            // Resolving the lazy provider can throw; the rewards are then shown without their
            // visuals.
            return _visualProvider.Value;
        }
        catch (Exception e)
        {
            Log.Warning($"[RewardPopupController] The item visual provider is not available: {e.Message}");
            return null;
        }
    }

    private static void ReplaceDefaultIcon(ItemCommonVisualData visual, Sprite sprite)
    {
        // Writes into the visual's own dictionary and replaces the default size; icons of other
        // sizes stay as they are.
        if (visual.Icons is IDictionary<EItemSize, Sprite> icons) icons[EItemSize.Default] = sprite;
        else Log.Warning($"[RewardPopupController] The icons of {visual.LocalizedName} can't be replaced");
    }

    /// <summary>
    /// A missing button gives a task that never completes, so it cannot win a WhenAny; a completed
    /// task would end the step at once.
    /// </summary>
    private static Task Click(Buttons.ObservedButton? button) =>
        button is not null ? Swallow(button.WaitForClick()) : new TaskCompletionSource().Task;

    private static Task Click(Buttons.ObservedButton? button, CancellationToken until) =>
        button is not null ? Swallow(button.WaitForClickUntil(until)) : new TaskCompletionSource().Task;

    // A cancelled wait (a destroyed button, a cancelled timer) ends that branch instead of faulting the sequence.
    private static async Task Swallow(Task task)
    {
        try
        {
            // Cancellation counts as a normal end of the wait, while any other exception still
            // reaches the sequence.
            await task;
        }
        catch (OperationCanceledException)
        {
        }
    }

    public override string ToString() => nameof(RewardPopupController);
}
