/*
 * Looks up schemes and palette colours by key with a linear scan in which the first match wins. A
 * miss logs an error and yields null for a scheme, so callers must check.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace ColorPresets;

/// <summary>The authored colour schemes and the named palette.</summary>
public class ColorPresetBundle
{
    public string name = "ColorPresetBundle";
    public List<ElementUIStylePreset> _stylePresets = new();
    public List<MainColorPreset> _mainColorPresets = new();

    public ElementUIStylePreset? GetColorScheme(EColorPreset preset)
    {
        foreach (var s in _stylePresets)
        {
            if (s.Color == preset) return s;
        }
        Log.Error($"{name}: No preset found for color {preset}");
        return null;
    }

    public Color GetMainColor(EMainColors color)
    {
        foreach (var m in _mainColorPresets)
        {
            if (m.ColorType == color) return m.MainColorValue;
        }
        Log.Error($"{name}: No main color found for color {color}");
        // Zero alpha, so a missing colour draws as nothing instead of as solid black.
        return new Color(0f, 0f, 0f, 0f);
    }
}
