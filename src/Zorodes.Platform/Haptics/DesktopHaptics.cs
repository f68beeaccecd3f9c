namespace Zorodes.Platform.Haptics;

/// <summary>Desktops have no motor: a pulse is the engine's "[Haptics] &lt;type&gt;" log line.</summary>
public sealed class DesktopHaptics : IHapticsService
{
    private static readonly string[] Names = Enum.GetNames<HapticType>();

    public bool IsSupported => false;

    public void Play(HapticType type)
    {
        var index = (int)type;
        Zorodes.Engine.Haptics.Vibrate(index >= 0 && index < Names.Length ? Names[index] : type.ToString());
    }
}
