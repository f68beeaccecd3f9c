namespace Achievements.Interfaces;

/// <summary>The achievement definitions of the Achievements table, in table order.</summary>
public interface IAchievementsDataProvider : IDataInitializable
{
    IEnumerable<AchievementInfoData> AchievementsInfos { get; }

    /// <summary>True once the table has been read.</summary>
    bool IsBuilt { get; }

    /// <summary>Reads the table now instead of waiting for the next frame.</summary>
    void Build();

    /// <summary>Null, with an error, for an unknown id.</summary>
    AchievementInfoData? GetAchievementInfo(string id);
}
