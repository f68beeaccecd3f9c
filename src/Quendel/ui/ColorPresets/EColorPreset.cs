/*
 * Keys the schemes that ColorPresetBundle.GetColorScheme searches and ColorTarget selects.
 */
namespace ColorPresets;

public enum EColorPreset
{
    Positive = 0,
    Aggresive = 1,
    Neutral = 2,
    Lavanda = 3,
    Gold = 4,
    Ocean = 5,
}
