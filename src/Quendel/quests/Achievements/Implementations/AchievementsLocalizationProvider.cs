using System.Globalization;
using Achievements.Data;
using Localization.Implementations;
using Localization.Interfaces;
using Zorodes.Engine.DI;

namespace Achievements.Implementations;

/// <summary>Titles and descriptions of achievements in the current language; a description's "{GV}" is the goal value.</summary>
public sealed class AchievementsLocalizationProvider : ILocalizationProvider
{
    public const string AchievementNameKey = "AchievementsName/";
    public const string AchievementDescKey = "AchievementsDesc/";
    public const string GvReplacedStr = "{GV}";

    private static readonly ServiceForward<AchievementsLocalizationProvider> _instance = new();

    private readonly ILocalization _localization;

    public AchievementsLocalizationProvider(ILocalization localization)
    {
        _localization = localization;
    }

    public static AchievementsLocalizationProvider? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public void Initialize() { }

    public string GetAchievementTitle(string id) => _localization.Get(AchievementNameKey + id);

    public string GetAchievementDescr(AchievementInfoData info) =>
        _localization.GetPlural(AchievementDescKey + info.Id, info.Goal.value).Replace(GvReplacedStr, info.Goal.value.ToString(CultureInfo.InvariantCulture));
}
