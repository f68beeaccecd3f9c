using Color = Zorodes.Engine.Rendering.Color;

namespace ColorPresets;

/// <summary>One colour scheme: the colour of each element role.</summary>
[Serializable]
public class ElementUIStylePreset
{
    public EColorPreset _colorPreset;
    public List<ColorPreset> _presets = new();

    public EColorPreset Color => _colorPreset;

    public List<ColorPreset> Presets => _presets;

    public Color TryGetColor(EElementUI element)
    {
        foreach (var p in _presets)
        {
            if (p.ElementUI == element) return p.Color;
        }
        Log.Error($"{element} not found for color {_colorPreset}");
        return new Color(0f, 0f, 0f, 0f);
    }

    /// <summary>Whether the scheme colours the role, without logging a miss.</summary>
    public bool Has(EElementUI element) => _presets.Exists(p => p.ElementUI == element);
}
