namespace BattlePass.Models;

/// <summary>Why a pass claim granted nothing; <see cref="None"/> for a claim that went through.</summary>
public enum PassClaimRefusal
{
    None,
    /// <summary>The pass has not started (the player's data is not ready yet).</summary>
    NotStarted,
    /// <summary>The pass or the cell is not in the save.</summary>
    NoCell,
    /// <summary>The cell's line is still locked (premium not bought).</summary>
    LineLocked,
    /// <summary>The progress has not reached the cell yet.</summary>
    NotReached,
    AlreadyClaimed,
    /// <summary>Claim all found no reached, unclaimed cell.</summary>
    NothingToClaim,
}
