using Achievements.Data;
using PlayerData.Interfaces;

namespace Achievements.Interfaces;

/// <summary>The saved achievement states and a stream of changed records.</summary>
public interface IAchievementsStorage : IPlayerDataStorage
{
    IObservable<AchievementSaveData> OnChanged { get; }

    /// <summary>None when the id has no record.</summary>
    EAchievementState GetState(string id);

    void SetState(string id, EAchievementState state);
}
