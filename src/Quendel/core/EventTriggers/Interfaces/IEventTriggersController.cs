namespace EventTriggers.Interfaces;

/// <summary>Runs the listener of a published trigger, synchronously.</summary>
public interface IEventTriggersController
{
    void PublishTrigger(ETriggerType triggerType);
}
