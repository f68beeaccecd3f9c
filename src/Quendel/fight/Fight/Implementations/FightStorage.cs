using Fight.Interfaces;
using Fight.Models;
using PlayerData.Implementations;

namespace Fight.Implementations;

/// <summary>The saved fight progress: the losing streak for now.</summary>
public sealed class FightStorage : AbstractPlayerDataStorage<FightModel>, IFightStorage
{
    public int LostFightsStreak => Model.LostFightsStreak;

    /// <summary>A lost fight extends the streak, a win ends it.</summary>
    public void RecordFight(bool won)
    {
        ChangeModel(won ? 0 : Model.LostFightsStreak + 1, static (m, v) => m.LostFightsStreak = v);
    }
}
