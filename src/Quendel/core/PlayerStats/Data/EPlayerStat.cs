namespace PlayerStats.Data;

/// <summary>The player's lifetime counters and remembered dates; saved by name, so names never change.</summary>
public enum EPlayerStat
{
    GameEntersCount = 0,
    HomeEntersCount = 1,
    TotalLaps = 2,
    TotalDiceRolls = 3,
    Experience = 4,
    FirstTimeOpenUtc = 5,
    LastTimeOpen = 6,
    LastFeedbackSent = 7,
    DicesSpendLastSession = 8,
    DicesEarnedLastSession = 9,
    LastSessionDices = 10,
    LastSessionTickets = 11,
    ForcedDiceValue = 12,
    ForcedRandomEventValue = 13,
}
