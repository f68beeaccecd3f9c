namespace Zorodes.Platform.Haptics;

public interface IHapticsService
{
    /// <summary>False where there is no motor; Play still logs.</summary>
    bool IsSupported { get; }

    void Play(HapticType type);
}
