/*
 * Pairs a palette key with its colour for the scan in ColorPresetBundle.GetMainColor.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace ColorPresets;

/// <summary>One named palette colour.</summary>
[Serializable]
public class MainColorPreset
{
    public EMainColors _colorType;
    public Color mainColorValue;

    public EMainColors ColorType => _colorType;

    public Color MainColorValue => mainColorValue;
}
