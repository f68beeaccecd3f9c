using GameEvents.Interfaces;
using Tutorial.Data;

namespace Tutorial.Implementations.Steps;

/// <summary>Queues a board event, so it is the next one the board brings.</summary>
public sealed class TutorialStep_PushEvent(Lazy<IGameEventsStorage> events) : TutorialStepBase
{
    public override bool HaveNoDelay => true;

    public override Task Execute(TutorialStepData context, CancellationTokenSource cts)
    {
        if (First(context) is not { } text) return FailedForNoPayload(context);
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var eventId))
        {
            // An event id that is not a number queues the first event and the run goes on.
            Log.Error(string.Format("{0} is not a valid event", string.Join(",", context.Payload)));
            eventId = 1;
        }
        events.Value.EventToQueue(eventId);
        return Finished(failed: false);
    }
}
