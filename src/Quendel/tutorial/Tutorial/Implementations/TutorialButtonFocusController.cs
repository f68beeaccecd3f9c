namespace Tutorial.Implementations;

/// <summary>
/// Drives the mask for the tutorial: locks the whole screen, optionally highlights the anchor, opens the blocks
/// around it, waits for its button and locks the screen again.
/// </summary>
public sealed class TutorialButtonFocusController(Lazy<InvertedMaskView> maskRectView) : ITutorialInputAreaController, IDisposable
{
    private static readonly ServiceForward<TutorialButtonFocusController> _instance = new();

    private readonly Lazy<InvertedMaskView> _maskRectView = maskRectView;
    private CancellationTokenSource _cts = new();

    public static TutorialButtonFocusController? Instance => _instance.Value;

    public InvertedMaskView? MaskView => _maskRectView.IsValueCreated && _maskRectView.Value.IsAlive() ? _maskRectView.Value : null;

    private InvertedMaskView? Mask => _maskRectView.Value.IsAlive() ? _maskRectView.Value : null;

    /// <summary>The anchor the screen is open around, while a click is awaited.</summary>
    public PlaceHolderData? CurrentAnchor { get; private set; }

    public async Task<bool> WaitClickToAllowedPlace(ETarget clickablePlace, bool highlight, string? placeId)
    {
        _cts.Cancel();
        _cts.Dispose();
        _cts = new CancellationTokenSource();
        var token = _cts.Token;
        var mask = Mask;
        mask?.LockInput();
        mask?.Show();
        if (mask is not null) await mask.UnHighlight();
        if (clickablePlace == ETarget.None) return false;
        if (PlaceHolderDataProvider.Quiet is not { } anchors)
        {
            Log.Error("[TutorialButtonFocusController] No anchors are known yet; " + clickablePlace + " cannot be awaited");
            return false;
        }
        if (anchors.GetPlaceHolderData(clickablePlace, placeId) is not { } anchor) return false;
        if (highlight && mask is not null) await mask.Highlight(anchor.Image);
        CurrentAnchor = anchor;
        try
        {
            var click = WaitForClick(anchor, token);
            mask?.TargetInput(anchor.RectTransform).Forget();
            return await click;
        }
        finally
        {
            CurrentAnchor = null;
            if (Mask is { } after && after.IsShown) after.LockInput();
        }
    }

    private static async Task<bool> WaitForClick(PlaceHolderData anchor, CancellationToken token)
    {
        await GameTask.NextFrame(token);
        if (!anchor.HasClickSource)
        {
            Log.Error("[TutorialButtonFocusController] ObservedButton is null! Cannot wait for click.");
            return false;
        }
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(token);
        var click = anchor.WaitForClick(linked.Token);
        var gone = WaitWhileShown(anchor, linked.Token);
        // Looked at on the frames: Task.WhenAny would resume through the thread pool, at a frame the machine's load picks.
        try { await GameTask.WaitUntil(() => click.IsCompleted || gone.IsCompleted, token); }
        catch (OperationCanceledException) { }
        linked.Cancel();
        token.ThrowIfCancellationRequested();
        if (click.IsCompletedSuccessfully) return true;
        // An anchor that went away can never be clicked; failing the step frees the screen instead of locking it.
        Log.Error("[TutorialButtonFocusController] The anchor of " + anchor.ClickablePlace + " is gone; its click cannot come");
        return false;
    }

    public const float GoneSeconds = 3f;

    private static async Task WaitWhileShown(PlaceHolderData anchor, CancellationToken token)
    {
        var target = (Zorodes.Engine.Component?)anchor.ObservedButton ?? anchor.Button;
        var hidden = 0f;
        try
        {
            while (hidden < GoneSeconds)
            {
                await GameTask.NextFrame(token);
                var shown = target.IsAlive() && target!.gameObject.activeInHierarchy;
                hidden = shown ? 0f : hidden + Time.deltaTime;
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    public Task DisableDark() => Mask?.UnHighlight() ?? Task.CompletedTask;

    public void Disable()
    {
        _cts.Cancel();
        if (_maskRectView.IsValueCreated) Mask?.Hide();
    }

    public void Enable() => Mask?.Show();

    public void Dispose()
    {
        _cts.Cancel();
        _cts.Dispose();
    }
}
