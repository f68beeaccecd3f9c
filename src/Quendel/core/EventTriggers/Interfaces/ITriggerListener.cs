namespace EventTriggers.Interfaces;

/// <summary>The one reaction to one trigger type.</summary>
public interface ITriggerListener
{
    ETriggerType TriggerType { get; }

    void OnTriggered();
}
