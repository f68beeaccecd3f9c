using Color = Zorodes.Engine.Rendering.Color;

namespace ColorPresets;

/// <summary>The colour of one element role.</summary>
[Serializable]
public class ColorPreset
{
    public EElementUI _element;
    public Color _color;

    public EElementUI ElementUI => _element;

    public Color Color => _color;
}
