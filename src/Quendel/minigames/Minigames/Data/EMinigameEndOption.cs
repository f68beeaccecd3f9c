namespace Minigames.Data;

/// <summary>How a play ended; a game that always pays reports AlwaysWin.</summary>
public enum EMinigameEndOption
{
    Win = 0,
    Lose = 1,
    AlwaysWin = 2,
}
