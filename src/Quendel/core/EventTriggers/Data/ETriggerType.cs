namespace EventTriggers.Data;

/// <summary>Key moments of play that each reach one reaction.</summary>
public enum ETriggerType
{
    GameEnter = 0,
    FightLose = 1,
    FightWin = 2,
    DistinctChange = 3,
    CurrencyNotEnough = 4,
}
