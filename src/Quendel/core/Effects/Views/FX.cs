/*
 * Routes static vibration requests to the haptics controller of the bound instance, once Install
 * has supplied both services and only while the user's setting allows vibration.
 */
namespace Effects.Views;

/// <summary>Class-level haptic shortcut; the game root binds its component, read as <see cref="inst"/>.</summary>
public class FX : MonoBehaviour
{
    private static readonly ServiceForward<FX> _instance = new();
    private IHapticsController? _haptics;
    private IUserSettingsStorage? _settings;

    public static FX? inst => _instance.ValueOrNull;

    [Inject]
    public void Install(IHapticsController haptics, IUserSettingsStorage settings)
    {
        _haptics = haptics;
        _settings = settings;
    }

    public static void Vibrate(EVibrationType type)
    {
        var fx = inst;
        // A null fx makes the first test true, so a call before binding logs a warning and
        // returns, and the second test can read fx directly.
        if (fx?._haptics is null || fx._settings is null)
        {
            Log.Warning("[FX] Vibrate before the haptics service was installed");
            return;
        }
        if (!fx._settings.IsVibrationEnabled) return;
        switch (type)
        {
            case EVibrationType.Light: fx._haptics.LightFeedback(); break;
            case EVibrationType.Medium: fx._haptics.MediumFeedback(); break;
            case EVibrationType.Heavy: fx._haptics.HeavyFeedback(); break;
        }
    }
}
