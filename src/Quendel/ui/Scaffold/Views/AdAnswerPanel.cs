namespace Scaffold.Views;

/// <summary>
/// A panel that asks in place whether to watch an ad: shown, it waits for its reward button (true) or its cancel
/// button (false); an answer, or a cancelled wait, hides it again.
/// </summary>
public abstract class AdAnswerPanel : MonoBehaviour
{
    public MButton_Click? _rewardButton;
    public MButton_Click? _cancelButton;

    /// <summary>Shows the panel and lets it take touches while it is up.</summary>
    public CanvasGroup? _group;

    public void Show()
    {
        gameObject.SetActive(true);
        SetGroup(true);
    }

    public void Hide()
    {
        SetGroup(false);
        gameObject.SetActive(false);
    }

    /// <summary>Shows the panel until a button answers; a cancelled token hides it and cancels the wait.</summary>
    protected Task<bool> WaitForAnswer(CancellationToken token)
    {
        Show();
        var answer = new TaskCompletionSource<bool>();
        CancellationTokenRegistration registration = default;
        Action? onReward = null, onCancel = null;

        void End()
        {
            if (onReward is not null) _rewardButton?.OnClickRemove(onReward);
            if (onCancel is not null) _cancelButton?.OnClickRemove(onCancel);
            registration.Dispose();
            Hide();
        }

        onReward = () => { End(); answer.TrySetResult(true); };
        onCancel = () => { End(); answer.TrySetResult(false); };
        _rewardButton?.OnClickAdd(onReward);
        _cancelButton?.OnClickAdd(onCancel);
        // Last, so a token cancelled already finds the buttons to let go of.
        registration = token.Register(() => { End(); answer.TrySetCanceled(token); });
        return answer.Task;
    }

    private void SetGroup(bool shown)
    {
        if (_group is null) return;
        _group.alpha = shown ? 1f : 0f;
        _group.interactable = shown;
        _group.blocksRaycasts = shown;
    }
}
