namespace Tutorial.Implementations.Steps;

/// <summary>Queues a board event, so it is the next one the board brings.</summary>
public sealed class TutorialStep_PushEvent(Lazy<IGameEventsStorage> events) : TutorialStepBase
{
    public override bool HaveNoDelay => true;

    public override Task Execute(TutorialStepData context, CancellationTokenSource cts)
    {
        if (First(context) is null) return FailedForNoPayload(context);
        if (!TryFirstNumber(context, out var eventId))
        {
            // An event id that is not a number queues the first event and the run goes on.
            LogInvalidPayload(context, "event");
            eventId = 1;
        }
        events.Value.EventToQueue(eventId);
        return Finished(failed: false);
    }
}
