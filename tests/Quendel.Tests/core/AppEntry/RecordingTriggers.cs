/*
 * Implements the triggers controller by adding each published trigger to a list, in call order
 * with repeats.
 */
using EventTriggers.Data;
using EventTriggers.Interfaces;

namespace Quendel.Tests.AppEntry;

public sealed class RecordingTriggers : IEventTriggersController
{
    public List<ETriggerType> Published { get; } = new();

    public void PublishTrigger(ETriggerType triggerType) => Published.Add(triggerType);
}
