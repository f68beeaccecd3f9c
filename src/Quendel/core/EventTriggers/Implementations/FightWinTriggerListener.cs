namespace EventTriggers.Implementations;

/// <summary>The reaction to FightWin; none yet, the slot is where one plugs in.</summary>
public sealed class FightWinTriggerListener : ITriggerListener
{
    public ETriggerType TriggerType => ETriggerType.FightWin;

    public void OnTriggered() { }
}
