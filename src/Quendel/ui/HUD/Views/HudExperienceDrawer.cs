namespace HUD.Views;

/// <summary>The HUD's level badge and experience bar.</summary>
public sealed class HudExperienceDrawer
{
    public MProgressbar? experienceProgressbar;
    public Text? levelText;

    /// <summary>The hero's level and the experience thresholds around it; the bar is full at the last level.</summary>
    public static ExpInfo GetExpInfo(IPlayerExperienceController? experience)
    {
        var info = new ExpInfo { currentExp = experience?.Experience ?? 0 };
        if (!HeroController.HasInstance) return info;
        var heroes = HeroController.Instance!;
        var level = heroes.GetCurrentHeroLevel();
        var current = heroes.GetHeroInfo(level);
        info.currentLevel = current.Level;
        info.startExp = current.ExpRequired;
        info.endExp = level + 1 < heroes.GetHeroLevelsCount() ? heroes.GetHeroInfo(level + 1).ExpRequired : info.startExp;
        return info;
    }

    public void Draw(ExpInfo info)
    {
        experienceProgressbar?.SetValue(info.percent);
        if (levelText is not null) levelText.text = info.currentLevel.ToString(CultureInfo.InvariantCulture);
    }
}
