namespace HUD.Views;

/// <summary>The HUD's energy count and its regeneration countdown.</summary>
public sealed class HudEnergyDrawer
{
    public Text? energyText;
    public Text? energyTimerText;

    private int _lastTimerSeconds = int.MinValue;
    private bool _timeProviderLooked;
    private ITimeProvider? _timeProvider;

    public void Draw(int energy, int maxEnergy)
    {
        if (energyText is null) return;
        energyText.text = FormatEnergy(energy, maxEnergy);
    }

    public static string FormatEnergy(int energy, int maxEnergy) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", energy, maxEnergy);

    /// <summary>The regeneration countdown from the balance and the time counted so far.</summary>
    public void DrawTimer(int energy, int maxEnergy, int period, float regenTimer)
    {
        DrawTimer(energy < maxEnergy ? (int)EnergyTimerSeconds(period, regenTimer) : PlayerEconomy.Implementations.EnergyRegenController.AtTheCap);
        // Over the cap (a bonus) the text itself goes too.
        energyTimerText?.gameObject.SetActive(energy <= maxEnergy);
    }

    /// <summary>
    /// The countdown in whole seconds, shown while energy is below the cap (a negative count). The text is rewritten
    /// only when the count changes.
    /// </summary>
    public void DrawTimer(int secondsLeft)
    {
        if (energyTimerText is null) return;
        var frame = energyTimerText.transform.parent?.gameObject;
        if (secondsLeft >= 0)
        {
            energyTimerText.gameObject.SetActive(true);
            frame?.SetActive(true);
            if (secondsLeft == _lastTimerSeconds) return;
            _lastTimerSeconds = secondsLeft;
            energyTimerText.text = FormatTimer(secondsLeft);
            return;
        }
        _lastTimerSeconds = int.MinValue;
        energyTimerText.text = "";
        frame?.SetActive(false);
    }

    /// <summary>Seconds to the next unit of energy, never below zero.</summary>
    public static float EnergyTimerSeconds(int period, float regenTimer) => MathF.Max(0f, period - regenTimer);

    /// <summary>The formatter of timer texts; the game's time provider when one exists.</summary>
    public ITimeProvider? TimeProvider
    {
        get => _timeProvider;
        set
        {
            _timeProvider = value;
            _timeProviderLooked = true;
            _lastTimerSeconds = int.MinValue;
        }
    }

    private string FormatTimer(int seconds)
    {
        if (!_timeProviderLooked)
        {
            _timeProviderLooked = true;
            _timeProvider = TimeManagement.Implementations.TimeProvider.instance;
        }
        if (_timeProvider is not null) return _timeProvider.FormatTimerString(seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60);
    }
}
