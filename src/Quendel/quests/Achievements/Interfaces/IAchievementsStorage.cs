namespace Achievements.Interfaces;

/// <summary>The saved achievement records; state changes are streamed, progress rewrites are only saved.</summary>
public interface IAchievementsStorage : IPlayerDataStorage
{
    IReadOnlyList<AchievementsModel.AchievementData> AchievementsData { get; }

    IObservable<AchievementsModel.AchievementData> OnChanged { get; }

    /// <summary>Appends without looking for a record of the same id; null changes nothing.</summary>
    void AddAchievementData(AchievementsModel.AchievementData? record);

    /// <summary>Rewrites the record's goal data and state from the live achievement, or appends one.</summary>
    void UpdateAchievementData(Achievement achievement);

    /// <summary>None when the id has no record.</summary>
    Data.EAchievementState GetState(string id);

    /// <summary>Ignored when the id has no record.</summary>
    void SetState(string id, Data.EAchievementState state);
}
