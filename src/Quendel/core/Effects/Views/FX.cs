using Effects.Data;
using Haptics.Interfaces;
using Settings.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace Effects.Views;

/// <summary>Class-level haptic shortcut; the game root registers its component as <see cref="inst"/>.</summary>
public class FX : MonoBehaviour
{
    private static FX? _inst;
    private IHapticsController? _haptics;
    private IUserSettingsStorage? _settings;

    static FX() => PlayerLoop.Resetting += () => _inst = null;

    public static FX? inst => _inst;

    [Inject]
    public void Install(IHapticsController haptics, IUserSettingsStorage settings)
    {
        _haptics = haptics;
        _settings = settings;
    }

    public void Init() => _inst = this;

    public static void Vibrate(EVibrationType type)
    {
        var fx = _inst;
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
