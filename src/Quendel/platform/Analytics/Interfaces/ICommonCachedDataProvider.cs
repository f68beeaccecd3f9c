/*
 * Serves the shared event data, the level-change notice and the creation date.
 */
namespace Analytics.Interfaces;

public interface ICommonCachedDataProvider
{
    AnalyticCommonData GetAnalyticCommonData();

    event Action CachedLevelChanged;

    DateTime GetUserCreationDate();
}
