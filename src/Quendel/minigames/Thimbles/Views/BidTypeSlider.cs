/*
 * Runs the carousel over a fixed pool of entries. InitializeBidViews comes first: it gives entries
 * their currencies, fills _availableBids and centres entry 0. Arrow clicks then lead to Swap,
 * which slides two entries at once and moves currentIndex, with isAnimating as the gate between
 * moves. WaitForPlayerSelection listens on the entries available when it is called, so it has to
 * follow InitializeBidViews.
 */
namespace Thimbles_MiniGame.Views;

/// <summary>
/// The currency carousel: one entry in the middle at a time, arrows slide the next one in from either side and wrap
/// around. The player picks by tapping the centred entry; a move never starts while another runs.
/// </summary>
public class BidTypeSlider : MonoBehaviour
{
    public Button? rightButton;
    public Button? leftButton;
    public List<BidView> views = new();
    public ThimbleGameSO? _thimbleGameSo;
    public CanvasGroup? _canvasGroup;
    public float animationDuration = 0.5f;
    public float targetPositionX = 200f;
    public Ease moveEase = Ease.OutCubic;
    public Ease fadeEase = Ease.Linear;
    public int currentIndex;
    /// <summary>
    /// The views bound to a currency by the last InitializeBidViews, in the order of its list;
    /// currentIndex counts in this list, not in views.
    /// </summary>
    public List<BidView> _availableBids = new();
    public bool isAnimating;

    private bool _wired;

    public CanvasGroup? Group => _canvasGroup;

    protected override void Awake() => Wire();

    /// <summary>
    /// May be called again besides the call from Awake: _wired keeps the arrow listeners from being
    /// added twice.
    /// </summary>
    public void Wire()
    {
        if (_wired) return;
        _wired = true;
        rightButton?.onClick.AddListener(OnRight);
        leftButton?.onClick.AddListener(OnLeft);
    }

    private void OnRight()
    {
        if (!isAnimating) RightSwap().Forget();
    }

    private void OnLeft()
    {
        if (!isAnimating) LeftSwap().Forget();
    }

    public void InitializeBidViews(List<EBidType> bidTypes)
    {
        _availableBids = new List<BidView>();
        foreach (var view in views)
        {
            view.gameObject.SetActive(false);
            if (view.CanvasGroup is not null) view.CanvasGroup.alpha = 0f;
        }
        // The shorter list sets the limit: 4 currencies over 3 views show the first 3, while 2
        // over 3 leave the last view hidden by the loop above.
        for (var i = 0; i < bidTypes.Count && i < views.Count; i++)
        {
            views[i].BidType = bidTypes[i];
            if (views[i].RewardImage is { } image) image.sprite = _thimbleGameSo?.GetRewardIconInfoByType(bidTypes[i])?.BigIcon;
            _availableBids.Add(views[i]);
        }
        currentIndex = 0;
        if (_availableBids.Count > 0)
        {
            var first = _availableBids[0];
            ((RectTransform)first.transform).anchoredPosition = Vector2.Zero;
            first.gameObject.SetActive(true);
            if (first.CanvasGroup is { } group)
            {
                group.alpha = 1f;
                group.blocksRaycasts = true;
                group.interactable = true;
            }
            if (first.Button is not null) first.Button.interactable = true;
        }
        // Swap returns at once with fewer than two entries, so the arrows would do nothing there.
        var arrows = _availableBids.Count > 1;
        rightButton?.gameObject.SetActive(arrows);
        leftButton?.gameObject.SetActive(arrows);
    }

    public Task RightSwap() => Swap(SwapDirection.Right);

    public Task LeftSwap() => Swap(SwapDirection.Left);

    public async Task Swap(SwapDirection direction)
    {
        if (isAnimating || _availableBids.Count < 2) return;
        // Set before the first await, so an arrow click during the move is turned away.
        isAnimating = true;
        var n = _availableBids.Count;
        var current = _availableBids[currentIndex];
        // Adding n keeps the index from going negative: with n = 3, Right from 0 gives (0 - 1 + 3)
        // % 3 = 2, and Left from 2 gives 3 % 3 = 0.
        var nextIndex = direction == SwapDirection.Right ? (currentIndex - 1 + n) % n : (currentIndex + 1) % n;
        var next = _availableBids[nextIndex];
        var sign = direction == SwapDirection.Right ? 1f : -1f;
        var currentRect = (RectTransform)current.transform;
        var nextRect = (RectTransform)next.transform;
        // With a targetPositionX of 200, Right starts the next entry at -200 and sends the current
        // one to 200; Left mirrors both. Position and alpha are set before activation, so the
        // entry doesn't flash up where it last stood.
        nextRect.anchoredPosition = new Vector2(-sign * targetPositionX, 0f);
        if (next.CanvasGroup is not null) next.CanvasGroup.alpha = 0f;
        next.gameObject.SetActive(true);
        var tweens = new List<Tween>
        {
            Tween.To(() => currentRect.anchoredPosition.X, x => currentRect.anchoredPosition = new Vector2(x, 0f), sign * targetPositionX, animationDuration).SetEase(moveEase),
            Tween.To(() => nextRect.anchoredPosition.X, x => nextRect.anchoredPosition = new Vector2(x, 0f), 0f, animationDuration).SetEase(moveEase),
        };
        if (current.CanvasGroup is { } cg) tweens.Add(Tween.To(() => cg.alpha, a => cg.alpha = a, 0f, animationDuration).SetEase(fadeEase));
        if (next.CanvasGroup is { } ng) tweens.Add(Tween.To(() => ng.alpha, a => ng.alpha = a, 1f, animationDuration).SetEase(fadeEase));
        if (current.Button is not null) current.Button.interactable = false;
        if (next.Button is not null) next.Button.interactable = false;
        foreach (var t in tweens) t.Play();
        await Task.WhenAll(tweens.Select(static t => t.ToTask()));
        current.gameObject.SetActive(false);
        isAnimating = false;
        // Moves on only after the tweens, so during the slide currentIndex still names the
        // outgoing entry.
        currentIndex = nextIndex;
        if (next.Button is not null) next.Button.interactable = true;
        if (next.CanvasGroup is { } group)
        {
            group.interactable = true;
            group.blocksRaycasts = true;
        }
    }

    /// <summary>The currency of the first entry the player taps; the token ends the wait with a cancellation.</summary>
    public async Task<EBidType> WaitForPlayerSelection(CancellationToken token)
    {
        var pending = new TaskCompletionSource<EBidType>(TaskCreationOptions.RunContinuationsAsynchronously);
        using var listening = CancellationTokenSource.CreateLinkedTokenSource(token, destroyCancellationToken);
        foreach (var view in _availableBids)
        {
            if (view.Button is null) continue;
            var entry = view;
            ListenOnce(entry, pending, listening.Token).Forget();
        }
        using (token.Register(() => pending.TrySetCanceled(token))) return await pending.Task;
    }

    /// <summary>
    /// The first click wins, since TrySetResult does nothing once pending is completed.
    /// Cancellation is swallowed because the caller starts this with Forget and awaits only
    /// pending.
    /// </summary>
    private static async Task ListenOnce(BidView view, TaskCompletionSource<EBidType> pending, CancellationToken token)
    {
        try
        {
            await ThimbleButtons.NextClick(view.Button!, token);
            pending.TrySetResult(view.BidType);
        }
        catch (OperationCanceledException) { }
    }
}
