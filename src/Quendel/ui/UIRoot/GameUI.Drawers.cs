using System.Globalization;
using Hero.Implementations;
using PlayerStats.Implementations;
using PlayerStats.Interfaces;
using Progressbar.Views;
using Zorodes.Engine;
using Zorodes.Engine.UI;

public sealed partial class GameUI
{
    public MProgressbar? experienceProgressbar;
    public Text? levelText;
    public Text? energyText;
    public Text? energyTimerText;
    public GameObject? gangNotification;

    private int _lastTimerSeconds = int.MinValue;
    private bool _timeProviderLooked;
    private TimeManagement.Interfaces.ITimeProvider? _timeProvider;

    private static IPlayerExperienceController? ExperienceFromHeroController() =>
        HeroController.HasInstance ? PlayerExperienceController.Instance : null;

    /// <summary>The hero's level and the experience thresholds around it; the bar is full at the last level.</summary>
    public ExpInfo GetExpInfo()
    {
        var info = new ExpInfo { currentExp = _experience?.Experience ?? 0 };
        if (!HeroController.HasInstance) return info;
        var heroes = HeroController.Instance!;
        var level = heroes.GetCurrentHeroLevel();
        var current = heroes.GetHeroInfo(level);
        info.currentLevel = current.Level;
        info.startExp = current.ExpRequired;
        info.endExp = level + 1 < heroes.GetHeroLevelsCount() ? heroes.GetHeroInfo(level + 1).ExpRequired : info.startExp;
        return info;
    }

    public void DrawExperience()
    {
        var info = GetExpInfo();
        experienceProgressbar?.SetValue(info.percent);
        if (levelText is not null) levelText.text = info.currentLevel.ToString(CultureInfo.InvariantCulture);
        DrawEnergy();
    }

    public void DrawEnergy()
    {
        if (energyText is null) return;
        energyText.text = FormatEnergy(_energy?.Energy ?? 0, Game.heroInfo.MaxEnergy);
    }

    public static string FormatEnergy(int energy, int maxEnergy) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", energy, maxEnergy);

    /// <summary>
    /// The regeneration countdown: shown while energy is below the cap, as the period minus the time already counted.
    /// The text is rewritten only when the whole second changes, so a frame costs no string.
    /// </summary>
    public void DrawEnergyTimer(int energy, int maxEnergy, int period, float regenTimer)
    {
        if (energyTimerText is null) return;
        var frame = energyTimerText.transform.parent?.gameObject;
        energyTimerText.gameObject.SetActive(energy <= maxEnergy);
        if (energy < maxEnergy)
        {
            frame?.SetActive(true);
            var left = EnergyTimerSeconds(period, regenTimer);
            var whole = (int)left;
            if (whole == _lastTimerSeconds) return;
            _lastTimerSeconds = whole;
            energyTimerText.text = FormatTimer(whole);
            return;
        }
        _lastTimerSeconds = int.MinValue;
        energyTimerText.text = "";
        frame?.SetActive(false);
    }

    /// <summary>Seconds to the next unit of energy, never below zero.</summary>
    public static float EnergyTimerSeconds(int period, float regenTimer) => MathF.Max(0f, period - regenTimer);

    private string FormatTimer(int seconds)
    {
        if (!_timeProviderLooked)
        {
            _timeProviderLooked = true;
            _timeProvider = TimeProviderOrNull();
        }
        if (_timeProvider is not null) return _timeProvider.FormatTimerString(seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60);
    }

    /// <summary>The formatter of timer texts; the game's time provider when one exists.</summary>
    public TimeManagement.Interfaces.ITimeProvider? TimeProvider
    {
        get => _timeProvider;
        set
        {
            _timeProvider = value;
            _timeProviderLooked = true;
            _lastTimerSeconds = int.MinValue;
        }
    }

    private static TimeManagement.Interfaces.ITimeProvider? TimeProviderOrNull() => TimeManagement.Implementations.TimeProvider.instance;

    /// <summary>The gang's power: joins with the zorode manager.</summary>
    public void DrawPower() { }

    /// <summary>The authority value: joins with the fight subsystem.</summary>
    public void DrawAuthority() { }

    /// <summary>The avatar: joins with the zorode visuals.</summary>
    public void DrawAvatar() { }

    /// <summary>The new-area button follows the districts storage.</summary>
    public void DrawArea()
    {
        if (_districts is null) return;
        ShowNewAreaButton(_districts.ReadyEnterNewDistinct);
    }

    /// <summary>Lap-event counts: join with the lap events.</summary>
    public void DrawGameEvents() { }

    /// <summary>Quest drawers: join with the quest manager; without it there is nothing to draw.</summary>
    public void DrawQuests() { }

    /// <summary>Goods drawers: join with the goods manager.</summary>
    public void DrawGoods() { }

    public void CheckGangNotification() { }

    public void ShowGangNotification(bool show) => gangNotification?.SetActive(show);

    public void CheckProfileNotification() { }

    public void ShowProfileNotification(bool show) { }

    public void DrawDailies() { }

    public void DrawDice(int dieA, int dieB, bool show) => diceUI?.Show(dieA, dieB, show);

    public void RedrawAll()
    {
        DrawAvatar();
        DrawEnergy();
        DrawPower();
        DrawAuthority();
        DrawExperience();
        DrawGameEvents();
        DrawQuests();
        DrawArea();
        DrawGoods();
    }
}
