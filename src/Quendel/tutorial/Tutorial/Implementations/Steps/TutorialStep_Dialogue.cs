namespace Tutorial.Implementations.Steps;

/// <summary>Plays a dialogue in the overlay's window and waits until it is read to the end.</summary>
public sealed class TutorialStep_Dialogue : TutorialStepBase
{
    public override bool HaveNoDelay => true;

    public override async Task Execute(TutorialStepData context, CancellationTokenSource cts)
    {
        var id = First(context) ?? "";
        var dialogue = DialogsController.Instance?.GetDialogueInfo(id);
        if (dialogue is null || OverlayUI.inst is not { } overlay)
        {
            Log.Error("Dialogue data is null for " + id);
            StepFailed = true;
            return;
        }
        // A first start shows the leader choice over the board; the dialogue waits until a leader is chosen, and
        // until a dialogue already playing (a quest's) is read, which it would otherwise replace.
        // Checked again after the wait: a quest's dialogue may have opened in the same frame.
        bool Busy() => GameUI.inst is { IsCharacterScreenShown: true } || overlay.IsCharacterChoicePending || overlay.IsDialogueShown;
        while (Busy()) await GameTask.WaitWhile(Busy, cts.Token);
        var finished = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        overlay.dialogueWindow.Open(new DialogueWindowData { info = dialogue, onFinished = () => finished.TrySetResult() });
        await GameTask.Until(finished.Task, cts.Token);
        StepFailed = false;
    }
}
