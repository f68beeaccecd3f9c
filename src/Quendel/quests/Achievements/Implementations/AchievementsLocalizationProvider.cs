using Achievements.Data;
using Localization.Implementations;
using Localization.Interfaces;
using Plumbing;

namespace Achievements.Implementations;

/// <summary>Titles and descriptions of achievements in the current language; a description's "{GV}" is the goal value.</summary>
public sealed class AchievementsLocalizationProvider : FeatureTexts<AchievementsLocalizationProvider>, ILocalizationProvider
{
    public const string AchievementNameKey = "AchievementsName/";
    public const string AchievementDescKey = "AchievementsDesc/";
    public const string GvReplacedStr = "{GV}";

    public AchievementsLocalizationProvider(ILocalization localization) : base(localization) { }

    public string GetAchievementTitle(string id) => Texts.Get(AchievementNameKey + id);

    public string GetAchievementDescr(AchievementInfoData info) =>
        Texts.GetPlural(AchievementDescKey + info.Id, info.Goal.value).Replace(GvReplacedStr, info.Goal.value.ToString(CultureInfo.InvariantCulture));
}
