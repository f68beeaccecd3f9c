namespace Minigames.Enums;

/// <summary>The minigames a chance tile can turn into.</summary>
public enum EMinigameType
{
    Lottery = 0,
    ThimblesNoBid = 1,
    ThimblesBid = 2,
    FortuneWheel = 3,
}
