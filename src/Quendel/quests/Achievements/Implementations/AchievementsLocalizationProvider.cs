namespace Achievements.Implementations;

/// <summary>Titles and descriptions of achievements in the current language; a description's "{GV}" is the goal value.</summary>
public sealed class AchievementsLocalizationProvider(ILocalization localization) : FeatureTexts<AchievementsLocalizationProvider>(localization), ILocalizationProvider
{
    public string GetAchievementTitle(string id) => Texts.Get("AchievementsName/" + id);

    public string GetAchievementDescr(AchievementInfoData info) =>
        Texts.GetPlural("AchievementsDesc/" + info.Id, info.Goal.value).Replace("{GV}", info.Goal.value.ToString(CultureInfo.InvariantCulture));
}
