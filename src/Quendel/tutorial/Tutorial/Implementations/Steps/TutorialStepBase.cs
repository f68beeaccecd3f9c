namespace Tutorial.Implementations.Steps;

/// <summary>The flags every step kind reports to the run loop.</summary>
public abstract class TutorialStepBase : ITutorialStep
{
    public bool StepFailed { get; protected set; }

    /// <summary>True for a step the next one follows at once; the others are followed after the pause between steps.</summary>
    public virtual bool HaveNoDelay => false;

    public abstract Task Execute(TutorialStepData context, CancellationTokenSource cts);

    protected static string? First(TutorialStepData step) => step.Payload.Count > 0 ? step.Payload[0] : null;

    protected static string? Last(TutorialStepData step) => step.Payload.Count > 0 ? step.Payload[^1] : null;

    /// <summary>The first payload element as a whole number, read the same whatever the device's culture.</summary>
    protected static bool TryFirstNumber(TutorialStepData step, out int value)
    {
        value = 0;
        return First(step) is { } text && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>Logs a payload that names no valid <paramref name="what"/>.</summary>
    protected static void LogInvalidPayload(TutorialStepData step, string what) =>
        Log.Error(string.Format("{0} is not a valid {1}", string.Join(",", step.Payload), what));

    /// <summary>Ends a step that does its work at once.</summary>
    protected Task Finished(bool failed)
    {
        StepFailed = failed;
        return Task.CompletedTask;
    }

    /// <summary>A step that needs a payload and was given none is a broken row: it fails rather than read a missing element.</summary>
    protected Task FailedForNoPayload(TutorialStepData step)
    {
        Log.Error("[" + GetType().Name + "] Step " + step.StepId + " has no payload");
        return Finished(failed: true);
    }

    /// <summary>Waits for the next raise of an event, unsubscribing however the wait ends.</summary>
    protected static async Task NextRaise(Action<Action> subscribe, Action<Action> unsubscribe, CancellationToken ct)
    {
        var raised = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        void OnRaised() => raised.TrySetResult();
        subscribe(OnRaised);
        try
        {
            await GameTask.Until(raised.Task, ct);
        }
        finally
        {
            unsubscribe(OnRaised);
        }
    }
}
