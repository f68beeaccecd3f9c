namespace EventTriggers.Implementations;

/// <summary>The reaction to DistinctChange; none yet, the slot is where one plugs in.</summary>
public sealed class DistinctChangeTriggerListener : ITriggerListener
{
    public ETriggerType TriggerType => ETriggerType.DistinctChange;

    public void OnTriggered() { }
}
