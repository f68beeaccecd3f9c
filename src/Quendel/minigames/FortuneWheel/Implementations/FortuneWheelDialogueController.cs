/*
 * Decides when the introduction is due and turns its window into a task the opening can await.
 * Tick raises DialogueIsNeeded, ShowDialogue opens the window, and Finish, reached from the
 * window's callback, from HideDialogue or from a failed open, stamps the time, clears the flags
 * and completes the task.
 */
namespace FortuneWheel.Implementations;

/// <summary>Introduces the wheel with the "FW_Available" dialogue, again only once 5 minutes have passed since the last one ended.</summary>
public class FortuneWheelDialogueController : IFortuneWheelDialogueController, ITickable, IDisposable
{
    public const string DialogueId = "FW_Available";
    public const double TimeoutMinutes = 5;

    /// <summary>
    /// The minimum date makes the very first due test pass.
    /// </summary>
    private DateTime _lastDialogueTime = DateTime.MinValue;
    private TaskCompletionSource? _dialogueTcs;
    private DateTime _lastCheck;
    private bool _disposed;

    public FortuneWheelDialogueController() => DialogueIsNeeded = IsDue();

    public bool DialogueIsNeeded { get; private set; }
    public bool IsInDialogue { get; private set; }

    private static DateTime Now => TimeManager.SystemUtcNow;

    private bool IsDue() => (Now - _lastDialogueTime).TotalMinutes >= TimeoutMinutes;

    // The once-a-second due test.
    public void Tick()
    {
        if (_disposed || DialogueIsNeeded || (Now - _lastCheck).TotalSeconds < 1.0) return;
        _lastCheck = Now;
        if (IsDue()) DialogueIsNeeded = true;
    }

    public Task ShowDialogue()
    {
        var info = DialogsController.Instance?.GetDialogueInfo(DialogueId);
        if (info is null)
        {
            // No time is stamped here, so a due timeout lets Tick raise the flag again.
            DialogueIsNeeded = false;
            return Task.CompletedTask;
        }
        IsInDialogue = true;
        DialogueIsNeeded = true;
        _dialogueTcs = new TaskCompletionSource();
        // Finish clears the field and may run inside OpenWindow, so the task is returned from a
        // local copy.
        var tcs = _dialogueTcs;
        if (!OpenWindow(info, Finish))
        {
            Finish();
            return Task.CompletedTask;
        }
        return tcs.Task;
    }

    public void HideDialogue()
    {
        if (!IsInDialogue) return;
        // If hiding the window also calls onFinished, the second Finish finds no pending task and
        // completes nothing.
        HideWindow();
        Finish();
    }

    /// <summary>Opens the overlay's dialogue window; false without an overlay, and the wheel opens at once.</summary>
    protected virtual bool OpenWindow(DialogueInfo info, Action onFinished)
    {
        if (OverlayUI.Quiet is not { } overlay)
        {
            Log.Info($"[FortuneWheelDialogueController] No dialogue window to show \"{DialogueId}\"; the wheel opens at once");
            return false;
        }
        overlay.dialogueWindow.Open(new DialogueWindow.Data.DialogueWindowData { info = info, onFinished = onFinished });
        return true;
    }

    protected virtual void HideWindow()
    {
        if (OverlayUI.Quiet is { IsDialogueShown: true } overlay) overlay.dialogueWindow.Show(false);
    }

    private void Finish()
    {
        IsInDialogue = false;
        _lastDialogueTime = Now;
        DialogueIsNeeded = false;
        // The field is emptied before completion, since awaiting code may run inside TrySetResult
        // and could start another dialogue.
        var tcs = _dialogueTcs;
        _dialogueTcs = null;
        tcs?.TrySetResult();
    }

    public void Dispose() => _disposed = true;
}
