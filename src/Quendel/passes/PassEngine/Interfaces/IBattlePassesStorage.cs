namespace CalendarBonus.Interfaces;

/// <summary>
/// The saved state of every pass, one record per pass id. Every call but <see cref="TryValidateBattlePass"/> and
/// <see cref="SetBattlePass"/> expects the record to exist; the pass engine makes it at set-up.
/// </summary>
public interface IBattlePassesStorage : IPlayerDataStorage
{
    int GetProgress(string id);

    bool TryValidateBattlePass(string id);

    void SetProgress(string id, int progress);

    void UnlockLine(string id, int line);

    bool IsLineUnlocked(string id, int line);

    /// <summary>Marks a reached cell of an unlocked line claimed; <paramref name="reward"/> is its id, maybe empty.</summary>
    bool TryClaimReward(string id, int level, int line, out string? reward);

    /// <summary>Takes <paramref name="lines"/> as the record's own; lines not in <paramref name="linesToLock"/> are unlocked.</summary>
    void SetBattlePass(string id, int startingProgress, List<BattlePassLineSavingModel> lines, List<int> linesToLock);

    bool IsAllUnlockedRewadsClaimed(string id);

    List<BattlePassLineModel> GetLinesToShow(string id);

    /// <summary>The live record, not a copy.</summary>
    BattlePassSavingModel GetBattlePassSavingModel(string id);
}
