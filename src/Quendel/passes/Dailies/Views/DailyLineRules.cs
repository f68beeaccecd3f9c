namespace Dailies.Views;

/// <summary>What both task lines show: the description, the count over the goal, the rewards text and which parts are visible.</summary>
public static class DailyLineRules
{
    public const string ProgressFormat = "{0}/{1}";
    public const string NoneKey = "Main/none";

    /// <summary>Which parts of a pass quest line show for a task's state.</summary>
    public readonly record struct Visibility(bool ProgressText, bool Slider, bool ClaimButton, bool CompletedGroup, bool RewardPanel);

    public static Visibility VisibilityOf(EDailyState state, float progress)
    {
        if (state == EDailyState.Claimed) return new Visibility(false, false, false, true, false);
        var reached = progress >= 1f;
        return new Visibility(true, !reached, reached, false, true);
    }

    /// <summary>The count done over the goal: halves round to the even neighbour, never below 0 nor above the goal.</summary>
    public static string ProgressText(float progress, int goal)
    {
        var done = (int)Math.Clamp(Math.Round(progress * goal, MidpointRounding.ToEven), 0, Math.Max(goal, 0));
        return string.Format(CultureInfo.InvariantCulture, ProgressFormat, done, goal);
    }

    public static string Description(Daily daily, bool tester)
    {
        if (daily.info is null) return "";
        var text = DailyLocalizationProvider.HasInstance
            ? DailyLocalizationProvider.Instance!.GetDailyDescriptionLocalization(daily.info.DailyID, daily.info.Goal.value)
            : daily.info.DailyID;
        return tester ? text + "\nID: " + daily.info.DailyID : text;
    }

    public static string StateLabel(EDailyState state) =>
        DailyLocalizationProvider.HasInstance ? DailyLocalizationProvider.Instance!.GetDailyStateLocalization(state) : state.ToString();

    /// <summary>The rewards as one rich-text line; "Main/none" for a task that gives nothing.</summary>
    public static async Task<string> RewardsText(Daily daily)
    {
        var rewards = daily.info?.Rewards;
        if (rewards is null || rewards.Count == 0)
            return LocalizationProvider.HasInstance ? LocalizationProvider.Instance!.Get(NoneKey) : "";
        var renderer = RewardContainerRenderer.Instance;
        return renderer is null ? "" : await renderer.RewardToString(rewards);
    }
}
