/*
 * Keeps the requested pulses in call order so tests can compare them.
 */
using Zorodes.Platform.Haptics;

namespace Quendel.Tests.Haptics;

public sealed class RecordingHaptics : IHapticsService
{
    public List<HapticType> Played { get; } = new();

    public bool IsSupported => true;

    public void Play(HapticType type) => Played.Add(type);
}
