namespace FightEnd.Data;

/// <summary>How a fight left the fight scene.</summary>
public enum EFightEnd
{
    /// <summary>Won or lost: the end window shows the result and its rewards.</summary>
    Decided,
    Fled,
    /// <summary>Lost, and the second chance was taken: a new fight follows with its own outcome.</summary>
    Restarted,
    /// <summary>No fight was shown (no board, a gang without cards), or the game ended first.</summary>
    NotStarted,
}
