using System.Globalization;
using Dailies.Enums;
using Initializable.Interfaces;
using Localization.Implementations;
using Localization.Interfaces;
using Zorodes.Engine.DI;

namespace Dailies.Implementations;

/// <summary>The daily tasks' texts, read anew on every call so a language change shows at once.</summary>
public sealed class DailyLocalizationProvider : IInitializable
{
    public const string DescriptionPrefix = "Dailys/";
    public const string GoalValuePlaceholder = "{GV}";
    public const string NotificationResetKey = "Main/notification.text.dailies_reset";
    public const string ClaimedKey = "Main/claimed";
    public const string ClaimKey = "Main/claim";
    public const string BonusRewardKey = "Main/daily.bonus.reward";

    private static readonly ServiceForward<DailyLocalizationProvider> _instance = new();

    private readonly ILocalization _localization;

    public DailyLocalizationProvider(ILocalization localization)
    {
        _localization = localization;
    }

    public static DailyLocalizationProvider? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public void Initialize() { }

    public string DailiesNotificationResetKey => _localization.Get(NotificationResetKey);
    public string ClaimedLocalized => _localization.Get(ClaimedKey);
    public string ClaimLocalized => _localization.Get(ClaimKey);
    public string BonusRewardLocalized => _localization.Get(BonusRewardKey);

    public string GetDailyDescriptionLocalization(string id, int goalValue) =>
        _localization.GetPlural(DescriptionPrefix + id, goalValue).Replace(GoalValuePlaceholder, goalValue.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    public string GetDailyStateLocalization(EDailyState state) => state == EDailyState.Claimed ? ClaimedLocalized : ClaimLocalized;
}
