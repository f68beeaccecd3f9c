namespace EventTriggers.Implementations;

/// <summary>The reaction to FightLose; none yet, the slot is where one plugs in.</summary>
public sealed class FightLoseTriggerListener : ITriggerListener
{
    public ETriggerType TriggerType => ETriggerType.FightLose;

    public void OnTriggered() { }
}
