/*
 * Reads and writes go through Find, which scans the model for a pass id, and Line, which checks
 * the line index. Methods that alter a record finish with Changed, which reports the write through
 * the base class. OnValidateData repairs nulls in the model, and the loops elsewhere rely on that
 * because they do not check again.
 */
namespace BattlePass.Implementations;

/// <summary>
/// The saved passes. Every change is written and uploaded; the first record with an id counts. A call for a pass
/// or a cell the save does not hold is logged and answered neutrally, so a damaged save never stops the game.
/// </summary>
public sealed class BattlePassesStorage : AbstractCloudSavePlayerDataStorage<BattlePassesModel>, IBattlePassesStorage
{
    public int GetProgress(string id) => Find(id)?.Progress ?? 0;

    public bool TryValidateBattlePass(string id) => Find(id, log: false) is not null;

    /// <summary>
    /// Takes any value, lower ones included; cells already claimed stay claimed.
    /// </summary>
    public void SetProgress(string id, int progress)
    {
        if (Find(id) is not { } pass) return;
        pass.Progress = progress;
        Changed();
    }

    public void UnlockLine(string id, int line)
    {
        if (Line(id, line) is not { } found) return;
        found.IsUnlocked = true;
        Changed();
    }

    public bool IsLineUnlocked(string id, int line) => Line(id, line)?.IsUnlocked ?? false;

    /// <summary>
    /// False leaves the reward null and the save unchanged. True means the cell is already marked
    /// and saved, so a second call for it returns false and cannot pay twice.
    /// </summary>
    public bool TryClaimReward(string id, int level, int line, out string? reward)
    {
        reward = null;
        if (Find(id) is not { } pass || Line(pass, line) is not { } found) return false;
        if (level < 0 || level >= found.Rewards.Count)
        {
            Log.Error($"[BattlePassesStorage] Pass {id} has no cell {level} on line {line}");
            return false;
        }
        var cell = found.Rewards[level];
        // Repeats the controller's checks because TryGetRewardsToClaim and other callers reach
        // this without RefusalOf.
        if (!found.IsUnlocked || cell.IsClaimed || pass.Progress < cell.RequiredProgress) return false;
        cell.IsClaimed = true;
        reward = cell.Id;
        Changed();
        return true;
    }

    /// <summary>
    /// Creates the record or overwrites the one with this id, dropping its old claims. The list is
    /// kept by reference, so a caller must not reuse it for another pass.
    /// </summary>
    public void SetBattlePass(string id, int startingProgress, List<BattlePassLineSavingModel> lines, List<int> linesToLock)
    {
        Model.BattlePassModels ??= new();
        var pass = Find(id, log: false);
        if (pass is null)
        {
            pass = new BattlePassSavingModel { Id = id };
            Model.BattlePassModels.Add(pass);
        }
        pass.Lines = lines;
        pass.Progress = startingProgress;
        for (var i = 0; i < lines.Count; i++)
            if (!linesToLock.Contains(i)) lines[i].IsUnlocked = true;
        Changed();
    }

    /// <summary>
    /// Looks only at cells that can be claimed now: locked lines, unreached cells and cells with an
    /// empty id do not hold the answer back. An unknown pass also answers true.
    /// </summary>
    public bool IsAllUnlockedRewadsClaimed(string id)
    {
        if (Find(id) is not { } pass) return true;
        foreach (var line in pass.Lines)
        {
            if (!line.IsUnlocked) continue;
            foreach (var cell in line.Rewards)
                if (!string.IsNullOrEmpty(cell.Id) && !cell.IsClaimed && cell.RequiredProgress <= pass.Progress) return false;
        }
        return true;
    }

    /// <summary>
    /// Copies the values into separate models keyed by cell index, so changing what is shown does
    /// not touch the save.
    /// </summary>
    public List<BattlePassLineModel> GetLinesToShow(string id)
    {
        var result = new List<BattlePassLineModel>();
        if (Find(id) is not { } pass) return result;
        foreach (var line in pass.Lines)
        {
            var shown = new BattlePassLineModel { _isUnlocked = line.IsUnlocked };
            for (var i = 0; i < line.Rewards.Count; i++)
            {
                var cell = line.Rewards[i];
                shown._rewards[i] = new BattlePassRewardModel { _id = cell.Id, _isClaimed = cell.IsClaimed, _requiredProgress = cell.RequiredProgress };
            }
            result.Add(shown);
        }
        return result;
    }

    /// <summary>
    /// For an unknown id the returned record is not added to the model, so changes made to it are
    /// not saved.
    /// </summary>
    public BattlePassSavingModel GetBattlePassSavingModel(string id) => Find(id) ?? new BattlePassSavingModel { Id = id };

    // A damaged file may hold null lists, null entries or null ids; they become empty so every walk above is safe.
    protected override void OnValidateData()
    {
        Model.Version ??= "1.37.0";
        if (Model.BattlePassModels is null) return;
        Model.BattlePassModels.RemoveAll(static p => p is null);
        foreach (var pass in Model.BattlePassModels)
        {
            pass.Id ??= "";
            // The list has to be filled in before RemoveAll, which would throw on null. Removing a
            // null entry shifts the lines after it down by one index.
            pass.Lines ??= new();
            pass.Lines.RemoveAll(static l => l is null);
            foreach (var line in pass.Lines)
            {
                line.Rewards ??= new();
                line.Rewards.RemoveAll(static r => r is null);
                foreach (var cell in line.Rewards) cell.Id ??= "";
            }
        }
    }

    /// <summary>
    /// Callers for which a missing record is normal, such as set-up, pass log: false to keep the
    /// error log quiet.
    /// </summary>
    private BattlePassSavingModel? Find(string id, bool log = true)
    {
        if (Model.BattlePassModels is { } passes)
            foreach (var pass in passes)
                if (pass.Id == id) return pass;
        if (log) Log.Error($"[BattlePassesStorage] No saved pass {id}");
        return null;
    }

    private BattlePassLineSavingModel? Line(string id, int line) => Find(id) is { } pass ? Line(pass, line) : null;

    private static BattlePassLineSavingModel? Line(BattlePassSavingModel pass, int line)
    {
        if (line >= 0 && line < pass.Lines.Count) return pass.Lines[line];
        Log.Error($"[BattlePassesStorage] Pass {pass.Id} has no line {line}");
        return null;
    }

    private void Changed() => InvokeOnChange(this);
}
