/*
 * Names the kinds of haptic pulse; values must run from zero without gaps, since DesktopHaptics
 * uses them to index its names array.
 */
namespace Zorodes.Platform.Haptics;

public enum HapticType
{
    Light,
    Medium,
    Heavy,
    Selection,
    Success,
    Warning,
    Failure,
}
