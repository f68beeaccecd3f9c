namespace EventTriggers.Implementations;

/// <summary>The reaction to GameEnter; none yet, the slot is where one plugs in.</summary>
public sealed class EnterGameTriggerListener : ITriggerListener
{
    public ETriggerType TriggerType => ETriggerType.GameEnter;

    public void OnTriggered() { }
}
