namespace ResultPopups.Views;

/// <summary>
/// A result popup: owns its buttons and a queue, and lets the shared router's subview draw each result.
/// Shows that arrive while one is on screen wait in the queue; a forced show drops the queue and goes on top.
/// </summary>
public abstract class RewardBasePopup : UIScreen
{
    public ObservedButton? CloseButton;
    public LootViewRouter? _subviewRouter;

    private readonly List<LootSubviewBase> _activeViews = new();
    private readonly Queue<(ItemVisual? visual, ResultViewData viewData)> _queue = new();
    private bool _isShowing;
    private bool _isHiding;
    private Task? _hiding;

    public bool IsOpened => _isShowing || _queue.Count > 0;

    [Inject]
    public void Install(LootViewRouter subviewRouter) => _subviewRouter = subviewRouter;

    public virtual void ChangeStyle(ElementUIStylePreset? style)
    {
    }

    public async Task Show(ItemVisual? visualData, ResultViewData viewData, bool force)
    {
        if (_isShowing)
        {
            if (!force)
            {
                _queue.Enqueue((visualData, viewData));
                return;
            }
            _queue.Clear();
        }

        var subview = Resolve(visualData);
        if (subview is null && visualData is not Empty)
        {
            // Nothing draws it: the empty result stands in, so the popup still shows, closes and serves its queue.
            visualData = new Empty();
            subview = Resolve(visualData);
        }
        if (subview is null)
        {
            // Not even the empty result: stay as before rather than an empty popup that never closes.
            if (!_isShowing) ShowNextQueued();
            return;
        }

        _isShowing = true;
        ChangeStyle(viewData.Style);
        OpenScreen();
        subview.transform.SetAsLastSibling();
        _activeViews.Add(subview);
        _subviewRouter!.Show();
        _subviewRouter.FollowPopups();
        subview.gameObject.SetActive(true);
        Celebrations.CelebrationView.ResultOpened(this);
        await subview.Show(viewData, visualData);
    }

    public Task Hide(EWindowEffectsMode mode = EWindowEffectsMode.Default)
    {
        if (_isHiding) return _hiding ?? Task.CompletedTask;
        if (!_isShowing) return Task.CompletedTask;
        return StartHide(mode, screenHidden: false);
    }

    public async Task HideResultContainer()
    {
        foreach (var view in _activeViews.ToArray()) await view.HideResultContainer();
    }

    /// <summary>The back key presses the first of <see cref="BackKeyTargets"/> that is up, else does what the screen's back control does.</summary>
    public override bool OnBackKey()
    {
        foreach (var button in BackKeyTargets())
            if (BackKeyButtons.Press(button)) return true;
        return base.OnBackKey();
    }

    /// <summary>The buttons the back key may press, in order; a button that moves on or closes, never one that spends or starts.</summary>
    protected virtual IEnumerable<Zorodes.Engine.Component?> BackKeyTargets() => [CloseButton];

    /// <summary>The screen's own back button closes the popup too, so its bookkeeping must follow.</summary>
    public override void OnHide()
    {
        base.OnHide();
        if (_isShowing && !_isHiding) StartHide(EWindowEffectsMode.Default, screenHidden: true).Forget();
    }

    private LootSubviewBase? Resolve(ItemVisual? visual)
    {
        if (_subviewRouter is null)
        {
            Log.Error($"[RewardBasePopup] {name} has no loot view router; nothing shown");
            return null;
        }
        return _subviewRouter.Resolve(visual);
    }

    private Task StartHide(EWindowEffectsMode mode, bool screenHidden)
    {
        var task = HideCore(mode, screenHidden);
        // A hide that finished at once must not leave a stale task behind.
        if (_isHiding) _hiding = task;
        return task;
    }

    private async Task HideCore(EWindowEffectsMode mode, bool screenHidden)
    {
        _isHiding = true;
        CloseButton?.Hide();
        var views = _activeViews.ToArray();
        for (var i = 0; i < views.Length - 1; i++) _ = views[i].Hide();
        if (views.Length > 0) await views[^1].Hide();

        _activeViews.Clear();
        if (!screenHidden) HideScreen(mode);
        _isShowing = false;
        _isHiding = false;
        _hiding = null;
        ShowNextQueued();
    }

    private void OpenScreen()
    {
        // While its close animation runs the root still counts as active, so the screen would ignore the show.
        if (rootIsActive && container is { IsShown: false, state: not UIContainerState.Showing })
        {
            container.Show(true);
            JoinStack();
        }
        else Show(true);
    }

    private void HideScreen(EWindowEffectsMode mode)
    {
        if (container is null || mode == EWindowEffectsMode.Default)
        {
            Show(false);
            return;
        }
        var instant = container._hideInstant;
        container._hideInstant = true;
        Show(false);
        container._hideInstant = instant;
    }

    private void ShowNextQueued()
    {
        if (_queue.Count > 0)
        {
            var (visual, viewData) = _queue.Dequeue();
            Show(visual, viewData, false).Forget();
            return;
        }
        _subviewRouter?.FollowPopups();
    }
}
