namespace EventTriggers.Implementations;

/// <summary>The reaction to CurrencyNotEnough; none yet, the slot is where one plugs in.</summary>
public sealed class CurrencyNotEnoughTriggerListener : ITriggerListener
{
    public ETriggerType TriggerType => ETriggerType.CurrencyNotEnough;

    public void OnTriggered() { }
}
