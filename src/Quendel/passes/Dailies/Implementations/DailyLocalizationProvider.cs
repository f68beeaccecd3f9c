namespace Dailies.Implementations;

/// <summary>The daily tasks' texts, read anew on every call so a language change shows at once.</summary>
public sealed class DailyLocalizationProvider(ILocalization localization) : FeatureTexts<DailyLocalizationProvider>(localization), IInitializable
{
    public const string GoalValuePlaceholder = "{GV}";
    public const string ClaimedKey = "Main/claimed";
    public const string ClaimKey = "Main/claim";

    public string DailiesNotificationResetKey => Texts.Get("Main/notification.text.dailies_reset");
    public string ClaimedLocalized => Texts.Get(ClaimedKey);
    public string ClaimLocalized => Texts.Get(ClaimKey);
    public string BonusRewardLocalized => Texts.Get("Main/daily.bonus.reward");

    public string GetDailyDescriptionLocalization(string id, int goalValue) =>
        Texts.GetPlural("Dailys/" + id, goalValue).Replace(GoalValuePlaceholder, goalValue.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    public string GetDailyStateLocalization(EDailyState state) => state == EDailyState.Claimed ? ClaimedLocalized : ClaimLocalized;
}
