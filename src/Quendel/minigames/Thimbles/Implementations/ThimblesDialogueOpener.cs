namespace Thimbles_MiniGame.Implementations;

/// <summary>Opens a thimbles dialogue in the overlay's dialogue window, over the table and without its dim background.</summary>
public class ThimblesDialogueOpener
{
    public const string StartDialogue = "thimbles_start";
    public const string NoMoneyDialogue = "thimbles_noMoney";

    /// <summary>True when the dialogue exists in the table.</summary>
    public virtual bool Has(string dialogueId) => DialogsController.Instance?.GetDialogueInfo(dialogueId) is not null;

    /// <summary>
    /// Shows the dialogue and completes once <paramref name="onFinished"/> ran. Without the dialogue or a window the
    /// finish runs at once, logged, so the game never waits for a window that cannot open.
    /// </summary>
    public virtual Task Open(string dialogueId, Action onFinished)
    {
        var tcs = new TaskCompletionSource();
        void Finish()
        {
            onFinished();
            tcs.TrySetResult();
        }
        var info = DialogsController.Instance?.GetDialogueInfo(dialogueId);
        if (info is null || OverlayUI.Quiet is not { } overlay)
        {
            Log.Warning($"[ThimblesDialogueOpener] No dialogue window for \"{dialogueId}\"; the game goes on without it");
            Finish();
            return tcs.Task;
        }
        overlay.dialogueWindow.Open(new DialogueWindow.Data.DialogueWindowData { info = info, enableBackground = false, onFinished = Finish });
        return tcs.Task;
    }
}
